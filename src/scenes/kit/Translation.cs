namespace TorvanX.Scenes;

/// <summary>Keeps a text that is no label of its own, such as a format, in the current language.</summary>
internal sealed class Translation(string key, Action<string> apply) : Component
{
    public string Key => key;

    protected override void OnCreate()
    {
        LocalizationManager.LanguageChangedEvent += Translate;
        Translate(LocalizationManager.currentLanguage);
    }

    protected override void OnDestroy() => LocalizationManager.LanguageChangedEvent -= Translate;

    private void Translate(string language) => apply(LocalizationManager.Localize(key, language)!);
}
