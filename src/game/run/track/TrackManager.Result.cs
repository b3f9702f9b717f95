/*
 * Reports a finished run and turns the answer into rewards on display. UpdateMatchResult gathers
 * the pick-ups and the match status, remembers the player and uploads; an answer leads to
 * OnCompletedUpdateMatchResult, whose routine queues pick-ups, clear rewards and first-clear
 * rewards before it calls onCompleted. Both kinds of failure lead to OfferRetry, which either runs
 * the same upload again or goes back to the menu.
 */
using ZoltNetworking;
using ZoltNetworking.TorvanResponse;

namespace TorvanX;

public sealed partial class TrackManager
{
    // An answered result is counted. One that was not answered is, as far as the game can tell, not counted until it is
    // sent again, which counts it once.
    private const string UnansweredText =
        "Your run did not get through, and it is not counted until it is sent again. Try again, or go back to the map?";
    private const string CountedText =
        "Your run is counted, but its rewards have not come through yet. Try again, or go back to the map?";

    /// <summary>The player as the result found them: a first clear calls new only the photos that it unlocked.</summary>
    private PlayerData? _playerBeforeResult;

    /// <summary>Uploads the run's result, reloads the player and queues the rewards to show.</summary>
    public static void UpdateMatchResult(Action onCompleted)
    {
        // Collected once outside Upload, so a retry sends the same amounts. Kinds of which nothing
        // was picked up are sent with 0.
        KeyValueData[] items =
        [
            new("coin", CoinPickedUp),
            new("gem", GemPickedUp),
            new("banana", BananaPickedUp),
            new("cherry", CherryPickedUp),
            new("flower", FlowerPickedUp),
        ];
        var status = MissionManager.Instance.MatchStatus!;
        // Taken before the first upload and not again on a retry. If an earlier try was counted
        // but the fetch after it failed, photos unlocked by that try still count as new.
        Instance._playerBeforeResult = GameManager.UserData;
        Upload();

        void Upload()
        {
            // An event level is identified by the event's id and the progression within it, any
            // other by the name of its location alone.
            if (GameManager.SelectedLocationId == LocationId.Event)
            {
                NetworkManager.EventLevelResult(ServerDataManager.CurrentEventData!.EventId,
                    GameManager.CurrentLocationProgression, items, status, OnUploaded, OnUnanswered, OnFetchFailed);
            }
            else
            {
                NetworkManager.LevelResult(GameManager.SelectedLocationId.ToString(), items, status, OnUploaded,
                    OnUnanswered, OnFetchFailed);
            }
        }

        void OnUploaded(LevelResultResponse response) => OnCompletedUpdateMatchResult(response, onCompleted);

        // Sent again, a result already counted is answered as it was the first time.
        void OnUnanswered(ZoltError error) => OfferRetry(error, UnansweredText, Upload);

        void OnFetchFailed(ZoltError error) => OfferRetry(error, CountedText, Upload);
    }

    /// <summary>Runs once the player has been fetched after the result.</summary>
    public static void OnCompletedUpdateMatchResult(LevelResultResponse response, Action onCompleted)
    {
        // The rewards are queued by a routine because photos have to be fetched; the level data is
        // requested without waiting for that routine to end.
        Instance.StartRoutine(
            Instance.UpdateMatchPickupReward(response.IsMatchCleared, response.IsFirstClear, onCompleted));
        NetworkManager.GetAllLevelData(ServerDataManager.InitializeLevelData, ErrorManager.ErrorCallback);
    }

    public Steps UpdateMatchPickupReward(bool isMatchCleared, bool isFirstClear, Action onCompleted)
    {
        // The keys are capitalised here, unlike those of the upload, because QueueRewards compares
        // them exactly. Coins are not among the rewards queued here.
        KeyValueData[] pickedUp =
        [
            new("Gem", _gemPickedUp),
            new("Banana", _bananaPickedUp),
            new("Cherry", _cherryPickedUp),
            new("Flower", _flowerPickedUp),
        ];
        // Picked-up items are shown even when the level was not cleared, but kinds with a count of
        // 0 are left out.
        QueueRewards(pickedUp.Where(item => item.Value > 0));

        var level = GameManager.SelectedLevelData!;
        if (isMatchCleared)
            QueueRewards(level.ClearRewards);

        if (isMatchCleared && isFirstClear)
        {
            // Photos are queued one after another, which keeps them in the level's order and ahead
            // of the first-clear items.
            foreach (var reward in level.GalleryRewards)
                yield return Wait.For(QueuePhoto(reward.Key, reward.Value));
            QueueRewards(level.FirstClearedRewards);
        }

        // Reached on every path through the routine, cleared or not, once the queueing above has
        // finished.
        onCompleted();
    }

    private static void QueueRewards(IEnumerable<KeyValueData> rewards)
    {
        foreach (var reward in rewards)
        {
            // A reward whose key has no case is passed over without a message, so a new kind of
            // reward needs a case here to be displayed.
            switch (reward.Key)
            {
                case "Gem": Display.AddRewardItem(ItemManager.PremiumIcon, reward.Value); break;
                case "Banana": Display.AddRewardItem(ItemManager.BananaIcon, reward.Value); break;
                case "Cherry": Display.AddRewardItem(ItemManager.CherryIcon, reward.Value); break;
                case "Flower": Display.AddRewardItem(ItemManager.FlowerIcon, reward.Value); break;
            }
        }
    }

    private static Steps QueuePhoto(string characterId, int index)
    {
        // An unknown character or a photo missing from the player's gallery ends only this step;
        // the caller goes on with the next reward.
        if (!ServerDataManager.GalleryCharactersResponseData!.IsCharacterIdValid(characterId)
            || GameManager.UserData!.GetGalleryItem(characterId, index) is not { } item)
            yield break;

        // A missing snapshot or gallery item compares as not unlocked, so the photo is then marked
        // as new.
        var wasOwned = Instance._playerBeforeResult?.GetGalleryItem(characterId, index)?.PhotoState
            == GalleryState.Unlocked;
        yield return Wait.For(DatabaseManager.Instance.GetImage(characterId, item.PhotoName, item.PhotoURL,
            photo => Display._rewardPanelManager.AddRewardPhoto(photo, isNew: !wasOwned),
            error => ErrorManager.ShowErrorMessage("Error", error, null)));
    }

    private static void OfferRetry(ZoltError error, string message, Action retry) =>
        GameManager.ShowErrorThen(error, () =>
        {
            var game = GameManager.Instance;
            // The loading panel gives way to the question and returns only if the player chooses
            // to try again. Declining leaves the run.
            game.HideLoadingPanel();
            game.ShowConfirmationPanel("Try Again?", message,
                () =>
                {
                    game.ShowLoadingPanel();
                    retry();
                },
                onCancelled: Instance.ReturnToMainScene);
        });
}
