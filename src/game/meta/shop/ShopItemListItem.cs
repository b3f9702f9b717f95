using System.Text;
using TorvanX.Publisher;
using ZoltNetworking;

namespace TorvanX;

/// <summary>
/// The shop's row for one pack, and its purchase: post the payment, let the player pay, look the payment up, and
/// have the backend grant the pack.
/// </summary>
public sealed class ShopItemListItem : Component
{
    private const string UnexpectedError = "Unexpected Error Occur";

    internal Image _itemIconImage = null!;
    internal Label _nameText = null!;
    internal Label _descriptionText = null!;
    internal Label _costAmountText = null!;

    private ShopItemData _shopItemData = null!;
    private Payment? _payment;

    public void Initialize(ShopItemData shopItemData) => _shopItemData = shopItemData;

    public void UpdateDisplay()
    {
        _itemIconImage.Sprite = _shopItemData.ItemIcon;
        _nameText.Text = _shopItemData.ItemName;
        _descriptionText.Text = _shopItemData.Description;
        _costAmountText.Text = _shopItemData.Price.ToString();
    }

    // An icon may come after the shop has opened.
    protected override void OnFrame()
    {
        if (_itemIconImage.Sprite is null && _shopItemData.ItemIcon is { } icon)
            _itemIconImage.Sprite = icon;
    }

    public void Purchase() => GameManager.ThroughGate(Owner, () =>
    {
        // A run that has been asked for takes this row away, and nobody would be left to end the purchase.
        if (GameManager.IsStartingRun)
            return;

        GameManager.Instance.OnPurchasing();
        NetworkManager.PurchaseItem(_shopItemData.PaymentItemData!, _shopItemData.ItemName, this, OnPaymentPosted);
    });

    private void OnPaymentPosted(int statusCode, byte[] body)
    {
        try
        {
            _payment = ReadPayment(statusCode, body, "PostPayment Success", "PostPayment Failure");
            if (_payment is null)
                Fail("PostPayment Failure", Encoding.UTF8.GetString(body));
            else
                OpenPaymentView(_payment);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Fail("Error", exception.Message);
        }
    }

    private void OpenPaymentView(Payment payment)
    {
        try
        {
            Log.Info("OpenPaymentView Start");
            PublisherSdk.OpenPaymentView(payment, OnPaymentViewClosed);
        }
        catch (Exception exception)
        {
            Fail("OpenPaymentView Failure", exception, exception.Message);
        }
    }

    private void OnPaymentViewClosed(PaymentViewEvent result)
    {
        try
        {
            Log.Info("TestParsePaymentResult Success");
            Log.Info("Event: " + result.Kind);
            Log.Info("Result: " + result.Value);
            Log.Info("Message: " + result.Message);
            if (result.Kind == PaymentViewResult.Succeeded)
                PublisherSdk.GetPayment(PublisherSdk.LoginInfo.UserId, _payment!.paymentId, this, OnPaymentLookedUp);
            else
                Fail("Error", "Something when wrong");
        }
        catch (Exception exception)
        {
            Fail("TestParsePaymentResult Failure", exception, exception.Message);
        }
    }

    private static void OnPaymentLookedUp(int statusCode, byte[] body)
    {
        try
        {
            if (ReadPayment(statusCode, body, "GetPayment Success", "GetPayment Failure") is { } payment)
                NetworkManager.CompleteTransaction(payment, OnTransactionCompleted, OnBackendError);
            else
                Fail("Error", UnexpectedError, GameManager.Restart);
        }
        catch (Exception exception)
        {
            Fail("GetPayment Failure", exception, UnexpectedError, GameManager.Restart);
        }
    }

    // Also when the player could not be fetched after the transaction: the pack is paid and granted all the same, and
    // the game catches up by itself.
    private static void OnTransactionCompleted(ZoltResponse response)
    {
        GameManager.Instance.OnPurchasingCompleted();

        // Escape closes the notice without running its action, and must not leave old amounts showing.
        ShopManager.RefreshIfPresent();
        GameManager.Instance.ShowNotificationPanel("Notice", "Purchase Complete", ShopManager.RefreshIfPresent);
    }

    private static void OnBackendError(ZoltError error)
    {
        ErrorManager.ErrorCallback(error, GameManager.Instance.OnPurchasingCompleted);

        // The same again, in case another error takes the popup over and its close action with it.
        GameManager.AfterErrorPopup(GameManager.Instance.OnPurchasingCompleted);
    }

    /// <returns>The answer's first payment; none when the platform refused.</returns>
    private static Payment? ReadPayment(int statusCode, byte[] body, string successLine, string failureLine)
    {
        if (statusCode is < 200 or > 299)
        {
            Log.Error(failureLine);
            Log.Error("Http Status Code: " + statusCode);
            Log.Error("Http Status Message: " + Encoding.UTF8.GetString(body));
            return null;
        }

        var result = PaymentResult.Parse(body);
        Log.Info(successLine);
        Log.Info("Http Status Code: " + result.StatusCode);
        return result.Payments[0];
    }

    private static void Fail(string title, Exception exception, string message, Action? onClosed = null)
    {
        Log.Error(title);
        Log.Exception(exception);
        Fail(title, message, onClosed);
    }

    private static void Fail(string title, string message, Action? onClosed = null)
    {
        GameManager.Instance.OnPurchasingCompleted();
        ErrorManager.ShowErrorMessage(title, message, onClosed);
    }
}
