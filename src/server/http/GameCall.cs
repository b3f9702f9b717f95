namespace TorvanX.Server;

/// <summary>What a logged-in call has to work with while its transaction is open.</summary>
internal sealed record GameCall(Store Store, Account Account, Player Player, MediaLinks Links);
