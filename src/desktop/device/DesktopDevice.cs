/*
 * Answers the game's requests to its device through SDL: battery level, opening links and resizing
 * the window. The battery reading is cached between checks, and resizing acts on the window whose
 * OpenGL context is current on the calling thread.
 */
using static SDL.SDL3;

namespace TorvanX.Desktop;

/// <summary>The computer in a phone's place.</summary>
public sealed unsafe class DesktopDevice : IDevice
{
    private const int BatteryCheckPeriod = 10_000;  // milliseconds: asking the system is slow

    private long _nextBatteryCheck;

    public float BatteryLevel
    {
        get
        {
            // The next check starts at zero, so the first read does ask the system.
            if (Environment.TickCount64 < _nextBatteryCheck)
                return field;

            _nextBatteryCheck = Environment.TickCount64 + BatteryCheckPeriod;
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when it cannot tell, as without a battery, and that counts as full; 57
            // percent becomes 0.57.
            return field = percent < 0 ? 1 : percent / 100f;
        }
    }

    public void OpenUrl(Uri url)
    {
        if (!SDL_OpenURL(url.AbsoluteUri))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        var window = SDL_GL_GetCurrentWindow();
        // The size asked for is in pixels, but SDL sizes windows in its own units: 1920 pixels at
        // a density of 2 make 960.
        var density = SDL_GetWindowPixelDensity(window);
        SDL_SetWindowFullscreen(window, fullScreen);
        SDL_SetWindowSize(window, (int)(width / density), (int)(height / density));
    }
}
