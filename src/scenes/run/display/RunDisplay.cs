/*
 * Builds the display over a run and fills the fields of GameUIManager through out parameters, so
 * that the manager can change the labels and images later. Small helpers make each kind of
 * counter, and those that should jump on a change get a PulseOnChange tied to their own label.
 * Power-up icons are not placed here: the manager receives a template for them and an empty column
 * to hold them.
 */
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
        // The array has to exist before the hearts are built, since each slot writes its image
        // straight into an element. The spread below runs the query at once, so the array is full
        // when Build goes on.
        display._healthIcon = new Image[HeartSlots];

        var hearts = Ui.Row([.. Enumerable.Range(0, HeartSlots).Select(i => HeartSlot(out display._healthIcon[i]))]);
        var treats = Ui.Column(
            Treat("gem", out display._gemAmountText),
            Treat("banana", out display._bananaAmountText),
            Treat("cherry", out display._cherryAmountText),
            Treat("flower", out display._flowerAmountText));
        var coins = Ui.Pill("coin", out display._coinAmountText, 132);

        var readings = Ui.Group("Readings",
            hearts.Named("Hearts").Gap(0).At(Anchor.TopLeft, Margin, -Margin),
            Pulsing(coins, display._coinAmountText).At(Anchor.TopLeft, Margin, -62),
            Ui.Hud(out display._targetText).OneLine().Sized(230, 32).At(Anchor.Top, 0, -Margin),
            Ui.Pill("flag", out display._distanceText, 140).Scaled(1.25f).At(Anchor.Top, 0, -46),
            Reading("clock", out display._timerText, 98).At(Anchor.Top, 0, -101),
            treats.Named("Treats").Gap(6).At(Anchor.TopRight, -Margin, -88),
            Ui.Column().Named("PowerUps").Gap(4).At(Anchor.TopLeft, Margin, -116)
                .Bind(out display._powerUpIconContainer),
            Countdown(out display._countdownTimerText));

        // The pause button is a sibling of the readings, not a child, so PassThrough does not
        // apply to it.
        return display._gamePanel = Ui.Group("GamePanel",
            readings.PassThrough(),
            Ui.IconButton("pause", Theme.Quiet, track.PauseGame).Named("Pause").At(Anchor.TopRight, -Margin, -Margin))
            .Inactive();
    }

    /// <summary>
    /// The full heart lies on an empty one, so hiding the image handed out leaves the empty heart
    /// in view.
    /// </summary>
    private static SceneObject HeartSlot(out Image heart) =>
        Ui.Icon("heart-empty", 44).With(Ui.Picture(out heart, 44, 44, Theme.Icon("heart")).Named("Heart"));

    /// <summary>
    /// Arguments are evaluated from left to right, so Reading has set the label before Pulsing
    /// receives it.
    /// </summary>
    private static SceneObject Treat(string icon, out Label amount) => Pulsing(Reading(icon, out amount, 70), amount);

    /// <summary>A figure of second rank, quieter than a pill.</summary>
    private static SceneObject Reading(string icon, out Label value, float width) => Ui.Group(icon,
        Ui.Plate(Theme.Dim, 14).Fill(new Insets(12, 3, 0, 3)),
        Ui.Icon(icon, 34).At(Anchor.Left),
        Ui.Body(out value).Colored(Color.White).OneLine().Fill(new Insets(34, 2, 6, 3))).Sized(width, 34);

    /// <summary>
    /// At a change the counter jumps to 1.14 and is back at 1 after 0.2 seconds; halfway it is at 1
    /// + 0.14 * 0.25 = 1.035. PulseOnChange overwrites the whole scale, so a counter with a scale
    /// of its own would lose it.
    /// </summary>
    private static SceneObject Pulsing(SceneObject counter, Label amount) =>
        counter.With(new PulseOnChange(amount, 0.14f, 0.2f));

    private static SceneObject Countdown(out Label number)
    {
        var fading = new CanvasGroup();
        var label = Ui.Hud(out number, 190).Named("Countdown").Colored(Theme.Sun).Moved(0, 170);
        // The with expression makes a copy, so the outline width changes for this number and not
        // in the theme.
        number.Material = Theme.Outlined with { OutlineWidth = 0.05f };
        return label.With(fading, new HiddenDuringDialog(fading), new PulseOnChange(number, 0.6f, 0.35f));
    }

    private static SceneObject BuildPowerUpIcon()
    {
        const float BarHeight = 16;
        var fill = Ui.Plate(Theme.Sun, BarHeight / 2).Set<Shape>(shape => shape.Gloss = 0.35f)
            .Sized(0, BarHeight).At(Anchor.Left);
        // The gauge spans 36 to 146 of the icon's width and the disc 0 to 58, so they overlap by
        // 22. The well is 84 wide and starts at 62 less the outline, which keeps the fill out from
        // under the disc as long as the outline is 4 or less.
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
