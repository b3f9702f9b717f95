using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Connections.Features;

namespace TorvanX.Tests;

public sealed partial class ScriptedServer
{
    /// <summary>Sends the first bytes of an answer of unannounced length, and then cuts the connection.</summary>
    /// <remarks>
    /// The answer goes straight to the connection, past the server's own buffers, so that it has left once it is
    /// written: the client reads what came before the cut, which a cut before the headers would make a plain refusal.
    /// </remarks>
    public ScriptedServer CutAfter(string path, byte[] start) => Script(path, async context =>
    {
        var socket = context.Features.Get<IConnectionSocketFeature>()!.Socket;
        var head = $"HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n{start.Length:x}\r\n";
        await socket.SendAsync(Encoding.ASCII.GetBytes(head).Concat(start).ToArray());
        socket.LingerState = new LingerOption(true, 0);
        socket.Close();
        context.Abort();
    });
}
