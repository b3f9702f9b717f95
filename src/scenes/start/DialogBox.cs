/*
 * Builds the dialog canvas and hands its parts to a DialogManager through that manager's fields.
 * Build creates the manager first, because the buttons, the toggle and the tap handler bind to its
 * methods; Box and Screen then fill in its text, name and animator fields while they build. The
 * manager joins the canvas last, once those fields are set. The dialog panel starts inactive,
 * while the two covers start active but transparent.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The dialog box along the bottom of the screen, and the black and white screens behind it.</summary>
internal static class DialogBox
{
    private const float BoxHeight = 160;
    private const float Margin = 14;

    public static SceneObject Build()
    {
        var dialog = new DialogManager { _autoToggle = new Toggle() };
        // The toggle's new value is dropped. Clicking returns a delegate, which the trailing
        // parentheses run at once on each change. Box shows this same toggle in the Auto tab.
        dialog._autoToggle.ValueChanged += _ => Clicking(dialog.AutoToggleUpdate)();
        dialog._dialogPanel = Box(dialog).OnLayer(UiLayer.Dialog).Inactive();
        return Ui.Canvas(nameof(DialogManager), UiLayer.ScreenEffects,
                Screen("BlackScreen", Color.Black, out dialog._blackScreenAnimator),
                Screen("WhiteScreen", Color.White, out dialog._whiteScreenAnimator),
                dialog._dialogPanel)
            .With(dialog);
    }

    private static SceneObject Box(DialogManager dialog)
    {
        var arrow = Ui.Icon("next", 30).Over(Anchor.BottomRight, -32, 32);
        // The first and last keys are equal, so the arrow moves 6 units and back every 0.9 seconds
        // without a jump where the loop restarts.
        var nudge = new Clip("Nudge", 0.9f, loops: true).Key(arrow.Transform, Channel.MoveX, 0, 6, 0);
        var card = Ui.Group("DialogBox",
                Ui.Body(out dialog._dialogText).FontSize(23).Align(Anchor.TopLeft).Fill(new Insets(24, 36, 44, 20)),
                arrow.With(new Animator(nudge) { InRealTime = true }))
            .With(Ui.Slab(Theme.Cream, 28, lip: 8, shadow: 14))
            .Tappable(dialog.Clicked);

        dialog._nameHolder = Ui.Badge(out dialog._nameText, Theme.Coral)
            .Named("Speaker").FontSize(Theme.ButtonSize).AtLeast(120, 48).AtMost(220, 48);
        var controls = Ui.Row(
            Ui.Tab(dialog._autoToggle, Theme.Go, Ui.Icon("auto", 26), Caption("Auto")).Named("Auto").Sized(116, 52),
            Ui.Button(Theme.Quiet, Clicking(dialog.SkipDialog), Ui.Icon("skip", 26), Caption("Skip"))
                .Named("Skip").Pad(new Insets(12, 4, 12, 11)).Sized(116, 52));

        return Ui.Group("Dialog",
            Ui.Group("Frame",
                    card,
                    dialog._nameHolder.At(Anchor.TopLeft, 18, 24),
                    controls.Gap(8).At(Anchor.TopRight, -14, 28))
                .Wide(Margin).Height(BoxHeight).At(Anchor.Bottom, 0, Margin));
    }

    private static SceneObject Caption(string text) => Ui.Hud(text, Theme.CaptionSize).OneLine().AtMost(58);

    private static SceneObject Screen(string name, Color color, out Animator animator)
    {
        // The clips below change only Alpha, so a cover lets the pointer through even while it is
        // opaque.
        var cover = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        var alpha = new AnimatedFloat(() => cover.Alpha, value => cover.Alpha = value);

        // Key times are fractions of the clip's length, not seconds: 0.45 in a clip of 1.2 seconds
        // falls at 0.54 seconds. The clip takes its name from the enum member, so renaming a
        // member renames its clip.
        Clip State(Transition effect, float seconds, params ReadOnlySpan<(float, float)> keys) =>
            new Clip(effect.ToString(), seconds).Key(alpha, Curve.Linear(keys));

        // Clips whose names end in "In" finish opaque and those ending in "Out" finish clear,
        // while None holds the cover clear. OneTwoInOut is opaque at 0.24 seconds, clear at 0.54,
        // opaque again at 0.78 and clear at 1.2.
        animator = new Animator(
            State(Transition.None, 0, (0, 0)),
            State(Transition.FadeIn, 1, (0, 0), (1, 1)),
            State(Transition.FadeOut, 1, (0, 1), (1, 0)),
            State(Transition.PopIn, 0.1f, (0, 0), (1, 1)),
            State(Transition.PopOut, 0.1f, (0, 1), (1, 0)),
            State(Transition.OneTwoIn, 1, (0, 0), (0.25f, 1), (0.55f, 0), (1, 1)),
            State(Transition.OneTwoInOut, 1.2f, (0, 0), (0.2f, 1), (0.45f, 0), (0.65f, 1), (1, 0)));
        return Ui.Plate(color).Named(name).With(cover, animator);
    }
}
