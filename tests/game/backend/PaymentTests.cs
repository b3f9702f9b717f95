/*
 * Takes payments through their whole course: the purchase, the payment view, the payment service
 * and the completed transaction. The constructor logs in and loads the shop from a real local
 * backend, so that the tests have a pack to buy; OpenView then makes a payment and shows it, and
 * LookUp asks the service what became of it. Results of the view gather in _results. The scripted
 * server sits between game and backend, where single requests can be failed, held or counted.
 */
using System.Text;
using TorvanX.Publisher;
using TorvanX.Server;
using ZoltNetworking;

namespace TorvanX.Tests;

public sealed class PaymentTests : BackendClientFixture, IClassFixture<PaymentTests.Backend>
{
    /// <summary>
    /// Each view opened by OpenView reports here, so a result meant for an earlier view would be
    /// seen as well.
    /// </summary>
    private readonly List<PaymentViewResult> _results = [];
    private readonly PaymentView _view;
    private readonly Component _row;
    private readonly PaymentItem _pack;

    public PaymentTests(Backend backend) : base(backend.Address)
    {
        _view = Game.Add(new PaymentView
        {
            _panel = new SceneObject("Panel").Inactive(),
            _itemText = new Label(),
            _priceText = new Label(),
            _payButton = new Button(),
            _cancelButton = new Button(),
        });
        _row = Game.Add(new Row());

        // The order matters: the login gives the session for the calls that follow, and the pack
        // can be read only once the shop catalogue is done.
        Ask<LoginResponse>(TorvanAuthentication.PalvexLogin);
        NetworkManager.GetVariables(["ShopItems"], found => found.ForEach(ServerDataManager.InitializeVariables), null);
        Game.Until(() => ServerDataManager.ShopItemsResponseData is { IsDone: true });
        _pack = ServerDataManager.ShopItemsResponseData!.ShopItemArray[0].PaymentItemData;
    }

    [Fact]
    public void A_pack_is_paid_once_and_granted_even_when_the_shop_was_closed_meanwhile()
    {
        // The coins are compared with what the player had before, since the backend is shared by
        // the tests of this class and no fixed balance can be expected.
        var before = Ask<PlayerData>(NetworkManager.GetPlayerData);
        var payment = OpenView();
        Assert.Equal((_pack.itemName, $"{_pack.unitPrice}"), (_view._itemText.Text, _view._priceText.Text));

        // The purchase was made on behalf of this row, so switching its owner off stands for a
        // shop that is closed while the payment view is still open.
        _row.Owner.SetActive(false);
        _view.Pay();
        // The second press and the cancelling come before the first payment is answered. They must
        // add neither a request nor a result, as the single entries checked below show.
        _view.Pay();
        _view.Cancel();
        Game.Frames();
        var paid = LookUp(payment);

        // The fetch of the player that follows the answer would renew the whole game, which is not here: it is held,
        // and the test looks itself at what the backend holds.
        Server.Hold("CustomAPI/GetPlayerData");
        NetworkManager.CompleteTransaction(paid, null, null);
        Game.Until(() => PathsAfter("/CompleteTransaction").Any(path => path.EndsWith("/GetPlayerData")));
        // The inventory has an endpoint of its own, so it can be read while the fetch of the
        // player is held.
        List<KeyValueData>? inventory = null;
        NetworkManager.GetInventoryData(found => inventory = found, null);
        Game.Until(() => inventory is not null);

        Assert.Equal([PaymentViewResult.Succeeded], _results);
        Assert.Single(Server.RequestsTo("/pay"));
        Assert.False(_view._panel.IsActive);
        var paths = Server.Requests.Select(sent => sent.Path).ToList();
        Assert.Contains("/Game/TORDEV/CustomAPI/GetPlayerData",
            paths.Skip(paths.LastIndexOf("/Game/TORDEV/CustomAPI/CompleteTransaction") + 1));
        Assert.True(inventory!.First(item => item.Key == "coin").Value > before.Coin);
    }

    [Theory]
    [InlineData(PaymentViewResult.Cancelled, 3)]
    [InlineData(PaymentViewResult.Failed, 1)]
    public void A_cancelled_or_failed_payment_stays_unpaid(PaymentViewResult result, int status)
    {
        // The refusal is what makes Pay fail. Looked up afterwards, the payment has status 3 if it
        // was cancelled and still 1 if paying was refused.
        Server.Fail("/pay", ServerFault.Refused);
        var payment = OpenView();

        (result == PaymentViewResult.Cancelled ? _view.Cancel : (Action)_view.Pay)();
        Game.Frames();

        Assert.Equal([result], _results);
        Assert.Equal(status, LookUp(payment).status);
    }

