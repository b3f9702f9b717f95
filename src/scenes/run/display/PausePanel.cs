/*
 * Builds the pause card in one expression, stores it in display._pausePanel and returns the same
 * object. It starts inactive.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The pause panel, which also teaches the controls.</summary>
internal static class PausePanel
{
    public static SceneObject Build(GameUIManager display, TrackManager track) => display._pausePanel =
        Ui.Popup("Paused",
            Ui.Column(
                Move("Change lanes", "A / D", "arrow-left", "arrow-right"),
                Move("Jump", "W", "arrow-up"),
                Move("Slide", "S", "arrow-down"),
                Ui.Caption("Swipe, drag the mouse or use the keys.")).Wide().Gap(8),
            Ui.Button("Resume", Theme.Go, Clicking(track.ResumeGame), "play").Wide(),
            Ui.Row(
                Ui.Button("Missions", Theme.Quiet, OpenMissions, "missions").Wide(),
                Ui.Button("Home", Theme.Danger, track.ReturnToMainScene, "home").Wide()).Wide())
            .WithCard(card => card.Moved(0, 60))  // clear of the dialog box
            .Inactive();

    /// <summary>
    /// Looks the manager up at the click, not while the panel is built, so Instance need not be set
    /// by then.
    /// </summary>
    private static void OpenMissions() => MissionManager.Instance.OpenGameSceneMissionPanel();

    /// <summary>
    /// The icons get a width of 84 whether a move has one arrow or two, so that the names of the
    /// rows start at the same place. The keys go in through Set because the badge's own out value
    /// is discarded.
    /// </summary>
    private static SceneObject Move(string name, string keys, params string[] arrows) => Ui.Inset(
        Ui.Row([.. arrows.Select(arrow => Ui.Icon(arrow))]).Gap(2).Width(84),
        Ui.Body(name).OneLine().Wide().Align(Anchor.Left),
        Ui.Badge(out _, Theme.SoftInk).Set<Label>(label => label.Text = keys));
}
