/*
 * Makes the characters available by id and by position, without fetching their files. Initialize
 * fills the id list in the order of the characters, so a position in one list is the same in the
 * other, which the lookup by id relies on. Until then TotalCount is 0 and lookups return null.
 */
namespace TorvanX;

public sealed class GalleryCharacterResponse : TorvanDataResponse
{
    [Serialized] private readonly List<GalleryCharacterData> characters = [];

    private readonly List<string> _characterIdList = [];

    public int TotalCount { get; private set; }
    public GalleryCharacterData[] GalleryCharacter { get; private set; } = [];

    public bool IsCharacterIdValid(string characterId) => _characterIdList.Contains(characterId);

    /// <summary>
    /// An unknown id gives position -1, which the other overload turns into null; of duplicate ids
    /// the first wins.
    /// </summary>
    public GalleryCharacterData? GetGalleryCharacterData(string characterId) =>
        GetGalleryCharacterData(_characterIdList.IndexOf(characterId));

    public GalleryCharacterData? GetGalleryCharacterData(int index) =>
        index >= 0 && index < TotalCount ? characters[index] : null;

    public override Steps Initialize(Action? callbackOnCompletedInit = null)
    {
        _isDone = false;
        TotalCount = characters.Count;
        foreach (var (position, character) in characters.Index())
        {
            _characterIdList.Add(character.CharacterId);
            // The loop never yields, so with 4 characters progress is seen at 0.75 while Finish
            // waits.
            _progress = (float)position / TotalCount;
        }

        GalleryCharacter = [.. characters];
        yield return Wait.For(Finish(callbackOnCompletedInit));
    }
}
