/*
 * Builds the hidden sheet of an event and the template for its level buttons, and stores the parts
 * that change in EventManager. The manager sits on the canvas and not on the sheet, so it stays
 * active while the sheet is hidden.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The event's sheet: its banner, the time left and a button for each level.</summary>
public static class EventPanel
{
    public static SceneObject Build()
    {
        var events = new EventManager { _eventLevelButtonPrefab = new Template("Event level", LevelButton) };
        // Only the day part is translated; the clock is appended to it. With 2, 3, 4 and 5 the
        // result reads "2d 03:04:05".
        var days = new Translation("{0}d", text => events._remainingTimeFormat = text + " {1:00}:{2:00}:{3:00}");

        events._eventPanel = Ui.Sheet(out events._eventNameText,
                Ui.Group("Banner", Ui.Cover("event-banner").Rounded(17).Fill(Theme.Outline))
                    .Height(168).With(Ui.Slab(Theme.Grape, 20)),
                Ui.Row(
                    Ui.Icon("clock", 32),
                    Ui.Body("Ends in").Colored(Theme.SoftInk),
                    Ui.Body(out events._eventTimeRemainingText).OneLine().Width(140).Align(Anchor.Left)).Gap(8),
                Ui.List(out events._eventLevelContentTransform))
            .Named("Event panel")
            .Accent(Theme.Grape).Closable(Dismissing(events.ClosePanel))
            .WithCard(card => card.Height(732).Moved(0, -20))
            .Inactive();

        return Ui.Canvas(nameof(EventManager), UiLayer.Panels, events._eventPanel).With(events, days);
    }

    private static SceneObject LevelButton()
    {
        var button = new FadingLabelButton();
        var level = new EventLevelBehaviour { _eventLevelButton = button };
        var root = Ui.Button(button, Theme.Grape, Confirming(level.OpenEventLevel),
            Ui.Icon("event", 44),
            Ui.Hud(out level._eventLevelName).OneLine().Width(310).Align(Anchor.Left),
            Ui.Picture(out var mark, 38, 38));

        // The label exists only once Ui.Button's arguments above have been evaluated, so it cannot
        // be given to the button any earlier.
        button._text = level._eventLevelName;
        button.Colors = button.Colors with { Disabled = Color.White.WithAlpha(0.7f) };
        // The mark is built without a sprite and gets it here: "play" while the button can be
        // pressed, "lock" while it cannot.
        return root.Wide().Height(76).With(level)
            .With(new ToggleLook(() => button.Interactable, on => mark.Sprite = Theme.Icon(on > 0 ? "play" : "lock")));
    }
}
