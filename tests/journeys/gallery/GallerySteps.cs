/*
 * Gives the gallery tests their starting player, shortcuts to the live objects of the gallery, and
 * the steps that lead to a photo. MeetMabel prepares the account and enters the menu; PickMabel,
 * OpenTile and OpenPhoto go on from there, and Buy confirms a purchase. The properties look their
 * objects up at each read, so read them after the screen they belong to has opened.
 */
namespace TorvanX.Tests;

/// <summary>The ways into the gallery of a player whom the first level has given Mabel's first photo.</summary>
internal static class GallerySteps
{
    public const string SceneBundle = "Mabel/animation_1.zip";
    public const string UnlockCall = "UnlockGalleryItem";

    public static GalleryManager Gallery => GalleryManager.Instance;
    public static GalleryItemDisplayBehaviour Viewer => Gallery._galleryItemDisplayController;
    public static DialogManager Dialog => DialogManager.Instance;
    public static bool IsCovered => GameManager.Instance._loadingPanel.IsActive;

    public static GalleryCharacterIconBehaviour[] Icons =>
        [.. Gallery._characterIconContent.Owner.GetAllBelow<GalleryCharacterIconBehaviour>()];

    public static GalleryItemBehaviour[] Tiles =>
        [.. Gallery._characterSceneItemContent.Owner.GetAllBelow<GalleryItemBehaviour>()];

    /// <summary>
    /// The scene is unlocked after the street is cleared, because that level gives the photo it
    /// belongs to. A caller's own arrangement runs before both.
    /// </summary>
    public static Play MeetMabel(bool ownsScene = false, Action<Installation>? arrange = null) => Play.ToMenu(game =>
    {
        game.StartWithEach(1000);
        arrange?.Invoke(game);
        game.Account.Clear(LocationId.Street);
        if (ownsScene)
        {
            game.Account.Call($"CustomAPI/{UnlockCall}",
                new { characterId = "Mabel", index = 1, itemType = "animation", premiumPayment = false });
        }
    });

    /// <summary>
    /// Icons is read after Gallery has been chosen, since C# evaluates the receiver of a call
    /// before its arguments. Mabel has to be the first icon.
    /// </summary>
    public static Headless PickMabel(this Headless play) => play.Choose("Gallery").Tap(Icons[0]).Settle();

    /// <summary>
    /// The index counts from 1, so 1 opens Tiles[0], and an index beyond the tiles throws.
    /// </summary>
    public static Headless OpenTile(this Headless play, int index) => play.Tap(Tiles[index - 1]).Settle();

    public static Headless OpenPhoto(this Headless play, int index) =>
        play.PickMabel().Choose("Photos").OpenTile(index);

    public static Headless Buy(this Headless play, string button) => play.Choose(button, "Pay", "Yes");

    /// <summary>A bundle whose one scene has a script, written as JSON.</summary>
    public static byte[] SceneWith(string script) => TestBundle.Pack(
        ("a_skeletondata", "skeleton", TestBundle.Skeleton),
        ("animationui_passed_over", "object", """{"name": "Earlier"}"""),
        ("animationui_a", "object", $$"""{"name": "Scene", "components": {"RigUIAnimation": {{script}} } }"""));
}
