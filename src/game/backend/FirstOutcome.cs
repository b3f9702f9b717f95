using ZoltNetworking;

namespace TorvanX;

/// <summary>
/// Lets a call hear one outcome, the first: the client gives an answer with a status of 2xx other than 200 to both
/// callbacks, the answer first.
/// </summary>
internal sealed class FirstOutcome
{
    private bool _isAnswered;

    public void Answer(Action deliver)
    {
        _isAnswered = true;
        deliver();
    }

    /// <returns>The error action, run only while no answer has come.</returns>
    public ZoltErrorCallback UnlessAnswered(ZoltErrorCallback? onError) => error =>
    {
        if (!_isAnswered)
            onError?.Invoke(error);
    };
}
