namespace TorvanX.Server;

internal sealed partial class Player
{
    public bool HasReceived(Payment payment) => State.ReceivedPayments.Contains(payment.PaymentId);

    /// <summary>Gives the pack that a payment bought. The caller has seen to it that the payment was redeemed once.</summary>
    public void Receive(Pack pack, Payment payment)
    {
        State.ReceivedPayments.Add(payment.PaymentId);
        Receive(pack.Contents);
    }
}
