namespace TorvanX;

/// <summary>Translates keys into the current language. It loads its tables when it is first used.</summary>
public static class LocalizationManager
{
    public const string DefaultLanguage = "English";
    public const string LocalizationDataInResources = "LocalizationData";
    public const string KeyHeader = "Key";

    private static State? _state;

    public static event Action<string>? LanguageChangedEvent
    {
        add => Loaded.LanguageChanged += value;
        remove => Loaded.LanguageChanged -= value;
    }

    /// <summary>In the order in which they were added.</summary>
    public static List<string> languages => Loaded.Languages;

    /// <summary>The texts, by language and then by key.</summary>
    public static Dictionary<string, Dictionary<string, string>> localizationTable => Loaded.Table;

    public static string currentLanguage => Loaded.Current;

    private static State Loaded
    {
        get
        {
            if (_state is null)
                Initialize();
            return _state!;
        }
    }

    /// <summary>Loads every table anew and returns to the default language.</summary>
    public static void Initialize()
    {
        _state ??= new State();
        _state.Languages = [];
        _state.Table = [];
        foreach (var resource in Resources.LoadAll<TextResource>(LocalizationDataInResources))
            LoadLocalizationData(resource);

        AddLanguage(DefaultLanguage);
        ChangeLanguage(DefaultLanguage);
    }

    public static void LoadLocalizationData(string path)
    {
        if (Resources.Load<TextResource>(path) is { } resource)
            LoadLocalizationData(resource);
    }

    /// <summary>Merges a CSV table: keys in the first column, and a language in each further one.</summary>
    public static void LoadLocalizationData(TextResource resource)
    {
        var rows = Csv.Parse(resource.Text);
        if (rows is not [{ Length: >= 2 } header, ..])
            return;

        if (header[0] != KeyHeader)
        {
            Log.Warning($"The header of first column should be: {KeyHeader}");
            return;
        }

        foreach (var language in header.Skip(1))
            AddLanguage(language);

        foreach (var row in rows.Skip(1).Where(row => row is [{ Length: > 0 }, ..]))
        {
            foreach (var (language, text) in header.Zip(row).Skip(1))
            {
                if (localizationTable.TryGetValue(language, out var texts))
                    texts[row[0]] = text;
            }
        }
    }

    public static void AddLanguage(string language)
    {
        if (string.IsNullOrEmpty(language) || HasLanguage(language))
            return;

        languages.Add(language);
        localizationTable.TryAdd(language, []);
    }

    public static bool HasLanguage(string language) => languages.Contains(language);

    public static void ChangeLanguage(string language)
    {
        if (language == currentLanguage || !HasLanguage(language))
            return;

        Loaded.Current = language;
        Loaded.LanguageChanged?.Invoke(language);
    }

    public static bool HasKey(string key, string? language = null) =>
        localizationTable.TryGetValue(language ?? currentLanguage, out var texts) && texts.ContainsKey(key);

    /// <summary>The key's text, or the key itself when there is none; null for an empty key.</summary>
    public static string? Localize(string key, string? language = null)
    {
        if (string.IsNullOrEmpty(key))
            return null;

        return HasKey(key, language) ? localizationTable[language ?? currentLanguage][key] : key;
    }

    private sealed class State
    {
        public List<string> Languages { get; set; } = [];
        public Dictionary<string, Dictionary<string, string>> Table { get; set; } = [];
        public string Current { get; set; } = "";
        public Action<string>? LanguageChanged { get; set; }
    }
}
