/*
 * Draws one mission and lets the player claim its reward. Initialize puts the row in its fresh
 * look, then UpdateMissionProgression moves it on to completed or claimed. A click looks the
 * mission up again in the current player data before sending the claim, and both outcomes of the
 * claim end in OnClaimEnded.
 */
namespace TorvanX;

/// <summary>One mission's row: fresh, completed and ready to claim, or claimed.</summary>
public sealed class MissionUI : Component
{
    private const float ClaimedOpacity = 0.75f;

    internal CanvasGroup _canvasGroup = null!;
    internal Graphic _background = null!;
    internal string _progressionFormat = "{0} / {1}";
    internal Color _specialMissionColor = Color.White;
    internal Label _nameText = null!;
    internal Label _descriptionText = null!;
    internal SceneObject _claimedTextUI = null!;
    internal RewardUI[] _rewardUIArray = [];
    internal SceneObject _progressionTextUI = null!;
    internal Label _progressionText = null!;
    internal SceneObject _clearedIcon = null!;
    internal SceneObject _claimedImageUI = null!;

    private MissionDataClass _missionDataClass = null!;

    public void Initialize(MissionDataClass data)
    {
        _missionDataClass = data;
        _progressionText.Color = Color.Red;
        _clearedIcon.SetActive(false);
        // Resets the look first, because UpdateMissionProgression changes nothing but the progress
        // text for a mission still under way.
        SetClaimedLook(false);

        _nameText.Text = TorvanXFunctions.InsertSpaceBeforeCap(data.MissionId);
        _descriptionText.Text = data.Description;
        if (data.LocationId == nameof(LocationId.Event))
            _background.Color = _specialMissionColor;

        var rewards = data.ClearedRewards;
        // With 2 rewards and 3 slots, the third slot is hidden; rewards beyond the last slot are
        // not shown. With no rewards the loop does not run and the slots stay as they are.
        for (var i = 0; rewards.Length > 0 && i < _rewardUIArray.Length; i++)
        {
            _rewardUIArray[i].Owner.SetActive(i < rewards.Length);
            if (i < rewards.Length)
                _rewardUIArray[i].Setup(rewards[i]);
        }

        UpdateMissionProgression();
    }

    public void UpdateMissionProgression()
    {
        var mission = _missionDataClass;
        _progressionText.Text = string.Format(_progressionFormat, mission.Progression, mission.Value);
        // Tested before Completed, so that a mission that is both does not become claimable again.
        if (mission.Claimed)
            ShowMissionClaimed();
        else if (mission.Completed)
            ShowMissionCleared();
    }

    /// <summary>Claims the reward, if the data on show still offers it once caught up with any change sent.</summary>
    public void Clicked()
    {
        // Holds on to the mission the player clicked, for comparison with the data current when
        // the gate lets the claim through.
        var shown = _missionDataClass;
        GameManager.ThroughGate(Owner.Parent!, () =>
        {
            if (StillDue(shown) is { } mission)
                Claim(mission);
        });
    }

    /// <summary>
    /// Matches on mission and location together. Null, when the mission is gone, unfinished or
    /// already claimed, makes the click do nothing.
    /// </summary>
    private static MissionDataClass? StillDue(MissionDataClass shown) => GameManager.UserData!.CurrentMission
        .FirstOrDefault(each => each.MissionId == shown.MissionId && each.LocationId == shown.LocationId
            && each is { Completed: true, Claimed: false });

    // The cover stays up until the player fetched after the claim, whose rows show it claimed, is on show.
    private static void Claim(MissionDataClass mission)
    {
        GameManager.Instance.ShowLoadingPanel();
        // Failure must also reach OnClaimEnded, after the error is shown, or the loading panel
        // would stay up.
        NetworkManager.ClaimMission(mission.MissionId, mission.LocationId, mission.Value, _ => OnClaimEnded(),
            error => GameManager.ShowErrorThen(error, OnClaimEnded));
    }

    private static void OnClaimEnded()
    {
        GameManager.Instance.HideLoadingPanel();
        ShopManager.RefreshIfPresent();
    }

    private void ShowMissionCleared()
    {
        _progressionText.Color = Color.Black;
        _clearedIcon.SetActive(true);
        // The one place that makes the row clickable; SetClaimedLook switches that off for both of
        // its looks.
        _canvasGroup.Interactable = true;
    }

    private void ShowMissionClaimed()
    {
        // Hides the slots that Initialize filled; a redraw does not bring them back.
        foreach (var slot in _rewardUIArray)
            slot.Owner.SetActive(false);
        _clearedIcon.SetActive(true);
        SetClaimedLook(true);
    }

    private void SetClaimedLook(bool claimed)
    {
        _progressionTextUI.SetActive(!claimed);
        _claimedImageUI.SetActive(claimed);
        _claimedTextUI.SetActive(claimed);
        _canvasGroup.Alpha = claimed ? ClaimedOpacity : 1;
        _canvasGroup.Interactable = false;
    }
}
