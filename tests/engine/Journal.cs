namespace TorvanX.Tests;

/// <summary>Notes what happens, in order.</summary>
internal sealed class Journal
{
    private readonly List<string> _entries = [];

    public void Note(string entry) => _entries.Add(entry);

    public Action Noting(string entry) => () => Note(entry);

    /// <summary>Checks all that was noted since the last check, given with spaces in between.</summary>
    public void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', _entries));
        _entries.Clear();
    }
}
