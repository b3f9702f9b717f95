/*
 * Compares names written in content, scenes and source code with what the game can look up. The
 * table pairs each kind of name with a way to collect the names and a test for one of them, and
 * the theory runs once for each kind. Collecting relies on Shipped for files and on AllComponents
 * for built scenes.
 */
using TorvanX.Scenes;

namespace TorvanX.Tests;

// What is looked up by name while the game is played. A picture or clip that a scene holds is missed as soon as the
// scene is built, and the backend does not start without the pictures, bundles and items that its content names.
public sealed partial class SceneContentTests
{
    /// <summary>
    /// Each value is a function, so listing the kinds runs no lookup. The lookups need managers
    /// that exist only once the test has put them on the stage.
    /// </summary>
    private static readonly Dictionary<string, Func<(IEnumerable<string>, Func<string, bool>)>> Names = new()
    {
        ["track"] = () => (Shipped.KeysInLevels("tracks"), DatabaseManager.IsTrackNameValid),
        ["obstacle"] = () => (Shipped.KeysInLevels("obstacles"), DatabaseManager.IsObstacleNameValid),
        ["pick-up"] = () => (Shipped.KeysInLevels("pickups", "powerUps"), DatabaseManager.IsItemNameValid),
        ["location"] = () => (Shipped.LocationIds, id => Locations.All.Any(location => $"{location.Id}" == id)),
        ["power-up"] = () => (Shipped.IdsIn("power-ups"), id => ItemTemplates.PowerUps.Any(p => $"{p.Type}" == id)),
        ["item id"] = () => (
            AllComponents().OfType<ItemBehaviour>().Select(item => item.ItemId), Server.Items.All.Contains),
        ["speaker"] = () => (
            Shipped.DialogLines.Select(line => $"{line["who"]}"), Shipped.IdsIn("gallery").Append("Pip").Contains),
        ["effect"] = () => (
            Shipped.TextsPassedTo("PlaySoundSFX|PlaySFX|Clicking"),
            name => AudioSoundManager.instance._soundClips.Any(sound => sound._name == name)),
        ["tune"] = () => (
            Shipped.TextsPassedTo("PlayMusicBGM|PlayBGM"),
            name => AudioSoundManager.instance._musicClips.Any(tune => tune._name == name)),
        ["icon"] = () => (Shipped.TextsPassedTo("Icon"), name => Resources.Load<Sprite>($"art/icons/{name}") != null),
        ["text key"] = () => (TextKeys(), IsInEachLanguage),
    };

    public static TheoryData<string> Kinds => [.. Names.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Whatever_is_named_exists(string kind)
    {
        // The sound managers and the database must be on the stage before the entry is called,
        // because its checks go through them.
        foreach (var root in SoundScene.Build().Append(RunContent.Database()))
            Stage.Add(root);

        var (named, exists) = Names[kind]();
        var names = named.Distinct().ToList();

        // A search that finds nothing, say after a method is renamed, would otherwise pass without
        // checking a single name.
        Assert.NotEmpty(names);
        AssertNone(names.Where(name => !exists(name)));
    }

    /// <summary>
    /// Gathers keys from labels in the scenes, the power-ups' current names and descriptions,
    /// location ids and literals passed to Localize. A component that is neither kind of label
    /// yields null, which OfType drops.
    /// </summary>
    private static IEnumerable<string> TextKeys() =>
    [
        .. AllComponents().Select(each => (each as UITextLocalizer)?.key ?? (each as Translation)?.Key)
            .OfType<string>(),
        .. ItemTemplates.PowerUps.SelectMany(powerUp => new[] { powerUp.CurrentName, powerUp.CurrentDescription }),
        .. Locations.All.Select(location => $"{location.Id}"),
        .. Shipped.TextsPassedTo("Localize"),
    ];

    /// <summary>
    /// An absent key and an empty translation count alike as missing, so a key with English text
    /// but an empty Chinese one fails.
    /// </summary>
    private static bool IsInEachLanguage(string key) => Enum.GetValues<Languages>().Except([Languages.Undefined])
        .All(language => LocalizationManager.localizationTable[$"{language}"].GetValueOrDefault(key, "") != "");
}
