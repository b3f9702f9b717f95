namespace TorvanX;

/// <summary>Keeps one label in the current language.</summary>
public sealed class UITextLocalizer : Component
{
    internal string key = "";
    internal Label? _targetText;

    public Label? targetText => _targetText ??= Get<Label>();

    /// <summary>Leaves the label as it is when the current language has no text for the key.</summary>
    public void UpdateText()
    {
        if (targetText.Exists() && key.Length > 0 && LocalizationManager.HasKey(key))
            targetText.Text = LocalizationManager.Localize(key)!;
    }

    protected override void OnCreate()
    {
        if (!targetText.Exists())
            return;

        LocalizationManager.LanguageChangedEvent += OnLanguageChanged;
        UpdateText();
    }

    protected override void OnDestroy() => LocalizationManager.LanguageChangedEvent -= OnLanguageChanged;

    private void OnLanguageChanged(string language) => UpdateText();
}
