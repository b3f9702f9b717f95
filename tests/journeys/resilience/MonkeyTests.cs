/*
 * Plays random input through whole sessions of the game and checks that each screen in a table
 * came into view at some time. The sessions share one set of unseen names, so a screen counts
 * wherever it first turns up, and the set is checked only after the last session. Within a
 * session, blocks of input alternate with a forced way home, which fails the test if the map
 * cannot be reached or does not work.
 */
using static TorvanX.Tests.GallerySteps;

namespace TorvanX.Tests;

/// <summary>MONKEY_INPUTS sets how long the monkey plays, and MONKEY_SEED the seed of its first session.</summary>
public sealed class MonkeyTests
{
    private const int InputsInASession = 5000;
    /// <summary>
    /// A session of 5000 inputs thus goes home 20 times, the last time right after its final input.
    /// </summary>
    private const int InputsBetweenChecks = 250;

    /// <summary>
    /// Functions, not objects, because the screens come and go with their scenes; a lookup that
    /// gives null counts as not shown.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject?>> Screens = new()
    {
        ["announcements"] = () => Stage.Find<AnnouncementManager>()?._announcementTitleText.Owner,
        ["list of locations"] = () => LocationManager.instance?._allLocationPanel,
        ["unlock offer"] = () => LocationManager.instance?._locationSelectionPanel,
        ["missions"] = () => MissionManager.Instance._missionContent.Owner,
        ["event"] = () => EventManager.Instance._eventPanel,
        ["upgrade question"] = () => ShopManager.Instance?._confirmationPanel,
        ["packs"] = () => ShopManager.Instance?._itemPanel,
        ["purchase notice"] = () => GameManager.Instance._notificationPanel,
        ["settings"] = () => Stage.Find<SettingManager>()?._soundToggle.Owner,
        ["confirmation"] = () => GameManager.Instance._confirmationPanel,
        ["exit panel"] = () => GameManager.Instance._exitPanel,
        ["error popup"] = () => ErrorManager.Instance._errorPanel,
        ["photo"] = () => Viewer._photoPanel,
        ["gallery payment"] = () => ItemManager.ConfirmationPanel,
        ["gallery scene"] = () => Viewer._animationPanel,
        ["pause"] = () => GameUIManager.Instance?._pausePanel,
        ["missions in a run"] = () => MissionManager.Instance._gameSceneMissionContent.Owner,
        ["rewards"] = () => GameUIManager.Instance?._rewardPanelManager._rewardPanel,
        ["end buttons"] = () => GameUIManager.Instance?._matchEndButtonPanel,
    };

    [Fact]
    public void Random_play_reaches_every_screen_throws_nothing_and_always_finds_the_map_again()
    {
        var (inputs, seed) = (Setting("MONKEY_INPUTS", 2 * InputsInASession), Setting("MONKEY_SEED", 1));
        var unseen = Screens.Keys.ToHashSet();

        // The division drops a remainder: 12000 inputs give two sessions, with seeds 1 and 2, and
        // fewer than 5000 still give one.
        Assert.All(Enumerable.Range(seed, Math.Max(1, inputs / InputsInASession)), each => PlaySession(each, unseen));

        Assert.Empty(unseen);
    }

    /// <summary>
    /// A variable that is unset or not a whole number gives the usual value.
    /// </summary>
    private static int Setting(string name, int usual) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : usual;

    private static void PlaySession(int seed, HashSet<string> unseen)
    {
        using var monkey = new Monkey(seed: seed, play: Play.Launch(game =>
        {
            game.Seed = seed;
            game.MakeLifeEasy(levelLength: 100).Account.Clear(LocationId.Street, 3);
        }));

        for (var input = 1; input <= InputsInASession; input++)
        {
            monkey.MakeInput();
            // A name once removed stays removed, so a screen needs to be active after just one
            // input.
            unseen.RemoveWhere(name => Screens[name]() is { IsActiveInHierarchy: true } screen && screen.Exists());
            if (input % InputsBetweenChecks == 0)
            {
                monkey.Calm();
                monkey.Play.GoHome();
            }
        }
    }
}
