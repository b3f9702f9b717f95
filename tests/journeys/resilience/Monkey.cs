/*
 * Feeds the game one random input per call of MakeInput, under a network that it troubles and
 * calms by itself. An input first updates the network, then picks a weighted move, lets up to two
 * frames pass, and relaunches the game if it asked to quit. The choices come from one seeded
 * generator.
 */
namespace TorvanX.Tests;

/// <summary>Plays at random, on a network that now and then stalls or fails. A seed decides every move.</summary>
internal sealed class Monkey(Play play, int seed) : IDisposable
{
    // Pressed at every chance, these would keep the monkey from getting around.
    private static readonly string[] SeldomPressed = ["Quit Game", "Delete player data", "Clear cache", "Pause"];

    private static readonly string[] TroubledPaths =
        ["", "GetPlayerData", "GetLevelData", "PlayLevel", "LevelResult", ".png", ".zip"];

    /// <summary>
    /// A weight is a share of the total, 1944: a plain tap comes up in 1200 of 1944 rolls, a press
    /// of R in 2.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Make)[] Moves =
    [
        (1200, monkey => monkey.Tap(monkey.AnyControl())),
        (160, monkey => monkey.DoubleTap(monkey.AnyControl())),
        (160, monkey => monkey.Tap(monkey.AnyPoint())),
        (100, monkey => monkey.Play.Drag(monkey.AnyPoint(), monkey.AnyPoint(), frames: 2)),
        (60, monkey => monkey.Play.Wheel(monkey.AnyPoint(), monkey._random.Next(-3, 4))),
        (180, monkey => monkey.Play.Swipe(monkey.AnyOf(Enum.GetValues<SwipeDirection>()))),
        (50, monkey => monkey.Play.Press(Key.Escape)),
        (30, monkey => monkey.TapAndEscapeAtOnce()),
        (2, monkey => monkey.Play.Press(Key.R)),
        (2, monkey => monkey.Minimise()),
    ];

    /// <summary>
    /// Has to stay below Moves, as static fields are initialised in the order written and the sum
    /// would otherwise meet null.
    /// </summary>
    private static readonly int TotalWeight = Moves.Sum(move => move.Weight);

    /// <summary>
    /// Adding or removing a single draw shifts the later ones, so a known seed would then play a
    /// different game.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _presses = [];
    private int _inputsUntilCalm;

    public Play Play { get; private set; } = play.AllowFailedTransfers();

    public void MakeInput()
    {
        ChangeWeather();
        Play.FrameSeconds = _random.Next(5) == 0 ? 1 / 60f : 0.1f;

        var roll = _random.Next(TotalWeight);
        // Subtracts weights until the roll turns negative. A roll of 1300 leaves 100 after the
        // first move and -60 after the second, so it double-taps.
        Moves.First(move => (roll -= move.Weight) < 0).Make(this);
        Play.Frames(_random.Next(3));

        // The relaunch yields a new Play, which needs its failure lines allowed again and is the
        // one disposed at the end.
        if (Play.Runtime.IsQuitRequested)
            Play = Play.Relaunch().AllowFailedTransfers();
    }

    /// <summary>Gives the game a sound network again.</summary>
    public void Calm()
    {
        _inputsUntilCalm = 0;
        Play.Server.Restore("").Release();
    }

    public void Dispose() => Play.Dispose();

    private void ChangeWeather()
    {
        // Calm sets the counter to zero, so new trouble may begin with this same input. A count of
        // 2 troubles the input that drew it and the next.
        if (_inputsUntilCalm == 1)
            Calm();
        if (_inputsUntilCalm > 0)
            _inputsUntilCalm--;
        else if (_random.Next(10) == 0)
            StartTrouble();
    }

    private void StartTrouble()
    {
        _inputsUntilCalm = _random.Next(2, 50);
        // Four times in five the network stalls, otherwise it fails. The empty path stands for
        // every request, as it does in Calm.
        if (_random.Next(5) > 0)
            Play.Server.Hold(_random.Next(2) == 0 ? "" : AnyOf(TroubledPaths));
        else
            Play.Server.Fail(AnyOf(TroubledPaths), AnyOf(Enum.GetValues<ServerFault>()));
    }

    private void Tap(Vector2 point) => Play.Tap(point);

    private void DoubleTap(Vector2 point) => Play.Tap(point).Tap(point);

    private void TapAndEscapeAtOnce()
    {
        var point = AnyControl();
        Play.Runtime.Input.Press(Key.Escape);
        Tap(point);
    }

    private void Minimise()
    {
        Play.Runtime.SetFocus(false);
        Play.Frames(_random.Next(5)).Runtime.SetFocus(true);
    }

    // It leans towards what it has pressed least, which leads it into the far corners.
    private Vector2 AnyControl()
    {
        // The lowest score wins: an unpressed control scores below 1, one pressed nine times
        // anywhere up to 10. The ray then skips controls whose middle is covered by something
        // else, since a tap there would not reach them.
        var chosen = Selectable.AllActive
            .Where(control => control.AcceptsInput)
            .Where(control => !SeldomPressed.Contains(control.Owner.Name) || _random.Next(20) == 0)
            .OrderBy(control => (1 + _presses.GetValueOrDefault(control.Owner.Name)) * _random.NextDouble())
            .FirstOrDefault(control => PointerRay.Cast(MiddleOf(control))?.Owner.GetInParents<Selectable>() == control);
        if (chosen is null)
            return AnyPoint();

        // Counted by name, so controls that share a name, such as the rows of a list, share a
        // count.
        _presses[chosen.Owner.Name] = _presses.GetValueOrDefault(chosen.Owner.Name) + 1;
        return MiddleOf(chosen);
    }

    private static Vector2 MiddleOf(Selectable control) => ((UiRect)control.Transform).ScreenCentre;

    private Vector2 AnyPoint() => new(_random.Next(Screen.Width), _random.Next(Screen.Height));

    private T AnyOf<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
