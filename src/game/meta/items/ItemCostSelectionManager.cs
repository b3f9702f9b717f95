/*
 * Shows one cost in a freemium or a premium view and enables that view's pay button only if the
 * player holds every listed item. SetupCost stores the cost and callback and opens the freemium
 * view. A pay button does not pay by itself: it asks ItemManager for confirmation, and only then
 * does the callback run, with true for premium.
 */
namespace TorvanX;

/// <summary>Lists a cost against what the player holds, and lets them pay only when all of it is covered.</summary>
public sealed class ItemCostSelectionManager : Component
{
    internal Button _freemiumButtonBehaviour = null!;
    internal Button _premiumButtonBehaviour = null!;
    internal Button _freemiumPurchaseButtonBehaviour = null!;
    internal Button _premiumPurchaseButtonBehaviour = null!;
    internal SceneObject _freemiumPurchaseButton = null!;
    internal SceneObject _premiumPurchaseButton = null!;
    internal ItemCostUIBehaviour[] _itemCostUIBehaviour = [];

    private GalleryCost? _galleryCost;
    private Action<bool>? _purchaseItemCallback;

    public void SetupCost(GalleryCost data, Action<bool> purchaseItemCallback)
    {
        _galleryCost = data;
        // Hides the button that switches to the premium view, so a new cost starts with the
        // freemium view alone on offer.
        _premiumButtonBehaviour.Owner.SetActive(false);
        _purchaseItemCallback = purchaseItemCallback;
        // The cost has to be stored before this call, which reads it to fill the rows.
        DisplayFreemiumCostButton();
    }

    public void DisplayFreemiumCostButton() => DisplayCosts(premium: false);

    public void DisplayPremiumCostButton() => DisplayCosts(premium: true);

    /// <summary>
    /// The callback field is read when the player confirms, not when this panel opens.
    /// </summary>
    public void FreemiumPurchaseButton() =>
        ItemManager.ShowConfirmationPanel(() => _purchaseItemCallback?.Invoke(false));

    public void PremiumPurchaseButton() => ItemManager.ShowConfirmationPanel(() => _purchaseItemCallback?.Invoke(true));

    private void DisplayCosts(bool premium)
    {
        // The switch to the view already on show is disabled, and the other one enabled.
        _freemiumButtonBehaviour.Interactable = premium;
        _premiumButtonBehaviour.Interactable = !premium;
        _freemiumPurchaseButton.SetActive(!premium);
        _premiumPurchaseButton.SetActive(premium);

        var payButton = premium ? _premiumPurchaseButtonBehaviour : _freemiumPurchaseButtonBehaviour;
        // Starts as true so that the rows can only take it away; an empty cost therefore leaves
        // the button enabled.
        payButton.Interactable = true;
        if (_galleryCost is null)
            return;

        var costs = premium ? _galleryCost.Premium : _galleryCost.Freemium;
        // Needs at least as many rows as the cost has entries, since an entry is shown and checked
        // only through its row.
        foreach (var (i, row) in _itemCostUIBehaviour.Index())
        {
            // With two entries and four rows, the last two are hidden, which also clears rows left
            // over from a longer cost.
            row.Owner.SetActive(i < costs.Length);
            if (i >= costs.Length)
                continue;

            row.SetupValue(costs[i]);
            // One item held in too small an amount turns this false, and later rows cannot turn it
            // back.
            payButton.Interactable &= GameManager.UserData!.IsItemHasAmount(costs[i]);
        }
    }
}
