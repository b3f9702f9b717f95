using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.Internal;
using ZoltNetworking.TorvanRequest;
using ZoltNetworking.TorvanResponse;

namespace TorvanX;

/// <summary>One method for each of the backend's paths; each returns at once and answers by callback.</summary>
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
        Call("CustomAPI/DeletePlayerData", Get(), onResponse, onError);

    public static void PlayLevel(
        string locationId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/PlayLevel", Post(new PlayLevelRequest(locationId)), onResponse, onError);

    public static void PlayEventLevel(
        string eventId, int eventLevel, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/PlayLevel", Post(new PlayEventLevelRequest(eventId, eventLevel)), onResponse, onError);

    public static void LevelResult(
        string locationId, IEnumerable<KeyValueData> items, MatchStatusClass stats,
        ZoltResponseCallback<LevelResultResponse>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/LevelResult", Post(new LevelResultRequest(locationId, items, stats)), onResponse, onError);

    public static void EventLevelResult(
        string eventId, int eventLevel, IEnumerable<KeyValueData> items, MatchStatusClass stats,
        ZoltResponseCallback<LevelResultResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new EventMatchResultRequest(eventId, eventLevel, items, stats);
        Call("CustomAPI/LevelResult", Post(request), onResponse, onError);
    }

    public static void UnlockLocation(
        LocationId locationId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        UnlockLocation(locationId.ToString(), onResponse, onError);

    public static void UnlockLocation(
        string locationId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/UnlockLocation", Post(new KeyData(locationId)), onResponse, onError);

    public static void UnlockGalleryItem(
        string charactedId, int index, string itemType, bool isPremiumPayment,
        ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new GalleryUnlockRequest(charactedId, index, itemType, isPremiumPayment);
        Call("CustomAPI/UnlockGalleryItem", Post(request), onResponse, onError);
    }

    public static void UpgradePowerUp(
        PowerUpId powerUpId, ZoltResponseCallback<ZoltResponse>? onResponse, ZoltErrorCallback? onError) =>
        Call("CustomAPI/UpgradePowerUp", Post(new KeyData(powerUpId)), onResponse, onError);

    public static void ClaimMission(
        string missionId, string locationId, int value,
        ZoltResponseCallback<MissionResponse>? onResponse, ZoltErrorCallback? onError)
    {
        var request = new ClaimMissionRequest(missionId, locationId, value);
        Call("CustomAPI/ClaimMission", Post(request), onResponse, onError);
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
        Call("CustomAPI/CompleteTransaction", Post(new TransactionData(payment)), onResponse, onError);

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
        where T : ZoltResponse =>
        ZoltManager.MakeAPICall(path, header, onResponse, ZoltError.StandardErrorCallback(onError));

    private static void Call<T>(
        string path, ZoltHeader header, ZoltResponseListCallback<T>? onResponse, ZoltErrorCallback? onError)
        where T : ZoltResponse =>
        ZoltManager.MakeAPICall(path, header, onResponse, ZoltError.StandardErrorCallback(onError));
}
