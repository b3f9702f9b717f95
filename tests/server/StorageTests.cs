using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;
using TorvanX.Server;

namespace TorvanX.Tests;

public sealed class StorageTests
{
    private static readonly object _street = GameClient.At("Street");

    [Fact]
    public async Task Twenty_at_once_through_two_backends_on_one_folder_pay_or_charge_once()
    {
        await using var backend = new TestBackend();
        var (pip, calm) = (await backend.LogIn(), await backend.LogIn("calm"));
        GameClient[] doors = [pip, pip with { Address = await backend.Start() }];

        await Play(calm, async send => (await send(calm)).Ok());
        await Play(pip, send => Task.WhenAll(Enumerable.Range(0, 20).Select(async turn =>
            Assert.InRange((int)(await send(doors[turn % 2])).Status, 200, 499))));

        Assert.Equal((await calm.Player()).ToJsonString(), (await pip.Player()).ToJsonString());

        static async Task Play(GameClient player, Func<Func<GameClient, Task<Reply>>, Task> submit)
        {
            (await player.Start(_street)).Ok();
            await submit(door => door.Finish(_street, 10_000, new() { ["coin"] = 300, ["gem"] = 100 }));
            await submit(door => door.Upgrade("CoinMagnet"));  // the coins cover one level
            await submit(door => door.UnlockInGallery("Mabel", 2, "photo", premiumPayment: true));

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
        await using var afterCrash = new TestBackend();
        var pip = await backend.LogIn();
        await pip.Clear(_street, new() { ["coin"] = 77 });

        // The files of a running backend are what a killed one leaves behind.
        Directory.CreateDirectory(afterCrash.Options.DataFolder);
        foreach (var file in Directory.GetFiles(backend.Options.DataFolder).Where(file => !file.EndsWith("-shm")))
        {
            var copy = Path.Combine(afterCrash.Options.DataFolder, Path.GetFileName(file));
            File.Copy(file, copy);
            Assert.DoesNotContain(pip.Ticket, File.ReadAllText(copy, Encoding.Latin1));
        }

        var recovered = pip with { Address = await afterCrash.Start() };
        Assert.Equal(await pip.Inventory(), await recovered.Inventory());
    }

    [Fact]
    public async Task A_damaged_account_says_so_on_every_call_and_can_be_deleted()
    {
        await using var backend = new TestBackend();
        var (pip, calm) = (await backend.LogIn(), await backend.LogIn("calm"));
        using var connection = new SqliteConnection($"Data Source={backend.DatabaseFile};Pooling=False");
        connection.Open();
        connection.Execute("UPDATE accounts SET state = '{\"Inventory\": 5}' WHERE user_id = 'pip'");

        var replies = await Task.WhenAll(
            pip.Send("CustomAPI/GetPlayerData"),
            pip.Send("CustomAPI/GetLevelData"),
            pip.Post("Variable/Fetch", new { Query = new[] { "Items" } }),
            pip.Start(_street),
            pip.Upgrade("CoinMagnet"));

        Assert.All(replies, reply =>
        {
            Assert.Equal(HttpStatusCode.InternalServerError, reply.Status);
            Assert.Equal(500, reply.Body.Number("code"));
            Assert.Equal("ProgressDamaged", reply.Body.Text("error"));
            Assert.Contains("damaged", reply.Body.Text("errorMessage"));
        });
        Assert.Equal("{\"Inventory\": 5}", connection.Scalar("SELECT state FROM accounts WHERE user_id = 'pip'"));
        (await calm.Send("CustomAPI/GetPlayerData")).Ok();

        (await pip.Send("CustomAPI/DeletePlayerData")).Ok();
        Assert.Equal(await calm.Inventory(), await (await backend.LogIn()).Inventory());
    }

    [Theory]
    [InlineData("no database")]
    [InlineData("cut short")]
    [InlineData("newer version")]
    public async Task An_unusable_database_is_reported_and_left_untouched(string fault)
    {
        await using var backend = new TestBackend();
        await backend.LogIn();
        await backend.Stop();
        var file = backend.DatabaseFile;
        if (fault == "newer version")
        {
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            connection.Execute("PRAGMA user_version = 99");
        }
        else
        {
            File.WriteAllBytes(file, fault == "cut short" ? File.ReadAllBytes(file)[..9000] : [.. "Dear diary"u8]);
        }

        var before = File.ReadAllBytes(file);
        var error = await Assert.ThrowsAsync<BackendStartException>(backend.Start);

        Assert.Contains(file, error.Message);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task A_port_in_use_is_reported()
    {
        await using var backend = new TestBackend();
        backend.Options = backend.Options with { Port = (await backend.Start()).Port };

        var error = await Assert.ThrowsAsync<BackendStartException>(backend.Start);

        Assert.Contains($"port {backend.Options.Port}", error.Message);
    }
}
