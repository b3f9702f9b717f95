using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace TorvanX.Server;

/// <summary>Stands in for the publishing platform's payment service. No money moves.</summary>
internal sealed class PaymentApi(World world, Database database, TimeProvider clock)
{
    private const string PAYMENTS = "/platform/users/{userId}/payments";
    private const string PAYMENT = PAYMENTS + "/{paymentId}";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(PAYMENTS, Create);
        routes.MapGet(PAYMENT, http => Answer(http, store => Find(http, store)));
        routes.MapPost(PAYMENT + "/pay", http => Close(http, PaymentStatus.Paid));
        routes.MapPost(PAYMENT + "/cancel", http => Close(http, PaymentStatus.Cancelled));
    }

    private async Task Create(HttpContext http)
    {
        var request = await http.Read<PaymentRequest>();
        var items = request.PaymentItems;
        if (items.Count == 0 || items.Any(item => item.UnitPrice < 0 || item.Quantity < 1))
            throw Refusal.Malformed();

        var payment = new Payment(
            Guid.NewGuid().ToString("N"), PaymentStatus.Created, request.Message, request.CallbackUrl, items);
        await Answer(http, store => store.Save(UserId(http), payment));
    }

    private async Task Close(HttpContext http, PaymentStatus outcome)
    {
        await http.Read(new PaymentStepRequest());
        await Answer(http, store =>
        {
            var payment = Find(http, store);
            if (payment.Status != PaymentStatus.Created && payment.Status != outcome)
                throw Refusal.NotNow("PaymentClosed", "This payment can no longer be changed.");

            var closed = store.Save(UserId(http), payment with { Status = outcome });
            if (outcome == PaymentStatus.Paid)
                Deliver(store, UserId(http), closed);
            return closed;
        });
    }

    // A platform would call the payment's callback address. This one shares the game's database, and hands the pack
    // over in the payment's own transaction, so that no failed call afterwards can lose it.
    private void Deliver(Store store, string userId, Payment payment)
    {
        if (payment.CallbackUrl.Length == 0
            || world.Packs.FirstOrDefault(pack => payment.Covers(pack.Id, pack.Price)) is not { } pack
            || store.FindAccount(userId) is not { } account)
            return;

        new Player(world, account.State, clock.GetUtcNow()).Receive(pack, payment, store);
        store.Save(account);
    }

    private Task Answer(HttpContext http, Func<Store, Payment> work) =>
        http.Answer(new { statusCode = StatusCodes.Status200OK, payments = new[] { database.Transact(work) } });

    private static Payment Find(HttpContext http, Store store) =>
        store.Payment(UserId(http), http.RouteText("paymentId"));

    // The segment that routing matched as the user, read as it was sent, which RoutedPath has found to agree: routing
    // decodes every escape but that of a slash, so a "/" and a "%2F" in an id would come out alike.
    private static string UserId(HttpContext http) =>
        http.RawPath().Split('/') is [_, _, _, var id, ..] ? Uri.UnescapeDataString(id) : throw Refusal.NothingHere();
}
