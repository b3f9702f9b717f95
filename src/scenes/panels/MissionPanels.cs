/*
 * Builds two mission sheets on one canvas, one for the map and one for a paused run, both served
 * by a single MissionManager and one row template. Each sheet has its own list container and its
 * own fading view, through which the manager can show it. A row keeps its progress and its claimed
 * mark side by side in MissionUI's fields, so that the two can be switched as the mission moves
 * on.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The missions, as a sheet over the map and as one over a paused run.</summary>
public static class MissionPanels
{
    /// <summary>
    /// The most rewards a row can show; each slot starts inactive.
    /// </summary>
    private const int RewardSlots = 3;

    private static readonly Color EventRowColor = Color.Hex(0xE6DAFF);

    public static SceneObject Build()
    {
        var missions = new MissionManager { _missionUIPrefab = new Template("Mission", Row) };

        missions._missionPanel = Ui.Sheet("Missions",
                Ui.Row(
                    Ui.Icon("clock", 30),
                    Ui.Body(out missions._refreshTimeText, "Refreshes in --:--:--")
                        .OneLine().Width(230).Align(Anchor.Left)).Gap(8),
                Ui.List(out missions._missionContent))
            .Accent(Theme.Grass).Closable(missions.CloseMissionPanel);

        // A run can be paused in the middle of a dialog, whose box would hide the last row.
        var overRun = Ui.Sheet("Missions", Ui.List(out missions._gameSceneMissionContent))
            .Named("Run missions").OnLayer(UiLayer.Dialog + 1)
            .Accent(Theme.Grass).Closable(missions.CloseGameSceneMissionPanel)
            .WithCard(card => card.Height(736).Moved(0, -20));

        // The sheet for a run hangs on this canvas too, but the layer set on it above lifts it
        // over the dialog.
        return Ui.Canvas(nameof(MissionManager), UiLayer.Panels,
                Ui.FadingView(out missions._missionPanelViewController, missions._missionPanel),
                Ui.FadingView(out missions._gameSceneMissionPanelViewController, overRun))
            .With(missions);
    }

    private static SceneObject Row()
    {
        // The group is created here because Progress reads it through the row; the same instance
        // must be attached to the row's object at the end.
        var row = new MissionUI { _canvasGroup = new CanvasGroup(), _specialMissionColor = EventRowColor };
        // ToArray keeps the slots stored in _rewardUIArray the same as those placed in the row
        // below. A lazy query would make new ones at each walk, and rewards would be written to
        // slots nobody sees.
        var rewards = Enumerable.Range(0, RewardSlots).Select(_ => RewardSlot()).ToArray();
        row._rewardUIArray = [.. rewards.Select(slot => slot.Require<RewardUI>())];

        return Ui.Inset(
                Ui.Icon("star", 50).With(row._clearedIcon = Ui.Icon("check", 34).Over(Anchor.BottomRight, -8, 6)),
                Ui.Column(
                    Ui.Body(out row._nameText).FontSize(23).OneLine().Wide().Align(Anchor.Left),
                    Ui.Caption(out row._descriptionText).Wide().Align(Anchor.Left),
                    Ui.Row(rewards).Wide().Gap(10).Align(Anchor.Left)).Wide().Gap(2),
                Ui.Column(Progress(row), ClaimedMark(row)).Width(128))
            .AtLeast(0, 122)
            .Set<Shape>(background => background.Lip = 0)  // it would show through a faded row
            .Bind(out row._background)
            .With(row._canvasGroup, row);
    }

    /// <summary>
    /// Returns the column that holds both the progress text and the claim button, and stores it in
    /// the row, so hiding _progressionTextUI hides the two together.
    /// </summary>
    private static SceneObject Progress(MissionUI row)
    {
        var claim = Ui.Button("Claim", Theme.Go, Confirming(row.Clicked))
            .FontSize(Theme.BodySize).Sized(128, 54).Bind(out Button button);

        // The row locks itself until the mission is complete; the button shows it.
        claim.With(new ToggleLook(() => row._canvasGroup.Interactable, on => button.Interactable = on > 0));
        return row._progressionTextUI =
            Ui.Column(Ui.Body(out row._progressionText).FontSize(19).OneLine().Width(128), claim).Gap(4);
    }

    /// <summary>
    /// Icon and badge are stored separately and their column is not, so both have to be switched to
    /// show or hide the mark.
    /// </summary>
    private static SceneObject ClaimedMark(MissionUI row) => Ui.Column(
        row._claimedImageUI = Ui.Icon("flag", 44),
        row._claimedTextUI = Ui.Badge("Claimed", Theme.Grape)).Gap(0).Over(Anchor.Centre);

    private static SceneObject RewardSlot()
    {
        // The RewardUI is attached to the slot's root, where Row looks it up with Require.
        var slot = new RewardUI();
        return Ui.Row(Ui.Picture(out slot._rewardIconImage, 30, 30), Ui.Body(out slot._rewardAmountText).FontSize(19))
            .Named("Reward").Gap(3).Inactive().With(slot);
    }
}
