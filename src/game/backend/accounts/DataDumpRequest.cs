/*
 * Carries one value of the caller's chosen type as a request.
 */
namespace ZoltNetworking;

public sealed class DataDumpRequest<T> : ZoltRequest
{
    public T? DataValue;
}
