/*
 * Carries a state and a message as public fields of a serializable class.
 */
namespace TorvanX;

[Serializable]
public sealed class NetworkRequest
{
    public string m_state = "";
    public string m_message = "";
}
