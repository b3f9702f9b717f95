/*
 * Drives buying a pack through a running backend: a payment is made for a user, paid or cancelled
 * by a further request to its address, and delivered to that user's inventory. Delivery has two
 * routes. Without a CallbackUrl the coins arrive when the client completes the payment; with one
 * they arrive as soon as it is paid, and completing it is then merely answered. The tests compare
 * the coins before and after to prove that both routes together deliver once, and that a delivery
 * is remembered beyond the deletion of the player. Every test has a TestBackend of its own, so no
 * payments or players carry over.
 */
namespace TorvanX.Tests;

public sealed class PaymentTests
{
    private const string PACK = "coin-pouch";
    private const string CALLBACK = "http://localhost:3000/torvanx/payment";

    [Fact]
    public async Task A_paid_pack_is_granted_once_even_to_a_player_who_starts_over()
    {
        await using var backend = new TestBackend();
        // The space, slash, question mark and literal %2F must survive being put into the payment
        // address, which names the user in its path.
        var pip = await backend.LogIn("a user/with odd?characters%2F");
        var coins = (await pip.Inventory())["coin"];

        (await pip.Post("CustomAPI/PurchaseItem", new { itemId = PACK })).Ok();
        // The price comes from the catalogue because a payment that is off by even 1 is refused as
        // WrongPayment. The purchase request before it grants nothing by itself, as the unchanged
        // coins below show.
        var id = await pip.MakePayment(PACK, await Price(pip), "pay");
        var payment = Assert.Single((await pip.Send($"{pip.Payments}/{id}")).Ok().List("payments"));
        // Status 2 is a paid payment; 1 is one still open and 3 a cancelled one.
        Assert.Equal((2, PACK), (payment.Number("status"), payment.List("paymentItems")[0].Text("itemId")));
        Assert.Equal(coins, (await pip.Inventory())["coin"]);

        (await pip.Complete(id, PACK)).Ok();
        (await pip.Complete(id, PACK)).Ok();
        // Two completions were answered with success, yet the coins rise by 2000 and not by 4000.
        Assert.Equal(coins + 2000, (await pip.Inventory())["coin"]);

        (await pip.Send("CustomAPI/DeletePlayerData")).Ok();
        (await (await pip.LogIn()).Complete(id, PACK)).IsRefused("AlreadyDelivered");
    }

    [Fact]
    public async Task A_pack_that_arrived_when_it_was_paid_is_not_given_again_to_a_player_who_starts_over()
    {
        await using var backend = new TestBackend();
        // With the callback set, paying alone delivers: the coins are checked before any
        // completion is sent.
        var pip = (await backend.LogIn()) with { CallbackUrl = CALLBACK };
        var coins = (await pip.Inventory())["coin"];
        var id = await pip.MakePayment(PACK, await Price(pip), "pay");
        Assert.Equal(coins + 2000, (await pip.Inventory())["coin"]);

        (await pip.Send("CustomAPI/DeletePlayerData")).Ok();
        // The deletion ended pip's session, so a new login is needed. It opens a fresh account
        // under the same user id, which is what the old payment is then tried on.
        var afresh = await pip.LogIn();

        (await afresh.Complete(id, PACK)).IsRefused("AlreadyDelivered");
        // The fresh account holds the starting coins, so the refused completion added nothing.
        Assert.Equal(coins, (await afresh.Inventory())["coin"]);
    }

    [Fact]
    public async Task A_pack_paid_with_a_callback_arrives_without_being_completed_and_completing_it_is_answered()
    {
        await using var backend = new TestBackend();
        var pip = (await backend.LogIn()) with { CallbackUrl = CALLBACK };
        var coins = (await pip.Inventory())["coin"];

        // Paying twice gives the callback two chances to deliver, and the two completions below
        // add two more; the total must still be 2000.
        var id = await pip.MakePayment(PACK, await Price(pip), "pay", "pay");
        Assert.Equal(coins + 2000, (await pip.Inventory())["coin"]);

        (await pip.Complete(id, PACK)).Ok();
        (await pip.Complete(id, PACK)).Ok();
        Assert.Equal(coins + 2000, (await pip.Inventory())["coin"]);
    }

    [Fact]
    public async Task A_payment_raced_by_its_completions_delivers_its_pack_once()
    {
        await using var backend = new TestBackend();
        var pip = (await backend.LogIn()) with { CallbackUrl = CALLBACK };
        var coins = (await pip.Inventory())["coin"];
        // No step is given, so the payment stays open until the explicit pay request below.
        var id = await pip.MakePayment(PACK, await Price(pip));

        // Paid once the first completion has been refused, while the others are still under way.
        var completions = Enumerable.Range(0, 20).Select(_ => Task.Run(() => pip.Complete(id, PACK))).ToArray();
        await Task.WhenAny(completions);
        (await pip.Send($"{pip.Payments}/{id}/pay", "")).Ok();

        // Each completion may have run before or after the payment, so both success and
        // PaymentNotMade are right; any other error fails the test.
        foreach (var reply in await Task.WhenAll(completions))
        {
            if (!reply.IsOk)
                reply.IsRefused("PaymentNotMade");
        }

        (await pip.Complete(id, PACK)).Ok();
        // Twenty racing completions, the callback and the last completion make 22 chances to
        // deliver, of which one may add its 2000.
        Assert.Equal(coins + 2000, (await pip.Inventory())["coin"]);
    }

