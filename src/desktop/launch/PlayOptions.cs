namespace TorvanX.Desktop;

/// <summary>What the command line says about a session of play; without a backend, the local one is started.</summary>
internal sealed record PlayOptions(string DataFolder, int? Seed, Uri? Backend, string? UserId);
