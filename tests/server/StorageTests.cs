/*
 * Checks what the backend keeps in its SQLite database and how it answers when that goes wrong:
 * simultaneous requests, a sudden end, damaged records, a full disk and an unusable file. Tests
 * log in through TestBackend and then interfere from outside, by changing rows over a connection
 * of their own or by touching the files. They judge the outcome by the reply, by backend.Log and
 * by the table set_aside_states. A damaged state is moved to that table by the first call that
 * meets it, which also ends the session, so later calls are refused until a new login; IsSetAside
 * checks the row and its log line.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using TorvanX.Server;

namespace TorvanX.Tests;

public sealed class StorageTests
{
    private static readonly object _street = GameClient.At("Street");

    /// <summary>
    /// One player sends each request once and serves as the measure. The other sends each one
    /// twenty times at once, and both must end with the same record.
    /// </summary>
    [Fact]
    public async Task Twenty_at_once_through_two_backends_on_one_folder_pay_or_charge_once()
    {
        await using var backend = new TestBackend();
        var (pip, calm) = (await backend.LogIn(), await backend.LogIn("calm"));
        // The second door is the same client and session at the address of another backend working
        // on the same folder. A lock held within one process would therefore not be enough to
        // pass.
        GameClient[] doors = [pip, pip with { Address = await backend.Start() }];

        await Play(calm, async send => (await send(calm)).Ok());
        // Even turns go to the first backend and odd ones to the second, ten each. The repeats may
        // be refused, but a server error, from a locked database for instance, fails the test.
        await Play(pip, send => Task.WhenAll(Enumerable.Range(0, 20).Select(async turn =>
            Assert.InRange((int)(await send(doors[turn % 2])).Status, 200, 499))));

        Assert.Equal((await calm.Player()).ToJsonString(), (await pip.Player()).ToJsonString());

        // Each step is handed to submit as a function of the client, which lets the caller decide
        // how often and through which door it is sent.
        static async Task Play(GameClient player, Func<Func<GameClient, Task<Reply>>, Task> submit)
        {
            (await player.Start(_street)).Ok();
            await submit(door => door.Finish(_street, 10_000, new() { ["coin"] = 300, ["gem"] = 100 }));
            await submit(door => door.Upgrade("CoinMagnet"));  // the coins cover one level
            await submit(door => door.UnlockInGallery("Mabel", 2, "photo", premiumPayment: true));

            // Read once and outside submit, so that all twenty claim the same mission. The payment
            // below is likewise made and paid once, and only its completion is repeated.
            var mission = (await player.Player()).List("currentMissions")[0];
            await submit(door => door.Claim(mission));

            var payment = await player.MakePayment("coin-pouch", 100, "pay");
            await submit(door => door.Complete(payment, "coin-pouch"));
        }
    }

    [Fact]
    public async Task What_was_answered_is_on_disk_without_a_clean_stop_and_the_ticket_is_not()
    {
        await using var backend = new TestBackend();
        // Not started yet: at first it only supplies an empty folder for the copied files.
        await using var afterCrash = new TestBackend();
        var pip = await backend.LogIn();
        await pip.Clear(_street, new() { ["coin"] = 77 });

        // The files of a running backend are what a killed one leaves behind.
        Directory.CreateDirectory(afterCrash.Options.DataFolder);
        // The -shm file is SQLite's shared index, which it rebuilds from the -wal file. The -wal
        // file must be copied, as it may hold saved changes that have not reached the main file.
        foreach (var file in Directory.GetFiles(backend.Options.DataFolder).Where(file => !file.EndsWith("-shm")))
        {
            var copy = Path.Combine(afterCrash.Options.DataFolder, Path.GetFileName(file));
            File.Copy(file, copy);
            // Latin1 turns every byte into one character, so even a binary file can be searched
            // for the ticket.
            Assert.DoesNotContain(pip.Ticket, File.ReadAllText(copy, Encoding.Latin1));
        }

        // The client keeps its ticket, so the copied files must be enough to recognise the
        // session, although the ticket itself does not appear in them.
        var recovered = pip with { Address = await afterCrash.Start() };
        Assert.Equal(await pip.Inventory(), await recovered.Inventory());
    }

    /// <summary>
    /// Five calls meet the damage at the same time, and which comes first is left open. Exactly one
    /// may report it; the other four must find the session already ended.
    /// </summary>
    [Fact]
    public async Task A_damaged_account_is_set_aside_by_the_first_call_and_its_player_starts_afresh()
    {
        await using var backend = new TestBackend();
        var (pip, calm) = (await backend.LogIn(), await backend.LogIn("calm"));
        await calm.Clear(_street);
        var calmBefore = await calm.Player();
        // A record of an untouched new account, to compare with what pip gets after starting
        // afresh.
        var newcomer = await (await backend.LogIn("newcomer")).Player();
        // Valid JSON of the wrong shape: a number stands where the inventory table belongs.
        const string damaged = "{\"inventory\": 5}";
        using var connection = backend.OpenDatabase();
        connection.Execute("UPDATE accounts SET state = $1 WHERE user_id = 'pip'", damaged);

        var replies = await Task.WhenAll(
            pip.Send("CustomAPI/GetPlayerData"),
            pip.Send("CustomAPI/GetLevelData"),
            pip.Post("Variable/Fetch", new { Query = new[] { "Items" } }),
            pip.Start(_street),
            pip.Upgrade("CoinMagnet"));

        var first = Assert.Single(replies, reply => reply.Status == HttpStatusCode.InternalServerError);
        Assert.Equal((500, "ProgressDamaged"), (first.Body.Number("code"), first.Body.Text("error")));
        Assert.Contains("could not be read. It has been kept aside", first.Body.Text("errorMessage"));
        Assert.All(replies.Except([first]), reply => reply.IsRefused("ErrorInvalidSession"));

        // In the same order as the calls above, so that the position of the reply that reported
        // the damage also gives the request that the log must name.
        string[] requests = [
            "GET /Game/TORDEV/CustomAPI/GetPlayerData", "GET /Game/TORDEV/CustomAPI/GetLevelData",
            "POST /Game/TORDEV/Variable/Fetch", "POST /Game/TORDEV/CustomAPI/PlayLevel",
            "POST /Game/TORDEV/CustomAPI/UpgradePowerUp"];
        IsSetAside(backend, connection, damaged, by: requests[Array.IndexOf(replies, first)]);

        Assert.True(JsonNode.DeepEquals(newcomer, await (await backend.LogIn()).Player()));
        // The damage of one account must not reach another in the same database.
        Assert.True(JsonNode.DeepEquals(calmBefore, await calm.Player()));
    }

    /// <summary>
    /// Unlike other calls, a deletion does not need the progress, so it succeeds instead of
    /// reporting the damage. The state is still kept aside first, and no account remains
    /// afterwards.
    /// </summary>
    [Fact]
    public async Task A_damaged_account_whose_first_call_deletes_it_is_set_aside_and_then_deleted()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        const string damaged = "{\"inventory\": 5}";
        using var connection = backend.OpenDatabase();
        connection.Execute("UPDATE accounts SET state = $1 WHERE user_id = 'pip'", damaged);

        (await pip.Send("CustomAPI/DeletePlayerData")).Ok();

        IsSetAside(backend, connection, damaged, by: "GET /Game/TORDEV/CustomAPI/DeletePlayerData");
        (await pip.Send("CustomAPI/GetPlayerData")).IsRefused("ErrorInvalidSession");
        (await pip.Post("CustomLogin", new { CustomId = "pip", CreateAccount = false })).IsRefused("UnknownAccount");
    }

    // Readable shapes keep the rest of the progress; damaged ones are set aside by the first call.
    [Theory]
    [InlineData("inventory", "{}", false)]
    [InlineData("inventory", null, false)]
    [InlineData("inventory.gem", null, false)]
    [InlineData("inventory.coin", "-5", false)]
    [InlineData("stamina", "-10", false)]
    [InlineData("powerUpLevels", "{'CoinMagnet':-3}", false)]
    [InlineData("eventLevel", "-1", false)]
    [InlineData("openRun", null, false)]
    [InlineData("inventory.coin", "'5'", true)]
    [InlineData("gallery", "[{'characterId':'Mabel','index':1,'part':'Poster'}]", true)]
    [InlineData("lastRun", "{'course':{'locationId':7},'pickups':[],'statistics':{},'isCleared':true}", true)]
    [InlineData("openRun", "{'course':null,'level':1,'isNewLevel':true}", true)]
    [InlineData("missionProgress", "{'Sprinter':null}", true)]
    [InlineData("inventory", "null", true)]
    [InlineData("", "null", true)]
    [InlineData("", "[]", true)]
    [InlineData("staminaPeriodStart", "'0001-01-01T00:00:00+14:00'", true)]
    public async Task A_stored_state_of_any_shape_is_answered_with_a_record(string path, string? json, bool isDamaged)
    {
        await using var backend = new TestBackend();
        // With the callback set, the pay request below also tries to deliver to the changed
        // account, so that route meets the odd state as well.
        var pip = (await backend.LogIn()) with { CallbackUrl = "http://localhost:3000/torvanx/payment" };
        (await pip.Start(_street)).Ok();
        var before = await pip.Player();
        var payment = await pip.MakePayment("coin-pouch", 100);
        // A json that is null and one that holds the text "null" are separate cases: for the
        // inventory the first is readable and the second is damage. The date in the last row is
        // damaged because its offset puts it before year 1 in UTC, which a DateTimeOffset cannot
        // hold.
        backend.ChangeState("pip", path, json);

        var replies = new List<Reply>
        {
            await pip.Send("CustomAPI/GetPlayerData"),
            await pip.Start(_street),
            await pip.Finish(_street, 10_000, new() { ["coin"] = 5, ["gem"] = 5 }, slid: 100, jumped: 10),
            await pip.Upgrade("CoinMagnet"),
            await pip.Send($"{pip.Payments}/{payment}/pay", ""),
            await pip.Complete(payment, "coin-pouch"),
        };

        // The first call reports the damage and is taken out of the list, as it is a server error.
        // The single log line shows that the five calls after it did not report the same damage
        // again.
        if (isDamaged)
        {
            Assert.Equal("ProgressDamaged", replies[0].Body.Text("error"));
            Assert.Single(backend.Log);
            replies.RemoveAt(0);
        }
        else
        {
            var kept = replies[0].Ok();
            // No row touches the location levels, so they show whether the rest of the progress
            // was kept.
            Assert.True(JsonNode.DeepEquals(before["locationLevel"], kept["locationLevel"]));
            Assert.Empty(backend.Log);
        }

        // The reply's own error is passed in, so any error name will do; what counts is a status
        // from 400 to 499 and a complete error record.
        Assert.All(replies, reply =>
        {
            if (!reply.IsOk)
                reply.IsRefused(reply.Body.Text("error"));
        });
    }

    // Bytes that are no text of their own, as a hand or a tool may leave them, are kept aside byte for byte.
    [Theory]
    [InlineData("x'ff'")]
    [InlineData("CAST(x'7bff7d' AS TEXT)")]
    [InlineData("CAST('{\"inventory\": 5}' AS BLOB)")]
    public async Task A_state_stored_as_bytes_that_read_as_no_text_is_set_aside_too(string stored)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        using var connection = backend.OpenDatabase();
        // The value is an SQL expression, so it is put into the statement itself; passed as a
        // parameter it would be stored as its own text.
        connection.Execute($"UPDATE accounts SET state = {stored} WHERE user_id = 'pip'");

        Assert.Equal("ProgressDamaged", (await pip.Send("CustomAPI/GetPlayerData")).Body.Text("error"));

        Assert.Single(backend.Log);
        // Both sides are cast to BLOB, so bytes are compared and not what a text decoder makes of
        // them.
        Assert.Equal(
            connection.Scalar($"SELECT CAST({stored} AS BLOB)"),
            connection.Scalar("SELECT CAST(state AS BLOB) FROM set_aside_states"));
        (await (await backend.LogIn()).Send("CustomAPI/GetPlayerData")).Ok();
    }

    /// <summary>
    /// Payments are not set aside like progress: an unreadable one gives a general fault, and the
    /// log must hold enough to trace it.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    public async Task A_fault_that_no_rule_expected_is_answered_with_a_record_and_logged(string record)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var payment = await pip.MakePayment("coin-pouch", 100);
        using var connection = backend.OpenDatabase();
        // No condition is needed, since this database holds a single payment.
        connection.Execute("UPDATE payments SET record = $1", record);

        var reply = await pip.Send($"{pip.Payments}/{payment}");

        Assert.Equal(HttpStatusCode.InternalServerError, reply.Status);
        Assert.Equal((500, "ServerFault"), (reply.Body.Number("code"), reply.Body.Text("error")));
        Assert.NotEmpty(reply.Body.Text("errorMessage"));
        var line = Assert.Single(backend.Log);
        Assert.StartsWith($"GET {pip.Payments}/{payment} failed: System.Text.Json.JsonException", line);
        // The log must include the stack trace, with at least one frame from the server's own
        // code.
        Assert.Contains("\n   at TorvanX.Server.", line);
    }

    /// <summary>
    /// A full disk is told apart from other faults: the answer is 503 instead of 500, since trying
    /// again can succeed once there is room.
    /// </summary>
    [Fact]
    public async Task A_save_that_fails_for_a_full_disk_is_answered_as_such_and_logged()
    {
        using var disk = new SmallFolder();
        await using var backend = new TestBackend();
        backend.Options = backend.Options with { DataFolder = disk.Path };
        // The login comes before the disk is filled, as the database and the account need space to
        // be created.
        var pip = await backend.LogIn();

        disk.Fill();
        var reply = await pip.Start(_street);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.Status);
        Assert.Equal((503, "SavingFailed"), (reply.Body.Number("code"), reply.Body.Text("error")));
        var line = Assert.Single(backend.Log);
        Assert.StartsWith("POST /Game/TORDEV/CustomAPI/PlayLevel failed: Microsoft.Data.Sqlite.SqliteException", line);
        Assert.Contains("disk is full", line);

        // The same backend must save again as soon as there is room, without a restart.
        disk.Empty();
        (await pip.Start(_street)).Ok();
    }

    [Theory]
    [InlineData("no database")]
    [InlineData("cut short")]
    [InlineData("newer version")]
    public async Task An_unusable_database_is_reported_and_left_untouched(string fault)
    {
        await using var backend = new TestBackend();
        // The login creates a proper database, and stopping the backend releases the file before
        // it is spoiled.
        await backend.LogIn();
        await backend.Stop();
        var file = backend.DatabaseFile;
        if (fault == "newer version")
        {
            // Without pooling the file is really closed on disposal; a pooled connection would
            // keep it open while its bytes are read below.
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            connection.Execute("PRAGMA user_version = 99");
        }
        else
        {
            // The cut at 9000 bytes falls inside a page, as SQLite pages are powers of two from
            // 512 up. The other case is a file that was never a database.
            File.WriteAllBytes(file, fault == "cut short" ? File.ReadAllBytes(file)[..9000] : [.. "Dear diary"u8]);
        }

        var before = File.ReadAllBytes(file);
        var error = await Assert.ThrowsAsync<BackendStartException>(backend.Start);

        Assert.Contains(file, error.Message);
        // Every byte must be as before, so a failed start neither repairs nor replaces a file that
        // may still be of use to its owner.
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task A_port_in_use_is_reported()
    {
        await using var backend = new TestBackend();
        // Takes the port of the backend that is already running. Two backends may share a folder,
        // so the port is what stops the second start.
        backend.Options = backend.Options with { Port = (await backend.Start()).Port };

        var error = await Assert.ThrowsAsync<BackendStartException>(backend.Start);

        Assert.Contains($"port {backend.Options.Port}", error.Message);
    }

    // Pip's state, kept with the time and the reason, and told in the log with the request that met it.
    private static void IsSetAside(TestBackend backend, SqliteConnection connection, string state, string by)
    {
        // Columns are read by position, so the order here must match the SELECT below.
        var row = connection.FirstRow(
            row => new
            {
                User = row.GetString(0),
                State = row.GetString(1),
                At = row.GetString(2),
                Why = row.GetString(3),
            },
            "SELECT user_id, state, set_aside_at, reason FROM set_aside_states")!;
        // The stored time equals the clock exactly because the test clock does not move by itself.
        Assert.Equal(("pip", state, backend.Clock.GetUtcNow()), (row.User, row.State, DateTimeOffset.Parse(row.At)));
        // Holds for damage in the inventory, which the reason must name; a state damaged elsewhere
        // would need another check.
        Assert.Contains("inventory", row.Why);
        // Account 1 means that pip must be the first to log in on this backend, and nothing else
        // may have been logged before this check.
        Assert.StartsWith(
            $"{by} set aside the progress of account 1, which cannot be read: ", Assert.Single(backend.Log));
    }
}
