/*
 * Numbers a payment's states from 1, so 0 names none.
 */
namespace TorvanX.Server;

internal enum PaymentStatus
{
    Created = 1,
    Paid = 2,
    Cancelled = 3,
}
