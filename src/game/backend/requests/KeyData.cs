/*
 * Sends a single key; the two id constructors use the id's ToString text, so that text becomes
 * part of the body.
 */
using TorvanX;

namespace ZoltNetworking.TorvanRequest;

public sealed class KeyData(string key) : ZoltRequest
{
    public readonly string key = key;

    public KeyData(PowerUpId id) : this(id.ToString())
    {
    }

    public KeyData(LocationId id) : this(id.ToString())
    {
    }
}
