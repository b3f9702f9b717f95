namespace TorvanX.Server;

internal sealed partial class Player
{
    private bool HasReceived(Payment payment) => State.ReceivedPayments.Contains(payment.PaymentId);

    /// <summary>
    /// Gives the pack that a payment bought, unless this player has it already. The first delivery redeems the
    /// payment, so that no account, not even this player's after a deletion, is given the pack again.
    /// </summary>
    /// <returns>Whether this player has the pack, now or from before.</returns>
    public bool Receive(Pack pack, Payment payment, Store store)
    {
        if (HasReceived(payment))
            return true;
        if (!store.TryRedeem(payment))
            return false;

        State.ReceivedPayments.Add(payment.PaymentId);
        Receive(pack.Contents);
        return true;
    }
}