    /// <summary>
    /// Each row spoils one condition of a valid purchase: not paid, cancelled, paid by another
    /// user, paid for another pack, or paid 1 below the price.
    /// </summary>
    [Theory]
    [InlineData("pip", PACK, 0, null, "PaymentNotMade")]
    [InlineData("pip", PACK, 0, "cancel", "PaymentNotMade")]
    [InlineData("other", PACK, 0, "pay", "UnknownPayment")]
    [InlineData("pip", "gem-chest", 0, "pay", "WrongPayment")]
    [InlineData("pip", PACK, 1, "pay", "WrongPayment")]
    public async Task No_pack_is_granted_unless_this_player_paid_its_price(
        string payer, string paidFor, int discount, string? step, string error)
    {
        await using var backend = new TestBackend();
        var pip = (await backend.LogIn()) with { CallbackUrl = CALLBACK };
        var before = await pip.Inventory();
        // Only the payment is made under the payer's id; the completion below is still sent as
        // pip. Because the callback is set, paying also gets its chance to deliver, and must leave
        // pip's inventory alone too.
        var id = await (pip with { UserId = payer })
            .MakePayment(paidFor, await Price(pip) - discount, step is null ? [] : [step]);

        (await pip.Complete(id, PACK)).IsRefused(error);

        Assert.Equal(before, await pip.Inventory());
    }

    /// <summary>
    /// The first step is sent twice, then the opposite one is refused, so neither outcome can be
    /// turned into the other.
    /// </summary>
    [Theory]
    [InlineData("pay", "cancel")]
    [InlineData("cancel", "pay")]
    public async Task A_closed_payment_keeps_its_outcome(string first, string then)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var id = await pip.MakePayment(PACK, 100, first, first);

        (await pip.Send($"{pip.Payments}/{id}/{then}", "")).IsRefused("PaymentClosed");
    }

    [Fact]
    public async Task A_payment_sent_with_the_whole_address_is_kept_for_the_user_that_its_path_names()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        const string order = """{"paymentItems":[{"itemId":"coin-pouch","unitPrice":1,"quantity":1}]}""";

        // The request line carries the full address instead of just the path. Finding the payment
        // again at pip's usual address shows that both forms lead to the same user.
        var reply = await pip.PostWithWholeAddress(pip.Payments, order);
        var id = Assert.Single(reply.Ok().List("payments")).Text("paymentId");

        (await pip.Send($"{pip.Payments}/{id}")).Ok();
    }

    /// <summary>
    /// The two bodies must be taken alike: an empty record for paying, and no content at all for
    /// cancelling.
    /// </summary>
    [Theory]
    [InlineData("pay", "{}", 2)]
    [InlineData("cancel", "", 3)]
    public async Task A_payment_is_paid_or_cancelled_with_an_empty_body_or_an_empty_record(
        string step, string body, int status)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var id = await pip.MakePayment(PACK, 100);

        var reply = await pip.Send($"{pip.Payments}/{id}/{step}", body);

        Assert.Equal(status, Assert.Single(reply.Ok().List("payments")).Number("status"));
    }

    /// <summary>
    /// The raw request line can be read as the path of either user, depending on whether the
    /// backslash and the two dots are resolved. It is sent as a line because an address type such
    /// as Uri would tidy the path before sending. The backend must refuse it rather than choose a
    /// reading.
    /// </summary>
    [Fact]
    public async Task A_payment_is_paid_only_for_the_user_whose_address_was_routed()
    {
        await using var backend = new TestBackend();
        var victim = (await backend.LogIn("victim")) with { CallbackUrl = CALLBACK };
        var attacker = await backend.LogIn("attacker");
        var coins = (await victim.Inventory())["coin"];
        var id = await victim.MakePayment(PACK, await Price(victim));

        (await attacker.SendLine($"POST http://{{host}}/platform/users/victim/..\\attacker/payments/{id}/pay"))
            .IsRefused("InvalidRequest");

        var payment = Assert.Single((await victim.Send($"{victim.Payments}/{id}")).Ok().List("payments"));
        // Status 1 means that the payment is still open. The coins are checked as well, since with
        // the callback set a payment that got through would have delivered.
        Assert.Equal(1, payment.Number("status"));
        Assert.Equal(coins, (await victim.Inventory())["coin"]);
    }

    /// <summary>
    /// Single throws when the catalogue lacks the pack or lists it twice, so a test cannot go on
    /// with a wrong price.
    /// </summary>
    private static async Task<int> Price(GameClient client) =>
        (await client.Catalogue("ShopItems", "shopItems"))
        .Single(pack => pack.Text("shopItemId") == PACK).Number("priceAmount");
}
