/*
 * Pairs a character's id with a list of distinct indexes; GalleryManager keeps one per character
 * it has made an icon for and looks up the id to avoid making a second.
 */
namespace TorvanX;

/// <summary>Marks a character whose icon has been created.</summary>
public sealed class GalleryItemCreated
{
    private string _characterId = "";
    private List<int> _indexCreated = [];

    public string CharacterId => _characterId;
    public int[] IndexCreated => [.. _indexCreated];

    public void Init(string characterId)
    {
        _characterId = characterId;
        _indexCreated = [];
    }

    public void AddIndex(int index)
    {
        if (!ContainIndex(index))
            _indexCreated.Add(index);
    }

    public bool ContainIndex(int index) => _indexCreated.Contains(index);
}
