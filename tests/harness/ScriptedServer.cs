using System.Collections.Concurrent;
using System.IO.Enumeration;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace TorvanX.Tests;

/// <summary>
/// A loopback HTTP server that records requests and answers by script. A path is named by its ending, such as
/// "GetPlayerData", in which "?" is any character; the latest script for a path holds until
/// <see cref="Restore"/>.
/// </summary>
public sealed partial class ScriptedServer : IDisposable
{
    private static readonly HttpClient Forwarder = new(new SocketsHttpHandler { UseProxy = false });

    private readonly WebApplication _app;
    private readonly Uri? _backend;
    private readonly ConcurrentQueue<RecordedRequest> _requests = [];
    private readonly ConcurrentStack<(string Path, RequestDelegate Answer)> _scripts = [];

    /// <param name="backend">Gets the requests without a script; with none they are answered with 404.</param>
    public ScriptedServer(Uri? backend = null)
    {
        _backend = backend;
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server => server.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(Serve);
        Task.Run(() => _app.StartAsync()).Wait();
        Address = new Uri(_app.Urls.Single());
    }

    public Uri Address { get; }
    public IReadOnlyList<RecordedRequest> Requests => [.. _requests];

    public string Url(string path) => new Uri(Address, path).AbsoluteUri;

    public List<RecordedRequest> RequestsTo(string path) =>
        [.. _requests.Where(each => EndsIn(each.Path, path))];

    /// <summary>Points a game at this server: <c>new Headless(server.Connect)</c>.</summary>
    public RuntimeOptions Connect(RuntimeOptions options) => options with { ServiceAddress = () => Address };

    public ScriptedServer Answer(string path, string body, int status = 200) =>
        Answer(path, Encoding.UTF8.GetBytes(body), status);

    public ScriptedServer Answer(string path, byte[] body, int status = 200) =>
        Script(path, context => Respond(context, status, body));

    /// <summary>Answers with the body's length in the headers; other answers come in chunks of unannounced length.</summary>
    public ScriptedServer AnswerWithLength(string path, byte[] body) => Script(path, context =>
    {
        context.Response.ContentLength = body.Length;
        return Respond(context, 200, body);
    });

    /// <summary>Sends the body, announced or not, and then neither sends more nor ends the answer.</summary>
    public ScriptedServer AnswerThenStall(string path, byte[] body, long? announced) => Script(path, async context =>
    {
        context.Response.ContentLength = announced;
        await context.Response.Body.WriteAsync(body);
        await context.Response.Body.FlushAsync();
        await Task.Delay(Timeout.Infinite, context.RequestAborted);
    });

    public ScriptedServer Fail(string path, ServerFault fault) => Script(path, Failure(fault));

    /// <summary>Lets the backend do its work, and puts a fault in the place of its answer.</summary>
    public ScriptedServer LoseAnswer(string path, ServerFault fault) => Script(path, async context =>
    {
        (await AskBackend(context.Request)).Dispose();
        await Failure(fault)(context);
    });

    /// <summary>Treats a path again as one without a script.</summary>
    public ScriptedServer Restore(string path) => Script(path, Forward);

    public void Dispose()
    {
        DropParked();
        Task.Run(async () =>
        {
            await _app.StopAsync(new CancellationToken(canceled: true));
            await _app.DisposeAsync();
        }).Wait();
    }

    private ScriptedServer Script(string path, RequestDelegate answer)
    {
        _scripts.Push((path, answer));
        return this;
    }

    private RequestDelegate Failure(ServerFault fault) => context => fault switch
    {
        ServerFault.Refused => Cut(context),
        ServerFault.NoAnswer => Park(context, releasable: false),
        ServerFault.Status500 => Respond(context, 500, []),
        ServerFault.Html => Respond(context, 200, [.. "<html><body>Welcome to the hotel's network</body></html>"u8]),
        ServerFault.EmptyBody => Respond(context, 200, []),
        _ => Respond(context, 401, [..
            """{"code":401,"status":"Unauthorized","error":"ErrorInvalidSession","errorMessage":"Log in anew."}"""u8]),
    };

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        var path = request.Path.Value ?? "";
        var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        body.Position = 0;
        request.Body = body;

        var headers = request.Headers.ToDictionary(
            header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        _requests.Enqueue(new RecordedRequest(request.Method, path, headers, Encoding.UTF8.GetString(body.ToArray())));

        if (_heldPaths.Any(held => EndsIn(path, held)))
            await Park(context, releasable: true);

        var answer = _scripts.FirstOrDefault(script => EndsIn(path, script.Path)).Answer ?? Forward;
        if (_heldAnswerPaths.Any(held => EndsIn(path, held)))
            answer = HeldBack(answer);
        await answer(context);
    }

    // The answer is written to memory first, and sent on once it is released.
    private RequestDelegate HeldBack(RequestDelegate answer) => async context =>
    {
        var sent = context.Response.Body;
        using var kept = new MemoryStream();
        context.Response.Body = kept;
        await answer(context);
        context.Response.Body = sent;
        await Park(context, releasable: true);
        await context.Response.Body.WriteAsync(kept.ToArray());
    };

    private async Task Forward(HttpContext context)
    {
        if (_backend is null)
        {
            context.Response.StatusCode = 404;
            return;
        }

        using var response = await AskBackend(context.Request);
        await Respond(context, (int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
    }

    // The Host header goes along, so the addresses that the backend hands out lead through this server too.
    private async Task<HttpResponseMessage> AskBackend(HttpRequest request)
    {
        var target = new Uri(_backend!, request.GetEncodedPathAndQuery());
        using var message = new HttpRequestMessage(new(request.Method), target)
        {
            Content = request.ContentLength is null ? null : new StreamContent(request.Body),
        };
        foreach (var (name, values) in request.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, values.ToString()))
                message.Content?.Headers.TryAddWithoutValidation(name, values.ToString());
        }

        return await Forwarder.SendAsync(message);
    }

    private static bool EndsIn(string path, string ending) =>
        FileSystemName.MatchesSimpleExpression($"*{ending}", path, ignoreCase: false);

    private static async Task Respond(HttpContext context, int status, byte[] body)
    {
        context.Response.StatusCode = status;
        if (body.Length > 0)
            await context.Response.Body.WriteAsync(body);
    }

    private static Task Cut(HttpContext context)
    {
        context.Abort();
        return Task.CompletedTask;
    }
}
