namespace TorvanX.Server;

/// <summary>Where a <see cref="LocalBackend"/> listens, what it serves and where it keeps its players.</summary>
public sealed record BackendOptions
{
    /// <summary>The folder that holds the database; it is made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port, or 0 for any free one.</summary>
    public int Port { get; init; }

    /// <summary>Whether pictures and bundles stay in memory once they are built, for the next who asks.</summary>
    public bool KeepsMedia { get; init; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Takes a line for each fault of the server, a save that failed among them, and for each player's progress set
    /// aside.
    /// </summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
}
