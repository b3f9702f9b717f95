using System.Text;

namespace TorvanX.Publisher;

/// <summary>The platform's panel in which the player pays or cancels. Its first copy outlives every scene.</summary>
public sealed class PaymentView : Component
{
    internal SceneObject _panel = null!;
    internal Label _itemText = null!;
    internal Label _priceText = null!;
    internal Button _payButton = null!;
    internal Button _cancelButton = null!;

    private Payment _payment = new();
    private Action<PaymentViewEvent>? _callback;
    private bool _awaitsChoice;

    internal static PaymentView? Instance { get; private set; }

    internal bool IsOpen => _panel.IsActive;

    public void Pay()
    {
        if (!_awaitsChoice)
            return;

        AwaitChoice(false);
        PaymentService.Pay(PublisherSdk.LoginInfo.UserId, _payment.paymentId, this, (status, body) =>
        {
            if (status is >= 200 and <= 299)
                Finish(PaymentViewResult.Succeeded, "The payment was made.");
            else
                Finish(PaymentViewResult.Failed, Encoding.UTF8.GetString(body));
        });
    }

    /// <summary>Does not wait for the platform: a payment that it never hears of again simply stays unpaid.</summary>
    public void Cancel()
    {
        if (!_awaitsChoice)
            return;

        PaymentService.Cancel(PublisherSdk.LoginInfo.UserId, _payment.paymentId, this);
        Finish(PaymentViewResult.Cancelled, "The payment was cancelled.");
    }

    internal void Open(Payment payment, Action<PaymentViewEvent> callback)
    {
        (_payment, _callback) = (payment, callback);
        _itemText.Text = string.Join(", ", payment.paymentItems.Select(item => item.itemName));
        _priceText.Text = payment.paymentItems.Sum(item => (long)item.unitPrice * item.quantity).ToString();
        AwaitChoice(true);
        _panel.SetActive(true);
    }

    internal void Close()
    {
        _callback = null;
        AwaitChoice(false);
        _panel.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.Persist();
    }

    // The back key is this view's while it is up. Late, so that the cancel, which ends the purchase, comes after every
    // other hook of this frame has seen the purchase under way and left the key alone.
    protected override void OnLateFrame()
    {
        if (IsOpen && Input.WasPressed(Key.Escape))
            Cancel();
    }

    private void AwaitChoice(bool awaits) =>
        _awaitsChoice = _payButton.Interactable = _cancelButton.Interactable = awaits;

    private void Finish(PaymentViewResult kind, string message)
    {
        var callback = _callback;
        Close();
        callback?.Invoke(new PaymentViewEvent(
            kind, [.. _payment.paymentItems.Select(item => item.itemId)], _payment.paymentId, message));
    }
}
