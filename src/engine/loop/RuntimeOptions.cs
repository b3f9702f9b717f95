namespace TorvanX.Engine;

/// <summary>All that the engine takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>In build order: the app starts with the first.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    public required string DataFolder { get; init; }
    public required IDevice Device { get; init; }
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Scheme, host and port of the app's server; asked on first need, so it may still be starting.</summary>
    public required Func<Uri> ServiceAddress { get; init; }

    /// <summary>Replaces the user id that is kept on this device.</summary>
    public string? UserId { get; init; }

    /// <summary>The templates that can be loaded by name, as resources are.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];

    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
}
