/*
 * Ties the settings panel's toggles to the stored settings. At the start, Initialize sets the
 * toggles from the store, applies the stored language and refreshes the locations; later, the
 * toggles' handlers pass changes on to the audio and localization managers. Opening and closing go
 * through MapCover, which also handles the back button and the map's input.
 */
namespace TorvanX;

/// <summary>The settings panel: sound, language, cache, the player's data and the contact link.</summary>
public sealed class SettingManager : Component
{
    internal UIViewController _settingPanelController = null!;
    internal Toggle _soundToggle = null!;
    internal Toggle _musicToggle = null!;
    internal Toggle _voiceToggle = null!;
    internal Toggle _chineseToggle = null!;
    internal Toggle _englishToggle = null!;
    internal Toggle _japaneseToggle = null!;
    internal string _contactURL = "";

    private static string StoredLanguage
    {
        get => SettingsStore.GetString(PlayerPrefKey.LANGUAGE);
        set => SettingsStore.SetString(PlayerPrefKey.LANGUAGE, value);
    }

    /// <summary>
    /// The order matters: LanguageTogglesSetup may write a default language, which ChangeLanguage
    /// then reads from the store.
    /// </summary>
    public void Initialize()
    {
        AudioToggleSetup();
        LanguageTogglesSetup();
        LocalizationManager.ChangeLanguage(StoredLanguage);
        LocationManager.instance.Refresh();
    }

    /// <summary>
    /// Sets the toggles without notifying, so that showing a stored value does not count as the
    /// player changing it. A volume stored below 0 shows as off.
    /// </summary>
    public void AudioToggleSetup()
    {
        _soundToggle.SetWithoutNotify(SettingsStore.GetFloat(PlayerPrefKey.MASTER_VOLUME) >= 0);
        _musicToggle.SetWithoutNotify(SettingsStore.GetFloat(PlayerPrefKey.MUSIC_VOLUME) >= 0);
        _voiceToggle.SetWithoutNotify(SettingsStore.GetFloat(PlayerPrefKey.SFX_VOLUME) >= 0);
    }

    public void LanguageTogglesSetup()
    {
        // Settled before the toggles are set, so that a player with no stored choice sees English
        // selected.
        if (StoredLanguage == "")
            StoredLanguage = nameof(Languages.English);

        _englishToggle.SetWithoutNotify(StoredLanguage == nameof(Languages.English));
        _chineseToggle.SetWithoutNotify(StoredLanguage == nameof(Languages.Chinese));
        _japaneseToggle.SetWithoutNotify(StoredLanguage == nameof(Languages.Japanese));
    }

    public void ChangeLanguage(Languages language)
    {
        // The language is stored by its enum name, the same text that LanguageTogglesSetup
        // compares with. Renaming a member of Languages would orphan the stored choices.
        StoredLanguage = (language == Languages.Undefined ? Languages.English : language).ToString();
        LocalizationManager.ChangeLanguage(StoredLanguage);
    }

    public void ChangeLanguageToChinese(bool isActive) => ChangeLanguageIf(isActive, Languages.Chinese);

    public void ChangeLanguageToEnglish(bool isActive) => ChangeLanguageIf(isActive, Languages.English);

    public void ChangeLanguageToJapanese(bool isActive) => ChangeLanguageIf(isActive, Languages.Japanese);

    /// <summary>
    /// The volume handlers read the toggle's state as it stands, so they must run after it has
    /// changed. The voice toggle drives the SFX volume.
    /// </summary>
    public void ToggleMasterVolume() => AudioSoundManager.MasterVolumeChangeValue(_soundToggle.IsOn ? 1 : 0);

    public void ToggleMusicVolume() => AudioSoundManager.MusicVolumeChangeValue(_musicToggle.IsOn ? 1 : 0);

    public void ToggleVoiceVolume() => AudioSoundManager.MasterSFXVolumeChangeValue(_voiceToggle.IsOn ? 1 : 0);

    public void OpenSettingPanel()
    {
        // Passing the close method lets the back button close the panel just as its own button
        // would.
        MapCover.Open(CloseSettingPanel);
        _settingPanelController.Show();
        AudioToggleSetup();
    }

    public void CloseSettingPanel()
    {
        MapCover.Close();
        _settingPanelController.Close();
    }

    public void OnClearCacheDataClicked() =>
        GameManager.Instance.ShowConfirmationPanel("Clear Cache Data", "Are you sure?", GameManager.ClearCacheData);

    /// <summary>
    /// The reset is handed over as a callback, for the confirmation panel to run.
    /// </summary>
    public void OnDeleteDataClicked() => GameManager.Instance.ShowConfirmationPanel(
        "Delete Player Data", "You will loose all bought items and currencies, are you sure?",
        GameManager.ResetPlayerData);

    public void ComfirmDeleteData()
    {
        // Closed first: the restart switches this scene off.
        CloseSettingPanel();
        GameManager.Restart();

        // Sent last: the restart abandons every call made before it.
        GameManager.ResetPlayerData();
    }

    public void OnContactClicked() => NetworkManager.OpenWebPage(_contactURL);

    protected override void OnStart() => Initialize();

    /// <summary>
    /// Ignores a toggle that goes off, so that the language being left does not overwrite the one
    /// just picked.
    /// </summary>
    private void ChangeLanguageIf(bool isActive, Languages language)
    {
        if (isActive)
            ChangeLanguage(language);
    }
}
