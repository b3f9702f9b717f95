using ZoltNetworking;
using ZoltNetworking.TorvanResponse;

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
    private bool _isBehind;  // a claim has been sent since the player data was last fetched

    public void Initialize(MissionDataClass data)
    {
        _missionDataClass = data;
        _progressionText.Color = Color.Red;
        _clearedIcon.SetActive(false);
        SetClaimedLook(false);

        _nameText.Text = TorvanXFunctions.InsertSpaceBeforeCap(data.MissionId);
        _descriptionText.Text = data.Description;
        if (data.LocationId == nameof(LocationId.Event))
            _background.Color = _specialMissionColor;

        var rewards = data.ClearedRewards;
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
        if (mission.Claimed)
            ShowMissionClaimed();
        else if (mission.Completed)
            ShowMissionCleared();
    }

    /// <summary>Claims the reward, or, once a claim has been sent, fetches what the backend made of it.</summary>
    public void Clicked()
    {
        if (_isBehind)
        {
            CatchUp();
            return;
        }

        _isBehind = true;
        GameManager.Instance.ShowLoadingPanel();
        var mission = _missionDataClass;
        NetworkManager.ClaimMission(mission.MissionId, mission.LocationId, mission.Value, OnClaimed, OnClaimFailed);
    }

    private void OnClaimed(MissionResponse response)
    {
        UpdateMissionProgression();
        GameManager.Instance.HideLoadingPanel();
        CatchUp();
    }

    // Only the answer may have been lost, and the reward paid all the same.
    private void OnClaimFailed(ZoltError error) => GameManager.ShowErrorThen(error, () =>
    {
        GameManager.Instance.HideLoadingPanel();
        CatchUp();
    });

    // The reload rebuilds every row from the player data, this one included.
    private static void CatchUp() => GameManager.LoadDataFromServer(ShopManager.RefreshIfPresent, null);

    private void ShowMissionCleared()
    {
        _progressionText.Color = Color.Black;
        _clearedIcon.SetActive(true);
        _canvasGroup.Interactable = true;
    }

    private void ShowMissionClaimed()
    {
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
