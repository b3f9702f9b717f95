namespace TorvanX.Publisher;

/// <summary>A real-money payment. The platform gives it its id and status when it is posted.</summary>
public sealed class Payment
{
    public string paymentId = "";

    /// <summary>1 created, 2 paid, 3 cancelled.</summary>
    public int? status;

    public string message = "";
    public string callbackUrl = "";
    public List<PaymentItem> paymentItems = [];
}
