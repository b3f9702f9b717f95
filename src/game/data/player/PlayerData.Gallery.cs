/*
 * Answers which gallery items the player has and which have been viewed. Ownership comes from the
 * gallery entries, found by character id, while viewed marks are integers in SettingsStore under
 * one key per character and item.
 */
using System.Globalization;

namespace TorvanX;

// The backend knows what is unlocked; only this device knows what has been viewed.
public sealed partial class PlayerData
{
    private const int VIEWED = 1;

    public KeyGalleryItemsData[] Gallery => [.. gallery];

    public bool IsGalleryCharacterUnlocked(string characterId) => EntriesOf(characterId).Any();

    public int TotalGalleryItemUnlocked(string characterId) => GetAllGalleryItems(characterId)?.Length ?? 0;

    public GalleryItem[]? GetAllGalleryItems(string characterId) =>
        EntriesOf(characterId).FirstOrDefault()?.GalleryItems;

    /// <summary>
    /// Null when the character has no entry or no item carries this index, which is matched by
    /// value and is not an array position.
    /// </summary>
    public GalleryItem? GetGalleryItem(string characterId, int index) =>
        EntriesOf(characterId).SelectMany(entry => entry.GalleryItems).FirstOrDefault(item => item.Index == index);

    public bool IsGalleryItemViewed(string characterId, int index) =>
        SettingsStore.GetInt(ViewedKey(characterId, index)) == VIEWED;

    /// <summary>
    /// All is true for an empty sequence, so a character without an entry counts as viewed.
    /// </summary>
    public bool IsAllGalleryItemOfCharacterViewws(string characterId) =>
        EntriesOf(characterId).Take(1).All(IsEntryViewed);

    public bool IsAllGalleryItemViewed() => gallery.All(IsEntryViewed);

    public void ViewGalleryItem(string characterId, int index) =>
        SettingsStore.SetInt(ViewedKey(characterId, index), VIEWED);

    private IEnumerable<KeyGalleryItemsData> EntriesOf(string characterId) =>
        gallery.Where(entry => entry.Key == characterId);

    private bool IsEntryViewed(KeyGalleryItemsData entry) =>
        entry.GalleryItems.All(item => IsGalleryItemViewed(entry.Key, item.Index));

    /// <summary>
    /// Pads the index to three digits, so 7 becomes "007". Another format would lose the marks
    /// already stored.
    /// </summary>
    private static string ViewedKey(string characterId, int index) => string.Format(
        TorvanXFormats.GALLERY_KEY_FORMAT, characterId, index.ToString("D3", CultureInfo.InvariantCulture));
}
