namespace TorvanX.Scenes;

/// <summary>What is shown over a run; all but the countdown keeps to the sky above the track.</summary>
internal static class RunDisplay
{
    private const int HeartSlots = 3;
    private const float Margin = 12;

    private static readonly Template PowerUpIcon = new("PowerUpIcon", BuildPowerUpIcon);

    public static SceneObject Build(GameUIManager display, TrackManager track)
    {
        display._powerUpIconPrefab = PowerUpIcon;
        display._healthIcon = new Image[HeartSlots];

        var hearts = Ui.Row([.. Enumerable.Range(0, HeartSlots).Select(i => HeartSlot(out display._healthIcon[i]))]);
        var counters = Ui.Row(
            Counter("coin", out display._coinAmountText, 124),
            Counter("gem", out display._gemAmountText),
            Counter("banana", out display._bananaAmountText),
            Counter("cherry", out display._cherryAmountText),
            Counter("flower", out display._flowerAmountText));

        var readings = Ui.Group("Readings",
            hearts.Named("Hearts").Gap(0).At(Anchor.TopLeft, Margin, -10),
            Ui.Pill("clock", out display._timerText, 124).At(Anchor.TopLeft, Margin, -58),
            Ui.Hud(out display._targetText).OneLine().Sized(240, 32).At(Anchor.Top, 0, -12),
            Ui.Pill("flag", out display._distanceText, 150).Scaled(1.25f).At(Anchor.Top, 0, -47),
            counters.Named("Counters").Gap(6).At(Anchor.Top, 0, -108),
            Ui.Column().Named("PowerUps").Gap(4).At(Anchor.TopLeft, Margin, -162)
                .Bind(out display._powerUpIconContainer),
            Ui.Hud(out display._countdownTimerText, 170).Named("Countdown").Colored(Theme.Sun).Moved(0, 130)
                .With(new PulseOnChange(display._countdownTimerText, 0.6f, 0.35f)));

        return display._gamePanel = Ui.Group("GamePanel",
            readings.PassThrough(),
            Ui.IconButton("pause", Theme.Quiet, track.PauseGame).Named("Pause").At(Anchor.TopRight, -Margin, -Margin))
            .Inactive();
    }

    private static SceneObject HeartSlot(out Image heart) =>
        Ui.Icon("heart-empty", 44).With(Ui.Picture(out heart, 44, 44, Theme.Icon("heart")).Named("Heart"));

    private static SceneObject Counter(string icon, out Label amount, float width = 92) =>
        Ui.Pill(icon, out amount, width).With(new PulseOnChange(amount, 0.14f, 0.2f));

    private static SceneObject BuildPowerUpIcon()
    {
        const float BarHeight = 16;
        var fill = Ui.Plate(Theme.Sun, BarHeight / 2).Set<Shape>(shape => shape.Gloss = 0.35f)
            .Sized(0, BarHeight).At(Anchor.Left);
        var well = Ui.Group("Well", fill).Sized(84, BarHeight).At(Anchor.Right, -Theme.Outline);
        var bar = new CustomFillBar
        {
            _fillBarContainer = well.Rect(),
            _fillBar = fill.Rect(),
            _sizeDelta = new Vector2(0, BarHeight),
        };
        var icon = new PowerUpIconBehaviour { _customFillBar = bar };

        return Ui.Group("PowerUp",
            Ui.Group("Gauge", well).Sized(110, BarHeight + 2 * Theme.Outline).At(Anchor.Right)
                .With(Ui.Slab(Theme.SoftInk, BarHeight)),
            Ui.Group("Disc", Ui.Picture(out icon._iconImage, 44, 44)).Sized(58, 58).At(Anchor.Left)
                .With(Ui.Slab(Theme.Cream, 29)))
            .Sized(146, 58).With(bar, icon);
    }
}
