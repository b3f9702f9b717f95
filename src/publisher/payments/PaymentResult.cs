using System.Text;

namespace TorvanX.Publisher;

/// <summary>The platform's answer to a posted or looked-up payment.</summary>
public sealed class PaymentResult
{
    [Serialized] private readonly int statusCode = 0;
    [Serialized] private readonly List<Payment> payments = [];

    public int StatusCode => statusCode;

    /// <summary>Never empty.</summary>
    public IReadOnlyList<Payment> Payments => payments;

    /// <exception cref="FormatException">The body holds no payment.</exception>
    public static PaymentResult Parse(byte[] body) =>
        FieldJson.Read<PaymentResult>(Encoding.UTF8.GetString(body)) is { payments.Count: > 0 } result
            ? result
            : throw new FormatException("The payment service sent an answer that could not be read.");
}
