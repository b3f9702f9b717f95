/*
 * Checks how CSV text becomes a table of translations and how a label follows the chosen language.
 */
namespace TorvanX.Tests;

public sealed class LocalizationTests : IDisposable
{
    private readonly Headless _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Quoted cells may hold commas, doubled quotes and line breaks. The last of duplicate keys
    /// wins, an empty cell counts as text, and a missing cell or a key in another case gives back
    /// the key.
    /// </summary>
    [Theory]
    [InlineData("Key,Elvish\nk,\"a, \"\"b\"\"\nc\"", "a, \"b\"\nc")]
    [InlineData("Key,,Elvish\r\nk,x,first\r\n\r\n,y,z\r\nk,x,last,beyond", "last")]
    [InlineData("Key,Elvish\nk,", "")]
    [InlineData("Key,Elvish\nk\nK,other", "k")]
    [InlineData("key,Elvish\nk,text", "k")]
    [InlineData("", "k")]
    public void A_table_gives_its_cell_or_else_the_key(string csv, string text)
    {
        LocalizationManager.LoadLocalizationData(new TextResource(csv));

        Assert.Equal(text, LocalizationManager.Localize("k", "Elvish"));
        Assert.Equal(csv.StartsWith("key"), _game.HasLogged(LogLevel.Warning, "first column should be: Key"));
    }

    [Fact]
    public void A_label_follows_real_changes_of_language_and_keeps_its_text_where_there_is_none()
    {
        var changes = new List<string>();
        LocalizationManager.LanguageChangedEvent += changes.Add;
        LocalizationManager.AddLanguage("Elvish");
        var label = new Label();
        Stage.Add(new SceneObject("Name", new UiRect()).With(label, new UITextLocalizer { key = "Office" }));
        Assert.Equal("Office", label.Text);

        // English is already current and Dwarvish is unknown, so neither raises the event. Elvish
        // is known but has no text for Office, so the label keeps the Japanese one.
        foreach (var language in (string[])["English", "Dwarvish", "Japanese", "Elvish"])
            LocalizationManager.ChangeLanguage(language);

        Assert.Equal(["Japanese", "Elvish"], changes);
        Assert.Equal("オフィス", label.Text);
    }
}
