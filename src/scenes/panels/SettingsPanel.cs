/*
 * Builds the settings sheet and ties its switches, tabs and buttons to SettingManager. Each toggle
 * is created by a helper, handed back to the manager's field and given two handlers: one that
 * applies the setting and one that plays the click. The sheet is wrapped in a fading view whose
 * controller the manager keeps.
 */
using static TorvanX.Scenes.Clicks;

namespace TorvanX.Scenes;

/// <summary>The settings' sheet: sound, language, stored data and the way to reach the makers.</summary>
public static class SettingsPanel
{
    public static SceneObject Build()
    {
        var settings = new SettingManager { _contactURL = "https://torvanx.example/contact" };
        // The row labelled "Effects" is the one behind _voiceToggle and ToggleVoiceVolume.
        var sheet = Ui.Sheet("Settings",
                SoundRow("All sound", "sound", out settings._soundToggle, settings.ToggleMasterVolume),
                SoundRow("Music", "music", out settings._musicToggle, settings.ToggleMusicVolume),
                SoundRow("Effects", "effects", out settings._voiceToggle, settings.ToggleVoiceVolume),
                Heading("Language", "language"),
                Ui.Tabs(
                    LanguageTab(Languages.English, "English",
                        out settings._englishToggle, settings.ChangeLanguageToEnglish),
                    LanguageTab(Languages.Chinese, "中文",
                        out settings._chineseToggle, settings.ChangeLanguageToChinese),
                    LanguageTab(Languages.Japanese, "日本語",
                        out settings._japaneseToggle, settings.ChangeLanguageToJapanese)),
                Heading("Help and data", "info"),
                Ui.Button("Contact us", Theme.Quiet, Clicking(settings.OnContactClicked), "mail").Wide(),
                Ui.Button("Clear cache", Theme.Quiet, Clicking(settings.OnClearCacheDataClicked), "broom").Wide(),
                Ui.Button("Delete player data", Theme.Danger, Clicking(settings.OnDeleteDataClicked), "trash").Wide())
            .Named("Settings panel").Closable(settings.CloseSettingPanel)
            .WithCard(card => card.Height(724).Moved(0, -20));

        return Ui.Canvas(nameof(SettingManager), UiLayer.Panels,
            Ui.FadingView(out settings._settingPanelController, sheet)).With(settings);
    }

    private static SceneObject Heading(string text, string icon) =>
        Ui.Row(Ui.Icon(icon, 32), Ui.Body(text)).Wide().Gap(8).Pad(new Insets(6, 10, 6, 0)).Align(Anchor.Left);

    private static SceneObject SoundRow(string text, string icon, out Toggle toggle, Action onChanged)
    {
        toggle = new Toggle();
        // The new state is dropped, since onChanged takes no argument; LanguageTab, in contrast,
        // passes it on.
        toggle.ValueChanged += _ => onChanged();
        // Handlers run in the order they are added, so the setting is applied before the click
        // plays, and the click is heard at the new volume.
        toggle.ValueChanged += Click;
        return Ui.Inset(Ui.Icon(icon, 42), Ui.Body(text).Wide().Align(Anchor.Left), Ui.Switch(toggle).Named(text));
    }

    /// <summary>Each language is written in its own words, whichever is chosen.</summary>
    private static SceneObject LanguageTab(
        Languages language, string ownName, out Toggle toggle, Action<bool> onChanged)
    {
        // The language is set on the toggle itself, while ownName is only the text on the tab. The
        // handler is called when the tab goes off as well as on, with the state as its argument.
        toggle = new LanguageToggle { language = language };
        toggle.ValueChanged += onChanged;
        toggle.ValueChanged += Click;
        return Ui.Tab(toggle, Theme.Grass, Ui.Hud(out _, Theme.BodySize, ownName).OneLine()).Named($"{language}");
    }

    /// <summary>
    /// Sounds only when a toggle goes on. If choosing one tab switches another off, both report a
    /// change, and this keeps it to one click.
    /// </summary>
    private static void Click(bool isOn)
    {
        if (isOn)
            AudioSoundManager.PlaySoundSFX("ButtonClick");
    }
}
