/*
 * Tells the receiver of a PaymentViewEvent whether the payment was made, failed or was cancelled.
 */
namespace TorvanX.Publisher;

public enum PaymentViewResult
{
    Succeeded = 1,
    Failed = 2,
    Cancelled = 3,
}