    [Fact]
    public void A_view_that_is_taken_down_gives_no_result_to_anyone()
    {
        // The answer to the first payment is held until its view has been closed and a second one
        // opened. It must then reach neither listener, and the second view must not take it for
        // its own.
        Server.Hold("/pay");
        OpenView();
        _view.Pay();
        Game.Frames();

        PublisherSdk.ClosePaymentView();
        Assert.False(_view._panel.IsActive);
        OpenView();
        Server.Release();
        Game.Frames(2);

        Assert.Empty(_results);
    }

    [Fact]
    public void The_payment_is_posted_although_the_backend_fails_and_silence_is_put_into_words()
    {
        Game.AllowError("");
        // Both steps go wrong: the backend answers the purchase with an error, and the payment
        // service does not answer at all. The payment request must go out all the same, and the
        // caller hears code 0 with a readable text.
        Server.Fail("PurchaseItem", ServerFault.Status500).Fail("/payments", ServerFault.NoAnswer);
        var item = new PaymentItem { itemId = "i", itemName = "n", unitPrice = 5, quantity = 1 };
        string? answer = null;

        NetworkManager.PurchaseItem(
            item, "m", _row, (code, body) => answer = $"{code} {Encoding.UTF8.GetString(body)}");
        Game.Until(() => answer is not null);

        Assert.Equal("0 The payment service took too long to answer.", answer);
        Assert.Equal("""{"_method":"","itemId":"i"}""", Server.RequestsTo("PurchaseItem").Single().Body);
        // The body is split over two literals. A raw literal cannot begin with a quotation mark of
        // its own, so the second starts with a space, which TrimStart takes away; it applies to
        // that literal alone.
        Assert.Equal(
            """{"message":"m","callbackUrl":"http://localhost:3000/torvanx/payment","paymentItems":[{"itemId":"i","""
            + """ "itemName":"n","unitPrice":5,"quantity":1,"imageUrl":"","description":""}]}""".TrimStart(),
            Server.RequestsTo("/platform/users/pip/payments").Single().Body);
    }

    // The fetch before the purchase is no sign that the transaction has been answered.
    private IEnumerable<string> PathsAfter(string ending)
    {
        // Paths that follow the last one with this ending. If that one is the fifth of seven
        // requests, its index is 4 and the sixth and seventh are returned; without a match the
        // result is empty.
        var paths = Server.Requests.Select(sent => sent.Path).ToList();
        var last = paths.FindLastIndex(path => path.EndsWith(ending));
        return last < 0 ? [] : paths.Skip(last + 1);
    }

    private Payment OpenView()
    {
        var payment = Await(callback => NetworkManager.PurchaseItem(_pack, _pack.itemName, _row, callback));
        PublisherSdk.OpenPaymentView(payment, ended => _results.Add(ended.Kind));
        return payment;
    }

    private Payment LookUp(Payment payment) =>
        Await(callback => PublisherSdk.GetPayment(PublisherSdk.LoginInfo.UserId, payment.paymentId, _row, callback));

    /// <summary>
    /// Ask waits for a single object, so the status code is dropped and the body alone is handed
    /// on. The caller gets the first payment in it, and an answer without payments throws.
    /// </summary>
    private Payment Await(Action<Action<int, byte[]>> call) =>
        PaymentResult.Parse(Ask<byte[]>((onResponse, _) => call((_, body) => onResponse(body)))).Payments[0];

    /// <summary>
    /// One local backend for all tests of the class, started before the first and stopped after the
    /// last. What one test changes in it is there for the next.
    /// </summary>
    public sealed class Backend : IAsyncLifetime
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("torvanx-");
        private LocalBackend _backend = null!;

        public Uri Address => _backend.Address;

        public async Task InitializeAsync() =>
            _backend = await LocalBackend.StartAsync(new BackendOptions { DataFolder = _folder.FullName });

        public async Task DisposeAsync()
        {
            // The backend is stopped first, so that it no longer uses the folder when that is
            // deleted.
            await _backend.DisposeAsync();
            _folder.Delete(recursive: true);
        }
    }

    private sealed class Row : Component;
}
