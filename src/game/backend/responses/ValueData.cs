/*
 * Holds one whole number, fixed at construction, as the call's answer.
 */
namespace ZoltNetworking.TorvanResponse;

public sealed class ValueData(int value) : ZoltResponse
{
    public int Value => value;
}
