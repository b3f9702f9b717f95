/*
 * Maps the game's calls to the rules in Player and World. Nearly all go through the local
 * functions Get, Post and Command in Map, which end in AsPlayer: it finds the account by its
 * session ticket, runs the handler on a Player and saves the account, all in one transaction.
 * LogIn and DeletePlayer stand apart with transactions of their own, as the one has no session yet
 * and the other must not save afterwards. Refusals are thrown, and skip both the save and the
 * normal answer.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace TorvanX.Server;

/// <summary>The calls that the game makes. Each runs in one transaction and is answered once that is saved.</summary>
internal sealed class GameApi(World world, Database database, TimeProvider clock)
{
    private const string ROOT = "/Game/TORDEV/";
    private const string BEARER = "Bearer ";
    private const int MAX_USER_ID_LENGTH = 256;

    /// <summary>
    /// Serialized as an empty object, for calls that have nothing to report.
    /// </summary>
    private static readonly object _done = new { };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(ROOT + "CustomLogin", LogIn);
        routes.MapGet(ROOT + "CustomAPI/DeletePlayerData", DeletePlayer);

        Get("CustomAPI/GetPlayerData", call => PlayerView.Of(call.Player, world, call.Links));
        Get("CustomAPI/GetInventory", call => KeyValue.ListOf(call.Player.State.Inventory));
        Get("CustomAPI/GetLevelData", _ => WorldView.Locations(world));
        Get("CustomAPI/GetCurrentEventData", call => WorldView.Event(world.Event, call.Player.Season));

        // Repeated names are answered once: a, b, a gives two entries. ToList makes the lookups
        // run inside the transaction; a lazy query would run only when the answer is written.
        Post<VariablesRequest>("Variable/Fetch", (call, request) =>
            request.Query.Distinct().Select(name => WorldView.Variable(name, world, call.Links)).ToList());
        Post<LevelResultRequest>("CustomAPI/LevelResult", (call, request) =>
        {
            // The status sent back is true for any run that was accepted, even a lost one. Whether
            // the level was cleared is decided by FinishRun.
            var outcome = call.Player.FinishRun(request.Course, request.Items, request.Status);
            return new { status = true, isMatchCleared = outcome.IsCleared, isFirstClear = outcome.IsFirstClear };
        });
        Post<ClaimMissionRequest>("CustomAPI/ClaimMission", (call, request) =>
            new { rewards = KeyValue.ListOf(call.Player.Claim(request.MissionId, request.LocationId, request.Value)) });

        Command<Course>("CustomAPI/PlayLevel", (call, course) => call.Player.StartRun(course));
        Command<KeyRequest>("CustomAPI/UnlockLocation", (call, request) => call.Player.UnlockLocation(request.Key));
        Command<KeyRequest>("CustomAPI/UpgradePowerUp", (call, request) => call.Player.Upgrade(request.Key));
        Command<GalleryUnlockRequest>("CustomAPI/UnlockGalleryItem", (call, request) =>
            call.Player.UnlockGalleryItem(request.CharacterId, request.Index, request.Part, request.PremiumPayment));
        // The game only announces a purchase here; the pack is granted when its payment is paid or completed.
        Command<PurchaseRequest>("CustomAPI/PurchaseItem", (_, request) => world.Pack(request.ItemId));
        Command<TransactionRequest>("CustomAPI/CompleteTransaction", CompleteTransaction);

        // AsPlayer returns before Answer is called, so no response is written while the
        // transaction is open.
        void Get(string path, Func<GameCall, object> answer) =>
            routes.MapGet(ROOT + path, http => http.Answer(AsPlayer(http, answer)));

        void Post<TRequest>(string path, Func<GameCall, TRequest, object> answer)
            where TRequest : class =>
            routes.MapPost(ROOT + path, async http =>
            {
                // A stranger is told so whatever the body holds, and no slow upload may hold the database.
                database.Transact(store => Authenticate(http, store));
                var request = await http.Read<TRequest>();
                // Authenticates a second time, since the session or the account may have gone
                // while the body was being read between the two transactions.
                await http.Answer(AsPlayer(http, call => answer(call, request)));
            });

        // For calls that only change something. It builds on Post and so keeps the same checks and
        // the same order.
        void Command<TRequest>(string path, Action<GameCall, TRequest> act)
            where TRequest : class =>
            Post<TRequest>(path, (call, request) =>
            {
                act(call, request);
                return _done;
            });
    }

    private async Task LogIn(HttpContext http)
    {
        var request = await http.Read<LoginRequest>();
        // Refused before the database is touched. An id of exactly 256 characters still passes.
        if (string.IsNullOrWhiteSpace(request.CustomId) || request.CustomId.Length > MAX_USER_ID_LENGTH)
            throw Refusal.Malformed();

        await http.Answer(database.Transact(store =>
        {
            // A known user gets the existing account, whatever CreateAccount says. An unknown one
            // gets a new account if it is true, and a 404 refusal if not.
            var accountId = store.FindAccountId(request.CustomId) ?? (request.CreateAccount
                ? store.AddAccount(request.CustomId, Player.NewState(world))
                : throw Refusal.Unknown("Account", "There is no account for this user."));

            // A JsonObject writes its keys exactly as spelled here, whatever naming policy the
            // serializer follows. The session opens in the same transaction that may add the
            // account.
            return new JsonObject
            {
                ["AccountId"] = accountId,
                ["Email"] = "",
                ["DisplayName"] = "",
                ["Language"] = "",
                ["SessionTicket"] = store.OpenSession(accountId),
                ["EmailVerified"] = 0,
            };
        }));
    }

    // Reading the player's state first, so that a damaged one is set aside, which deletes the account too.
    private Task DeletePlayer(HttpContext http) => http.Answer(database.TransactOrAnswer(
        store =>
        {
            store.Delete(Authenticate(http, store).Id);
            return _done;
        },
        whenSetAside: _done));

    // The status that the game sends along is its own word: only the platform's record counts.
    private void CompleteTransaction(GameCall call, TransactionRequest request)
    {
        var pack = world.Pack(request.ItemId);
        // The user id comes from the session's account, not from the request, so a payment is
        // looked up only among that user's own.
        var payment = call.Store.Payment(call.Account.UserId, request.PaymentId);

        if (payment.Status != PaymentStatus.Paid)
            throw Refusal.NotNow("PaymentNotMade", "This payment has not been made.");
        // Id and price must both match, so a paid payment for one pack cannot be used to claim
        // another.
        if (!payment.Covers(pack.Id, pack.Price))
            throw Refusal.NotNow("WrongPayment", "This payment was not made for that pack.");

        // Received by another account, or by this player before a deletion.
        if (!call.Player.Receive(pack, payment, call.Store))
            throw Refusal.NotNow("AlreadyDelivered", "You have already received this pack.");
    }

    private object AsPlayer(HttpContext http, Func<GameCall, object> answer) => database.Transact(store =>
    {
        var account = Authenticate(http, store);
        // The player works on the account's own state, so what a handler changes is what Save
        // stores below. The clock is read once, which gives the whole call a single moment in
        // time.
        var player = new Player(world, account.State, clock.GetUtcNow());
        var result = answer(new GameCall(store, account, player, new MediaLinks(http.Request)));
        // Runs after Get calls too. A handler that throws never gets here.
        store.Save(account);
        return result;
    });

    private static Account Authenticate(HttpContext http, Store store) =>
        store.FindAccountBySession(Ticket(http)) ?? throw Refusal.InvalidSession();

    /// <summary>The session ticket, or a text that is no ticket.</summary>
    private static string Ticket(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        // The prefix is case-sensitive: "Bearer abc" gives "abc", while "bearer abc" or a missing
        // header gives no ticket and ends as an invalid session.
        return header.StartsWith(BEARER, StringComparison.Ordinal) ? header[BEARER.Length..] : "";
    }
}
