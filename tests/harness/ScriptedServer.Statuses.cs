namespace TorvanX.Tests;

public sealed partial class ScriptedServer
{
    /// <summary>Lets the backend answer requests to a path, and sends its answers on with another status.</summary>
    public ScriptedServer ForwardAs(string path, int status) => Script(path, async context =>
    {
        using var response = await AskBackend(context.Request);
        await Respond(context, status, await response.Content.ReadAsByteArrayAsync());
    });
}
