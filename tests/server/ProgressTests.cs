/*
 * Plays through a backend to check what a player earns, spends and unlocks: runs, locations,
 * stamina, missions, events, upgrades and the gallery. A test usually logs in, starts and finishes
 * runs, and compares the player's record with an expected inventory that it worked out from the
 * game's own content by way of Add. Time moves only when a test moves backend.Clock, which makes
 * the recovery of stamina, the midnight renewal and the end of an event exact. States that play
 * could hardly reach are written into the stored account with ChangeState, after the login that
 * creates it. The price formula alone is tested directly, without a backend.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static TorvanX.Tests.GameClient;

namespace TorvanX.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Names the location but no level: the backend takes the level from the player's progress, so
    /// this one value serves for every Street level below.
    /// </summary>
    private static readonly object _street = At("Street");

    [Fact]
    public async Task A_new_player_has_what_the_game_needs_to_start()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();

        var player = await pip.Player();

        Assert.Equal(["coin", "gem", "banana", "cherry", "flower"], player.Table("inventory").Keys);
        // The inventory can be asked for in two ways, and both must show the same record.
        Assert.True(JsonNode.DeepEquals(player["inventory"], (await pip.Send("CustomAPI/GetInventory")).Ok()));
        Assert.Equal([1, 1, 1, 1, 1], player.Table("powerUpLevel").Values);
        // The table also lists locations that are not open, at level 0, so those are filtered out
        // before comparing.
        Assert.Equal([new("Street", 1)], player.Table("locationLevel").Where(level => level.Value != 0));
        Assert.Equal([new((await pip.Event()).Text("eventId"), 1)], player.Table("eventLevel"));
        Assert.False(player.Flag("isLocationUnlockable"));
        Assert.Equal(5, player.List("currentMissions").Count);
        Assert.Single(player.List("currentMissions"), mission => mission.Text("locationId") == "Event");

        var items = Assert.Single(player.List("gallery")).List("galleryItems");
        Assert.Equal([0, 0, 0], items.Select(item => item.Number("photoState")));
        Assert.Equal([0, 0, 2], items.Select(item => item.Number("animationState")));

        // Taking the dearest level of all locations makes ten runs affordable whichever level a
        // new player tries.
        var dearest = (await pip.Levels()).Values.SelectMany(all => all).Max(level => level.Number("energyCost"));
        Assert.True(player.Number("stamina") >= 10 * dearest);
    }

    /// <summary>
    /// The distance is given relative to the goal: one short of it fails, while reaching it exactly
    /// already counts as a clear.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(2, true)]
    public async Task A_result_pays_its_pickups_and_from_the_goal_on_the_rewards(int pastGoal, bool isCleared)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var level = (await pip.Levels())["Street"][0];
        var distance = level.Number("distance") + pastGoal;
        var expected = await pip.Inventory();
        // Coins picked up are paid even when the goal is missed; the reward lists are added only
        // for a clear.
        expected["coin"] += 120;
        if (isCleared)
            Add(expected, level.Table("clearedRewardList").Concat(level.Table("firstClearedRewardList")));

        (await pip.Start(_street)).Ok();
        // The same result is sent twice after a single start, as when a client repeats a request
        // whose answer was lost. The repeat must get the same answer, still marked as a first
        // clear, and pay nothing more. A different result afterwards is refused, because no run is
        // open.
        for (var sent = 0; sent < 2; sent++)
        {
            var answer = (await pip.Finish(_street, distance, new() { ["coin"] = 120 })).Ok();
            var player = await pip.Player();

            Assert.Equal((isCleared, isCleared), (answer.Flag("isMatchCleared"), answer.Flag("isFirstClear")));
            Assert.Equal(expected, player.Table("inventory"));
            Assert.Equal(isCleared ? 2 : 1, player.Table("locationLevel")["Street"]);
            // Clearing the first level also opens the first photo of the gallery; a missed goal
            // leaves it at 0.
            Assert.Equal(isCleared ? 1 : 0, player.List("gallery")[0].List("galleryItems")[0].Number("photoState"));
        }

        (await pip.Finish(_street, 9000)).IsRefused("RunNotStarted");
    }

    /// <summary>
    /// Clearing level 3 earns the right to open one location. Opening Bar uses it up, so the flag
    /// is false again after level 4 and Mall is refused at the end.
    /// </summary>
    [Fact]
    public async Task The_third_level_earns_one_location_and_the_last_is_replayed_for_its_clear_reward()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();

        for (var level = 1; level <= 5; level++)
        {
            Assert.True((await pip.Clear(_street)).Flag("isFirstClear"));
            Assert.Equal(level == 3, (await pip.Player()).Flag("isLocationUnlockable"));
            if (level == 3)
                (await pip.UnlockLocation("Bar")).Ok();
        }

        (await pip.UnlockLocation("Mall")).IsRefused("LocationLocked");
        var expected = await pip.Inventory();
        // The sixth clear replays the last level, [^1], so it pays the reward of any clear but not
        // that of a first clear.
        Add(expected, (await pip.Levels())["Street"][^1].Table("clearedRewardList"));
        Assert.False((await pip.Clear(_street)).Flag("isFirstClear"));

        var player = await pip.Player();
        Assert.Equal(expected, player.Table("inventory"));
        // Bar starts at level 1 and is second in the unlock order, as Street was open from the
        // start.
        Assert.Equal((1, 2), (player.Table("locationLevel")["Bar"], player.Table("locationUnlockOrder")["Bar"]));
        Assert.Equal(["Mabel", "Otis"], player.List("gallery").Select(character => character.Text("key")));
    }

    /// <summary>
    /// Stamina comes back by one point per period, counted from the moment it fell below the
    /// maximum. The fractions of a period are there to show that a part already waited is neither
    /// lost nor counted twice.
    /// </summary>
    [Fact]
    public async Task Stamina_runs_out_and_comes_back_also_while_the_game_is_closed()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var fresh = await pip.Player();
        var period = TimeSpan.FromSeconds(fresh.Number("staminaRecoverDuration"));
        var cost = (await pip.Levels())["Street"][0].Number("energyCost");

        backend.Clock.Advance(period * 7.5);  // time spent at full stamina counts for nothing
        var spentAt = backend.Clock.GetUtcNow();
        // The whole-number division gives the runs that full stamina pays for: with a maximum of
        // 32 and a cost of 5 it would be 6 runs with 2 points left, and a seventh would be
        // refused. The event run is accepted even then and takes no stamina, since the sum further
        // down begins from the same remainder.
        for (var run = 0; run < fresh.Number("maxStamina") / cost; run++)
            (await pip.Start(_street)).Ok();
        (await pip.Start(_street)).IsRefused("OutOfStamina");
        (await pip.Start(InEvent((await pip.Event()).Text("eventId"), 1))).Ok();
        var left = fresh.Number("maxStamina") % cost;

        await backend.Stop();
        // The backend is stopped while the clock moves, so the points must be worked out from the
        // stored time rather than by a running timer.
        backend.Clock.Advance(period * 2.5);
        pip = await backend.LogIn();
        // Of the 2.5 periods, two have given a point each. The reported time moves on by just
        // those two, which keeps the remaining half.
        Assert.Equal((left + 2, spentAt + period * 2), await Stamina());

        (await pip.Start(_street)).Ok();
        backend.Clock.Advance(period * 0.5);
        // The half period kept from before and this half make the third point. The run started in
        // between lowers the stamina but must not restart the count.
        Assert.Equal((left + 3 - cost, spentAt + period * 3), await Stamina());

        backend.Clock.Advance(TimeSpan.FromDays(4000));
        // Recovery stops at the maximum however long the wait, and from then on the reported time
        // follows the clock, so a later run starts its count afresh.
        Assert.Equal((fresh.Number("maxStamina"), backend.Clock.GetUtcNow()), await Stamina());

        async Task<(int, DateTimeOffset)> Stamina()
        {
            // This reads the variable pip as it stands at the call, so after the restart it uses
            // the new login.
            var player = await pip.Player();
            Assert.EndsWith("+00:00", player.Text("staminaLastUsed"));
            return (player.Number("stamina"), player.At("staminaLastUsed").GetValue<DateTimeOffset>());
        }
    }

    [Fact]
    public async Task Missions_count_their_own_statistic_pay_once_and_renew_at_midnight()
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();

        (await pip.Start(_street)).Ok();
        (await pip.Finish(_street, 460, new() { ["coin"] = 33 }, slid: 22, jumped: 11)).Ok();
        // The amounts all differ, so a mission that counted the wrong statistic would show. The
        // last one is 0 because this run in Street does not touch it.
        Assert.Equal([460, 22, 11, 33, 0], await Progress());
        (await pip.Claim((await Missions())[0])).IsRefused("MissionNotCompleted");

        var festival = InEvent((await pip.Event()).Text("eventId"), 1);
        // Three clears inside the event bring all five missions to their targets, including the
        // one that belongs to the event.
        for (var run = 0; run < 3; run++)
            await pip.Clear(festival, new() { ["coin"] = 1000 });
        foreach (var mission in await Missions())
        {
            // Taken anew for every mission, as each claim before it has already changed the
            // inventory.
            var expected = await pip.Inventory();
            Add(expected, mission.Table("clearedRewards"));

            Assert.Equal((true, mission.Number("value")), (mission.Flag("completed"), mission.Number("progression")));
            Assert.Equal(mission.Table("clearedRewards"), (await pip.Claim(mission)).Ok().Table("rewards"));
            (await pip.Claim(mission)).IsRefused("AlreadyClaimed");
            Assert.Equal(expected, await pip.Inventory());
        }

        // Sets the clock to 23:59:59 UTC of the same day, 86,399 seconds after its midnight.
        // Claimed missions must last until then, and the single second added next brings the
        // renewal.
        backend.Clock.SetUtcNow(new DateTimeOffset(backend.Clock.GetUtcNow().Date, TimeSpan.Zero).AddSeconds(86_399));
        Assert.All(await Missions(), mission => Assert.True(mission.Flag("claimed")));
        backend.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal([0, 0, 0, 0, 0], await Progress());
        Assert.All(await Missions(), mission => Assert.False(mission.Flag("claimed")));

        async Task<List<JsonNode>> Missions() => (await pip.Player()).List("currentMissions");
        async Task<IEnumerable<int>> Progress() => (await Missions()).Select(mission => mission.Number("progression"));
    }

    /// <summary>
    /// Events are not tied to the years of a fixed calendar: a date far back or far ahead must fall
    /// within one too.
    /// </summary>
    [Theory]
    [InlineData(2003)]
    [InlineData(2140)]
    public async Task An_event_is_running_in_any_year_and_starts_afresh_when_it_ends(int year)
    {
        await using var backend = new TestBackend();
        // AdjustTime may also move the clock backwards, which SetUtcNow refuses. It comes before
        // the login, so the account is created in the chosen year.
        backend.Clock.AdjustTime(new DateTimeOffset(year, 3, 4, 5, 6, 7, TimeSpan.Zero));
        var pip = await backend.LogIn();
        var season = await pip.Event();
        var (id, end) = (season.Text("eventId"), season.At("endDateTime").GetValue<DateTimeOffset>());
        Assert.InRange(backend.Clock.GetUtcNow(), season.At("startDateTime").GetValue<DateTimeOffset>(), end);

        (await pip.Start(InEvent(id, 2))).IsRefused("LevelLocked");
        (await pip.Start(InEvent(id, 0))).IsRefused("UnknownLevel");
        // The first clear opens level 2, which was refused as locked just before; the second clear
        // of level 1 is no longer a first one.
        Assert.True((await pip.Clear(InEvent(id, 1))).Flag("isFirstClear"));
        Assert.False((await pip.Clear(InEvent(id, 1))).Flag("isFirstClear"));
        (await pip.Start(InEvent(id, 2))).Ok();

        // The end itself no longer belongs to the event. A run started before it can still be
        // finished and counts as a clear, but a new start under the old id is refused, and the
        // player stands at level 1 of the next event.
        backend.Clock.SetUtcNow(end);

        Assert.True((await pip.Finish(InEvent(id, 2), 10_000)).Ok().Flag("isFirstClear"));
        (await pip.Start(InEvent(id, 1))).IsRefused("EventNotRunning");
        Assert.Equal([new((await pip.Event()).Text("eventId"), 1)], (await pip.Player()).Table("eventLevel"));
    }

    /// <summary>
    /// The rows fit base + coefficient × level^exponent, cut down to a multiple of 50 and held
    /// between 0 and int.MaxValue. The first gives 150 + 35 × 2² = 290, so 250; the fourth gives
    /// -400 + 10 = -390, so 0. In the fifth, 100 × 5000² is 2,500,000,000, more than an int holds,
    /// so the price stays at int.MaxValue, which is itself no multiple of 50. In the last row even
    /// a long would overflow.
    /// </summary>
    [Theory]
    [InlineData(150, 35, 2, 2, 250)]
    [InlineData(170, 35, 2, 0, 150)]
    [InlineData(0, 100, 3, 3, 2700)]
    [InlineData(-400, 10, 1, 1, 0)]
    [InlineData(150, 100, 2, 5000, int.MaxValue)]
    [InlineData(150, 100, 3, 2000, int.MaxValue)]
    [InlineData(0, -100, 2, 5000, 0)]
    [InlineData(150, 100, 2, int.MinValue, int.MaxValue)]
    public void An_upgrade_price_is_cut_down_to_a_multiple_of_fifty_and_never_wraps_around(
        int baseCost, int coefficient, int exponent, int level, int price) =>
        Assert.Equal(price, new Server.PowerUp("Any", 5, baseCost, coefficient, exponent).CostAbove(level));

    [Fact]
    public async Task Upgrades_charge_for_the_level_owned_and_stop_at_the_limit()
    {
        await using var backend = new TestBackend();
        // The content is replaced before the login, so that the backend works with these prices
        // and this limit from the start.
        File.WriteAllText(backend.CopyOfContent("power-ups.json"), """
            [{ "id": "CoinMagnet", "levelLimit": 3, "baseCost": 150, "levelCoefficient": 35, "levelExponent": 2 }]
            """);
        var pip = await backend.LogIn();
        // The pickup tops the coins up to exactly 400, whatever a new player begins with.
        await pip.Clear(_street, new() { ["coin"] = 400 - (await pip.Inventory())["coin"] });

        // Level 1 costs 150 + 35 = 185, cut to 150, which leaves 250 coins. Level 2 costs 150 + 35
        // × 4 = 290, cut to 250, which leaves 0. The third attempt is refused for the limit
        // although the coins are gone too, so the limit is checked before the price.
        foreach (var (level, coinsLeft) in new[] { (2, 250), (3, 0) })
        {
            (await pip.Upgrade("CoinMagnet")).Ok();
            var player = await pip.Player();
            Assert.Equal(level, player.Table("powerUpLevel")["CoinMagnet"]);
            Assert.Equal(coinsLeft, player.Table("inventory")["coin"]);
        }

        (await pip.Upgrade("CoinMagnet")).IsRefused("FullyUpgraded");
    }

    // A stored level out of range reads at its nearest bound: the first, whose price is 250, or the limit, 5.
    [Theory]
    [InlineData(-5000, 0, "NotEnoughItems", 1, 0)]
    [InlineData(int.MinValue, 0, "NotEnoughItems", 1, 0)]
    [InlineData(int.MinValue, 1000, null, 2, 750)]
    [InlineData(0, 250, null, 2, 0)]
    [InlineData(5, 9_999_999, "FullyUpgraded", 5, 9_999_999)]
    [InlineData(6, 9_999_999, "FullyUpgraded", 5, 9_999_999)]
    [InlineData(int.MaxValue, 9_999_999, "FullyUpgraded", 5, 9_999_999)]
    public async Task A_stored_level_out_of_range_is_upgraded_from_its_nearest_bound_at_that_price(
        int stored, int coins, string? refusal, int level, int coinsLeft)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        // The account exists only after the login, so its stored state is changed here and the
        // next call must cope with it.
        backend.ChangeState("pip", "powerUpLevels", $"{{'CoinMagnet':{stored}}}");
        backend.ChangeState("pip", "inventory.coin", $"{coins}");

        var reply = await pip.Upgrade("CoinMagnet");

        if (refusal is null)
            reply.Ok();
        else
            reply.IsRefused(refusal);
        // Read after refusals as well: the record must show the level at its bound, and no coins
        // may have been taken. At the upper bound there are coins in plenty, so the refusal can
        // only come from the limit.
        var player = await pip.Player();
        Assert.Equal(
            (level, coinsLeft), (player.Table("powerUpLevel")["CoinMagnet"], player.Table("inventory")["coin"]));
    }

    [Theory]
    [InlineData("photo", "freemium")]
    [InlineData("photo", "premium")]
    [InlineData("animation", "freemium")]
    public async Task A_gallery_unlock_charges_the_chosen_list_once(string part, string list)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        // Picks up 5000 of every item, so that no cost in either list is out of reach.
        await pip.Clear(_street, (await pip.Inventory()).ToDictionary(item => item.Key, _ => 5000));
        var expected = await pip.Inventory();
        // The expected inventory is taken after the clear and lowered by the chosen list alone. If
        // the other list were charged, or the refused second unlock charged again, the comparison
        // would fail.
        foreach (var (item, amount) in (await SecondItem()).At(part + "Cost").Table(list))
            expected[item] -= amount;

        (await pip.UnlockInGallery("Mabel", 2, part, list == "premium")).Ok();
        (await pip.UnlockInGallery("Mabel", 2, part, list == "premium")).IsRefused("AlreadyUnlocked");

        var after = await SecondItem();
        Assert.Equal(expected, await pip.Inventory());
        // Only the part that was unlocked changes its state. The request counts gallery items from
        // 1, so its item 2 is the one at index 1 here.
        Assert.Equal(part == "photo" ? (1, 0) : (0, 1), (after.Number("photoState"), after.Number("animationState")));

        async Task<JsonNode> SecondItem() => (await pip.Player()).List("gallery")[0].List("galleryItems")[1];
    }

    /// <summary>
    /// Adding 5 coins to 9,999,998 stops at 9,999,999. A stored count that is already above the
    /// limit is neither cut down to it nor increased, so int.MaxValue stays as it is instead of
    /// turning negative.
    /// </summary>
    [Theory]
    [InlineData("inventory.coin", int.MaxValue, int.MaxValue)]
    [InlineData("inventory.gem", int.MaxValue, int.MaxValue)]
    [InlineData("inventory.banana", int.MaxValue, int.MaxValue)]
    [InlineData("inventory.cherry", int.MaxValue, int.MaxValue)]
    [InlineData("inventory.flower", int.MaxValue, int.MaxValue)]
    [InlineData("inventory.coin", 9_999_998, 9_999_999)]
    [InlineData("missionProgress", int.MaxValue, int.MaxValue)]
    public async Task A_count_stops_at_its_limit_and_never_wraps_around(string count, int stored, int expected)
    {
        await using var backend = new TestBackend();
        var pip = await backend.LogIn();
        var missions = (await pip.Player()).List("currentMissions").Select(mission => mission.Text("missionId"));
        // An inventory row replaces one number, while the mission row replaces the whole table,
        // giving every current mission the same stored count.
        backend.ChangeState("pip", count, count == "missionProgress"
            ? JsonSerializer.Serialize(missions.ToDictionary(mission => mission, _ => stored))
            : $"{stored}");

        await pip.Clear(_street, (await pip.Inventory()).ToDictionary(item => item.Key, _ => 5));

        var player = await pip.Player();
        // Brings both kinds of row to a list of counts: those of all the missions, or the one item
        // named after the dot, such as coin.
        var counts = count == "missionProgress"
            ? player.List("currentMissions").ConvertAll(mission => mission.Number("progression"))
            : [player.Table("inventory")[count.Split('.')[1]]];
        Assert.All(counts, after => Assert.Equal(expected, after));
    }

    /// <summary>
    /// The other player shows that deletion is limited to one account. New players have equal
    /// records as long as the clock stands still, so a single fresh record serves to check both of
    /// them.
    /// </summary>
    [Fact]
    public async Task Deleting_a_player_ends_the_sessions_and_the_next_login_starts_over()
    {
        await using var backend = new TestBackend();
        var (pip, other) = (await backend.LogIn(), await backend.LogIn("other"));
        var fresh = await pip.Player();
        await pip.Clear(_street);

        (await pip.Send("CustomAPI/DeletePlayerData")).Ok();

        (await pip.Post("CustomLogin", new { CustomId = "pip", CreateAccount = false })).IsRefused("UnknownAccount");
        // The new login must not revive the old session: the next line still uses the earlier
        // client and is refused.
        Assert.True(JsonNode.DeepEquals(fresh, await (await pip.LogIn()).Player()));
        (await pip.Send("CustomAPI/GetPlayerData")).IsRefused("ErrorInvalidSession");
        Assert.True(JsonNode.DeepEquals(fresh, await other.Player()));
    }

    /// <summary>
    /// Changes the given inventory in place. Reward lists may write item names with capitals while
    /// the inventory uses small letters, hence the conversion; an item that the inventory lacks
    /// throws instead of being added.
    /// </summary>
    private static void Add(Dictionary<string, int> inventory, IEnumerable<KeyValuePair<string, int>> rewards)
    {
        foreach (var (item, amount) in rewards)
            inventory[item.ToLowerInvariant()] += amount;
    }
}
