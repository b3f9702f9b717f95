namespace TorvanX.Tests;

public sealed partial class ScriptedServer
{
    /// <summary>Sends the first bytes of an answer of unannounced length, and then cuts the connection.</summary>
    public ScriptedServer CutAfter(string path, byte[] start) => Script(path, async context =>
    {
        context.Response.StatusCode = 200;
        await context.Response.Body.WriteAsync(start);
        await context.Response.Body.FlushAsync();
        await Task.Delay(300);  // so that the client has read the headers: a cut before them is a plain refusal
        context.Abort();
    });
}
