/*
 * Holds a yes-or-no status, which derived responses extend with their own results.
 */
namespace ZoltNetworking.TorvanResponse;

public class TorvanStatusResponse(bool status) : ZoltResponse
{
    public bool Status => status;
}
