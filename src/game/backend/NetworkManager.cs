using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.Internal;
using ZoltNetworking.TorvanRequest;
using ZoltNetworking.TorvanResponse;

namespace TorvanX;

/// <summary>
/// One method for each of the backend's paths; each returns at once and answers by callback. A call that changes the
/// player tells its caller of an answer only once the player has been fetched after it.
/// </summary>
public sealed partial class NetworkManager : Component
{
    public const string PaymentCallbackURL = "http://localhost:3000/torvanx/payment";

    public static NetworkManager instance { get; private set; } = null!;

    public static void CustomLogin(ZoltResponseCallback<LoginResponse>? onResponse, ZoltErrorCallback? onError) =>
        TorvanAuthentication.PalvexLogin(onResponse, onError);

    public static void GetVariables(
        List<string> query, ZoltResponseListCallback<VariablesClass>? onResponse, ZoltErrorCallback? onError) =>
        Call("Variable/Fetch", Post(new VariablesRequest(query)), onResponse, onError);

    public static void GetPlayerData(ZoltResponseCallback<PlayerData>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/GetPlayerData", GetVital(), onResponse, onError);

    public static void GetInventoryData(
        ZoltResponseListCallback<KeyValueData>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/GetInventory", Get(), onResponse, onError);

    public static void GetAllLevelData(
        ZoltResponseListCallback<LocationData>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/GetLevelData", GetVital(), onResponse, onError);

    public static void GetCurrentEventData(ZoltResponseCallback<EventData>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/GetCurrentEventData", Get(), onResponse, onError);

    public static void DeletePlayerData(ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        ChangeThenLeave("CustomAPI/DeletePlayerData", Get(), onResponse, onError);

    public static void PlayLevel(
        string locationId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        ChangeThenLeave("CustomAPI/PlayLevel", Post(new PlayLevelRequest(locationId)), onResponse, onError);

    public static void PlayEventLevel(
        string eventId, int eventLevel, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        ChangeThenLeave(
            "CustomAPI/PlayLevel", Post(new PlayEventLevelRequest(eventId, eventLevel)), onResponse, onError);

    /// <param name="onFetchFailed">The result was answered, and so counted, but the player could not be fetched.</param>
    public static void LevelResult(
        string locationId, IEnumerable<KeyValueData> items, MatchStatusClass stats,
        ZoltResponseCallback<LevelResultResponse>? onResponse, ZoltErrorCallback? onError,
        ZoltErrorCallback? onFetchFailed) =>
        ChangeFailingWithItsFetch("CustomAPI/LevelResult", Post(new LevelResultRequest(locationId, items, stats)),
            onResponse, onError, onFetchFailed);

    /// <inheritdoc cref="LevelResult"/>
    public static void EventLevelResult(
        string eventId, int eventLevel, IEnumerable<KeyValueData> items, MatchStatusClass stats,
        ZoltResponseCallback<LevelResultResponse>? onResponse, ZoltErrorCallback? onError,
        ZoltErrorCallback? onFetchFailed)
    {
        var request = new EventMatchResultRequest(eventId, eventLevel, items, stats);
        ChangeFailingWithItsFetch("CustomAPI/LevelResult", Post(request), onResponse, onError, onFetchFailed);
    }

    public static void UnlockLocation(
        LocationId locationId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        UnlockLocation(locationId.ToString(), onResponse, onError);

    public static void UnlockLocation(
        string locationId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Change("CustomAPI/UnlockLocation", Post(new KeyData(locationId)), onResponse, onError);

    public static void UnlockGalleryItem(
        string charactedId, int index, string itemType, bool isPremiumPayment,
        ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new GalleryUnlockRequest(charactedId, index, itemType, isPremiumPayment);
        Change("CustomAPI/UnlockGalleryItem", Post(request), onResponse, onError);
    }

    public static void UpgradePowerUp(
        PowerUpId powerUpId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Change("CustomAPI/UpgradePowerUp", Post(new KeyData(powerUpId)), onResponse, onError);

    public static void ClaimMission(
        string missionId, string locationId, int value,
        ZoltResponseCallback<MissionResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new ClaimMissionRequest(missionId, locationId, value);
        Change("CustomAPI/ClaimMission", Post(request), onResponse, onError);
    }

    /// <summary>Tells the backend of a purchase and, without waiting for its answer, posts the payment.</summary>
    public static void PurchaseItem(PaymentItem item, string message, Component requester, Action<int, byte[]> callback)
    {
        var payment = new Payment { message = message, callbackUrl = PaymentCallbackURL, paymentItems = [item] };
        PurchaseItemRequest(item.itemId, null, null);
        PublisherSdk.PostPayment(payment, requester, callback);
    }

    public static void CompleteTransaction(
        Payment payment, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Change("CustomAPI/CompleteTransaction", Post(new TransactionData(payment)), onResponse, onError);

    public static void OpenWebPage(string url) => App.OpenUrl(url);

    protected override void OnCreate() => instance = PersistentManager.Register(instance, this);

    private static void PurchaseItemRequest(
        string itemId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/PurchaseItem", Post(new PurchaseData(itemId)), onResponse, onError);

    private static ZoltHeader Get() => new(HttpMethod.GET, new ZoltRequest());

    // A blank player, or a town without locations, would replace the real one and leave nothing to play.
    private static ZoltHeader GetVital() => new(HttpMethod.GET, new ZoltRequest()) { RequiresBody = true };

    private static ZoltHeader Post(ZoltRequest request) => new(HttpMethod.POST, request);

    private static void Call<T>(
        string path, ZoltHeader header, ZoltResponseCallback<T>? onResponse, ZoltErrorCallback? onError)
        where T : ZoltResponse
    {
        var outcome = new FirstOutcome();
        ZoltResponseCallback<T>? onFirst =
            onResponse is null ? null : response => outcome.Answer(() => onResponse(response));
        ZoltManager.MakeAPICall(
            path, header, onFirst, ZoltError.StandardErrorCallback(outcome.UnlessAnswered(onError)));
    }

    // Every call that changes the player is sent by one of the three below, so that none can leave the rule out: from
    // its sending to its answer the data on show counts as behind it, and a fetch sent meanwhile cannot stand for it.

    /// <summary>
    /// Sends a change, and fetches the player after it. An answer is told once that fetch has ended, also when it
    /// failed: the change is done, and the game tells the failed fetch and catches up by itself.
    /// </summary>
    private static void Change<T>(
        string path, ZoltHeader header, ZoltResponseCallback<T>? onResponse, ZoltErrorCallback? onError)
        where T : ZoltResponse =>
        ChangeThenFetch(path, header, onResponse, onError, onFetchFailed: (response, error) =>
        {
            onResponse?.Invoke(response);
            ErrorManager.ErrorCallback(error);
        });

    /// <summary>
    /// A change from which its caller goes on only with what the player fetched after it holds, such as a run's
    /// result with its rewards and levels: after an answer, a failed fetch is told in the answer's place, to
    /// <paramref name="onFetchFailed"/>.
    /// </summary>
    private static void ChangeFailingWithItsFetch<T>(
        string path, ZoltHeader header, ZoltResponseCallback<T>? onResponse, ZoltErrorCallback? onError,
        ZoltErrorCallback? onFetchFailed)
        where T : ZoltResponse =>
        ChangeThenFetch(path, header, onResponse, onError, onFetchFailed: (_, error) => onFetchFailed?.Invoke(error));

    /// <summary>
    /// Sends a change, and fetches the player after its answer or its failure. An answer is told once that fetch has
    /// landed, or else as the caller says. A failure is told at once, and the fetch after it, in case only the answer
    /// was lost, fails quietly.
    /// </summary>
    private static void ChangeThenFetch<T>(
        string path, ZoltHeader header, ZoltResponseCallback<T>? onResponse, ZoltErrorCallback? onError,
        Action<T, ZoltError> onFetchFailed)
        where T : ZoltResponse
    {
        var change = PlayerDataStamps.SendChange();
        Call<T>(path, header,
            response =>
            {
                if (change.Answer())
                {
                    GameManager.ReloadPlayerDataRetryingOnFailure(
                        () => onResponse?.Invoke(response), error => onFetchFailed(response, error));
                }
            },
            error =>
            {
                if (!change.Answer())
                    return;

                // Only the answer may have been lost, and the change made all the same. The change's own error is
                // the one on show.
                onError?.Invoke(error);
                GameManager.ReloadPlayerDataRetryingOnFailure(null, _ => { });
            });
    }

    /// <summary>
    /// A change whose answer takes the game away from what it shows, and so is not fetched after: a level's start
    /// loads its run, which no fetch may renew from under it and whose way home catches up; a deletion quits. A
    /// refusal is told at once, and its caller fetches when it is ready to.
    /// </summary>
    private static void ChangeThenLeave(
        string path, ZoltHeader header, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var change = PlayerDataStamps.SendChange();
        Call<ZoltResponse>(path, header,
            response =>
            {
                if (change.Answer())
                    onResponse?.Invoke(response);
            },
            error =>
            {
                if (change.Answer())
                    onError?.Invoke(error);
            });
    }

    private static void Call<T>(
        string path, ZoltHeader header, ZoltResponseListCallback<T>? onResponse, ZoltErrorCallback? onError)
        where T : ZoltResponse
    {
        var outcome = new FirstOutcome();
        ZoltResponseListCallback<T>? onFirst =
            onResponse is null ? null : responses => outcome.Answer(() => onResponse(responses));
        ZoltManager.MakeAPICall(
            path, header, onFirst, ZoltError.StandardErrorCallback(outcome.UnlessAnswered(onError)));
    }
}
