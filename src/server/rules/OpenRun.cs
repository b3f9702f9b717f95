namespace TorvanX.Server;

/// <summary>A run that has been started and paid for, and whose result is still to come.</summary>
/// <param name="IsNewLevel">The player had not cleared this level when the run started.</param>
internal sealed record OpenRun(Course Course, int Level, bool IsNewLevel);
