namespace TorvanX.Scenes;

/// <summary>Fills the header before the menu's first frame.</summary>
internal sealed class HeaderOpener(TopBarController topBar, CurrencyPanelController currencies) : Component
{
    protected override void OnStart()
    {
        topBar.Open();
        currencies.UpdateCurrencyDisplay();
    }
}
