/*
 * Buys a coin pack in the shop and follows the payment through its stages: it is posted, the
 * payment box opens, the money is taken, the payment is looked up, the transaction is completed
 * and the player is fetched anew. The tests hold or spoil one stage at a time and check what is
 * shown, whether the loading cover lifts and what the account ends up with. The test framework
 * creates the class anew for each case, so each has its own game, already open at the packs, which
 * Dispose ends.
 */
using TorvanX.Publisher;
using static TorvanX.Tests.PanelSteps;

namespace TorvanX.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const int StartingCoins = 50;
    /// <summary>
    /// What the pack behind "Buy" grants. A paid purchase therefore ends at 50 + 2000 = 2050 coins,
    /// and an unpaid one sends no CompleteTransaction.
    /// </summary>
    private const int PouchCoins = 2000;

    // A level started and left has spent stamina, which the header fetches as it comes back.
    private readonly Play _play = Play.ToMenu(setup =>
    {
        setup.StartWith("coin", StartingCoins);
        setup.Account.Call("CustomAPI/PlayLevel", new { locationId = nameof(LocationId.Street) });
    }).Choose("Shop", "Packs");

    public void Dispose() => _play.Dispose();

    [Fact]
    public void A_paid_pack_is_announced_once_it_has_arrived()
    {
        // Separates the grant from its arrival in the game: until the player is fetched, the pack
        // is not announced and no second one can be bought.
        _play.Server.Hold("GetPlayerData");
        _play.Choose("Buy", "Pay");
        Assert.False(_play.Shows("Purchase Complete") || _play.CanTap("Buy"));

        _play.Server.Release();
        Assert.True(_play.Settle().Shows("Purchase Complete"));
        _play.Choose("OK", "Upgrades");

        Assert.Equal(StartingCoins + PouchCoins, _play.Account.Amount("coin"));
        Assert.True(_play.Shows($"{StartingCoins + PouchCoins}"));
        Assert.True(_play.CanTap("Upgrade"));
    }

    [Theory]
    [InlineData("stale change tap own")]
    [InlineData("stale tap change own")]
    [InlineData("change stale tap own")]
    [InlineData("change tap own stale")]
    public void A_pack_paid_amid_fetches_is_granted_once_and_ends_as_the_backend_holds_it(string order)
    {
        // The tap in the middle of the order must land on the cover; one that reached "Buy" could
        // start a second purchase.
        _play.AnswerAroundAChange("CompleteTransaction", () => _play.Choose("Buy", "Pay"), order, _play.TapOnCover);

        Assert.Single(_play.Server.RequestsTo("CompleteTransaction"));
        Assert.True(_play.Shows("Purchase Complete"));
        _play.Choose("OK");
        Assert.Equal(StartingCoins + PouchCoins, _play.Account.Amount("coin"));
        // The backend's account, the game's copy of the player and the shop's counter must all
        // agree, also when the old fetch is answered last.
        Assert.Equal(StartingCoins + PouchCoins, GameManager.UserData!.Coin);
        Assert.Equal($"{StartingCoins + PouchCoins}", ShopManager.Instance._currencyPanelController.coinCounter.Text);
    }

    [Fact]
    public void Escape_loses_neither_a_payment_under_way_nor_the_new_amounts()
    {
        PayWhile(_ => _play.Escape());

        Assert.True(_play.Shows("Purchase Complete"));
        // The first Escape fell during the payment and must have done nothing; this one closes the
        // announcement and uncovers the new amount.
        Assert.True(_play.Escape().Shows($"{StartingCoins + PouchCoins}"));
    }

    [Theory]
    [InlineData("payments")]  // the payment being created: the cover is up, the box not yet
    [InlineData("CompleteTransaction")]  // the pack being granted, once the box has gone
    public void Escape_closes_nothing_beneath_a_purchase_under_way(string held)
    {
        _play.Server.Hold(held);
        // While the payment is being created there is no box yet and so no "Pay" to choose; the
        // other case needs the payment made to reach the held request.
        _play.Choose(held == "payments" ? ["Buy"] : ["Buy", "Pay"]).Escape();
        _play.Server.Release();

        // In the "payments" case the release brings up the box, which the earlier Escape must not
        // have cancelled, so the payment is still to be made. In the other case the purchase
        // finishes by itself.
        if (_play.Settle().CanTap("Pay"))
            _play.Choose("Pay");
        Assert.True(_play.Shows("Purchase Complete"));
        Assert.True(_play.Choose("OK").CanTap("Buy"));
    }

    [Fact]
    public void Escape_cancels_the_payment_box_alone_whichever_component_hears_it_first()
    {
        // Enlisted anew, the game's conductor hears each frame's input after every other component.
        GameManager.Instance.Enabled = false;
        _play.Frames();
        GameManager.Instance.Enabled = true;

        _play.Choose("Buy").Escape();

        // If the game acted on the same key press as the box, the packs would be closed too, and
        // the check for "Buy" in here would fail.
        AssertEndsUnpaid("Error", "Something when wrong");
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Pay")]
    [InlineData(null)]  // the back key, which belongs to the payment box while it is up
    public void A_cancelled_or_declined_payment_grants_nothing(string? choice)
    {
        // Matters to the "Pay" row alone, since the other two give up before the money is asked
        // for.
        _play.Server.Answer("/pay", "Declined", 402);

        _ = choice is null ? _play.Choose("Buy").Escape() : _play.Choose("Buy", choice);

        // Giving up, by button or by back key, sends one cancellation; a declined payment has
        // ended already and sends none.
        Assert.Equal(choice == "Pay" ? 0 : 1, _play.Server.RequestsTo("/cancel").Count);
        AssertEndsUnpaid("Error", "Something when wrong");
    }

    /// <summary>
    /// Both rows send the same body. With status 503 it is shown as the service's own message; with
    /// 200 it should have been a payment, and is reported as unreadable.
    /// </summary>
    [Theory]
    [InlineData(503, "Post Payment  Failure", "Closed today")]
    [InlineData(200, "Error", "The payment service sent an answer that could not be read.")]
    public void A_payment_that_cannot_be_posted_is_reported(int status, string title, string message)
    {
        _play.AllowError("PostPayment Failure").AllowError("Http Status").AllowError(message);
        _play.Server.Answer("payments", "Closed today", status);

        _play.Choose("Buy");

        AssertEndsUnpaid(title, message);
    }

    [Fact]
    public void A_missing_payment_view_is_reported()
    {
        const string Message = "Payments are not available right now.";
        _play.AllowError("OpenPaymentView Failure").AllowError(Message);
        // The payment can still be posted; the failure comes at the next step, when its box is to
        // be opened.
        Stage.Find<PaymentView>()!.Owner.Destroy();

        _play.Choose("Buy");

        AssertEndsUnpaid("Open Payment View  Failure", Message);
    }

    [Fact]
    public void A_log_out_during_the_payment_is_reported()
    {
        const string Message = "Nobody is logged in.";
        _play.AllowError("TestParsePaymentResult Failure").AllowError(Message);

        // Logs out while the payment is held, so that its result arrives when there is no user
        // left.
        PayWhile(_ => PublisherSdk.LogOutAndExit());

        AssertEndsUnpaid("Test Parse Payment Result  Failure", Message);
    }

    [Theory]
    [InlineData(500, "Error")]
    [InlineData(200, "Get Payment  Failure")]
    public void A_failed_lookup_restarts_the_game(int status, string title)
    {
        _play.AllowError("GetPayment Failure").AllowError("Http Status").AllowError("could not be read");

        // Spoils the lookup that follows the payment, at the path that PayWhile hands over: once
        // with an error status, once with a body that lacks the payment.
        PayWhile(payment => _play.Server.Answer(payment, "{}", status));

        AssertError(title, "Unexpected Error Occur");
        Assert.True(_play.Choose("OK").EnterMenu().CanTap("Shop"));
        Assert.Empty(_play.Server.RequestsTo("CompleteTransaction"));
        // The money was taken, so the pack must be there after the restart, although the game sent
        // no CompleteTransaction for it.
        Assert.Equal(StartingCoins + PouchCoins, GameManager.UserData!.Coin);
    }

    [Fact]
    public void A_refused_transaction_keeps_the_cover_up_until_its_popup_is_closed_and_loses_no_pack()
    {
        _play.AllowError("Come back later.");
        _play.Server.Refuse("CompleteTransaction");

        _play.Choose("Buy", "Pay");

        AssertRefusalShown();
        // The popup lies over the cover here, and only closing it makes the shop usable again.
        Assert.True(GameManager.Instance._loadingPanel.IsActive);
        Assert.True(_play.Choose("OK").CanTap("Buy"));
        // The transaction is refused throughout, yet the paid coins must reach the account.
        Assert.Equal(StartingCoins + PouchCoins, _play.Account.Amount("coin"));
    }

    [Fact]
    public void A_granted_pack_is_announced_also_when_the_fetch_after_it_fails()
    {
        _play.AllowError("Come back later.");
        _play.Server.Refuse("GetPlayerData");

        _play.Choose("Buy", "Pay");

        AssertRefusalShown();
        Assert.True(_play.Shows("Purchase Complete"));
        // Unlike after a refused transaction, the cover is gone while the error is still on show,
        // because the purchase itself is over.
        Assert.False(GameManager.Instance._loadingPanel.IsActive);
        Assert.Equal(StartingCoins + PouchCoins, _play.Account.Amount("coin"));
    }

    [Fact]
    public void Nothing_is_sold_while_a_run_is_starting()
    {
        _play.Server.Hold("PlayLevel");
        // The level request is still unanswered while the shop is opened, so this "Buy" falls
        // between the start and the run.
        _play.Choose("Close", "Street", "Start", "Shop", "Packs", "Buy");
        _play.Server.Release();

        Assert.True(_play.AwaitLevel().CanTap("Skip"));
        Assert.Empty(_play.Server.RequestsTo("payments"));
    }

    /// <param name="interfere">Gets the payment's path while the platform is taking the money.</param>
    private void PayWhile(Action<string> interfere)
    {
        _play.Server.Hold("/pay");
        _play.Choose("Buy", "Pay");
        // Cuts the ending off the one held request, so "x/pay" gives "x", the path at which the
        // payment itself is looked up.
        interfere(_play.Server.RequestsTo("/pay").Single().Path[..^"/pay".Length]);
        _play.Server.Release();
        _play.Settle();
    }

    private void AssertEndsUnpaid(string title, string message)
    {
        // The error and the cover have to be checked first, since choosing OK below closes the
        // popup.
        AssertError(title, message);
        Assert.False(GameManager.Instance._loadingPanel.IsActive);
        Assert.True(_play.Choose("OK").CanTap("Buy"));
        Assert.Empty(_play.Server.RequestsTo("CompleteTransaction"));
    }
}
