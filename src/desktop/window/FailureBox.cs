using SDL;
using static SDL.SDL3;

namespace TorvanX.Desktop;

/// <summary>Tells a player who started the game from a launcher, and sees no error stream, why it cannot start.</summary>
internal static unsafe class FailureBox
{
    private const string Title = "TorvanX cannot start";

    /// <summary>Waits until the player has closed it; without a display it shows nothing and returns at once.</summary>
    public static void Show(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, reason, null);
}
