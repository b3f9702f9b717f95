namespace TorvanX.Server;

/// <summary>A player's stored state that cannot be read. The message says why.</summary>
internal sealed class DamagedState(long accountId, byte[] state, string reason) : Exception(reason)
{
    public long AccountId => accountId;

    /// <summary>The state as it is stored, byte for byte, which need not be text.</summary>
    public byte[] State => state;
}
