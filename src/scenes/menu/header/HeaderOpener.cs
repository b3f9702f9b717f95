namespace TorvanX.Scenes;

/// <summary>
/// Fills the header before the menu's first frame, and again whenever a panel gives the map back: what the player did
/// there may have put out the dot.
/// </summary>
internal sealed class HeaderOpener(TopBarController topBar, CurrencyPanelController currencies) : Component
{
    private bool _wasMapCovered;

    protected override void OnStart() => Fill();

    protected override void OnLateFrame()
    {
        var isMapCovered = !TouchInputDetector.instance.Enabled;
        if (_wasMapCovered && !isMapCovered && GameManager.UserData is not null)
            Fill();
        _wasMapCovered = isMapCovered;
    }

    private void Fill()
    {
        topBar.Open();
        currencies.UpdateCurrencyDisplay();
    }
}
