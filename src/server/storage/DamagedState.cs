namespace TorvanX.Server;

/// <summary>A player's stored state that cannot be read. The message says why.</summary>
internal sealed class DamagedState(long accountId, string state, string reason) : Exception(reason)
{
    public long AccountId => accountId;

    /// <summary>The text as it is stored.</summary>
    public string State => state;
}
