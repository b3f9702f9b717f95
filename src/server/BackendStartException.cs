namespace TorvanX.Server;

/// <summary>The backend cannot start; the message is one line for whoever tried to start it.</summary>
public sealed class BackendStartException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
