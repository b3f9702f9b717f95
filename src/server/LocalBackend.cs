/*
 * Runs a Kestrel server on loopback that offers the game, payment and media calls over one shared
 * database. StartAsync loads the content, opens the database, builds the request pipeline and then
 * listens. The constructor is private and runs only after a successful start, so whoever holds an
 * instance has a listening server. DisposeAsync ends the server before the database that its
 * requests use.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace TorvanX.Server;

/// <summary>The game's backend and the payment stand-in, served over HTTP on loopback.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    private const int MAX_BODY_BYTES = 64 * 1024;

    private static readonly TimeSpan _shutdownGrace = TimeSpan.FromSeconds(2);

    private readonly WebApplication _app;
    private readonly Database _database;

    private LocalBackend(WebApplication app, Database database)
    {
        _app = app;
        _database = database;
        // The bound address is known only once the server has started; with port 0 it carries the
        // port that the system chose. Single relies on CreateHost listening at exactly one
        // endpoint.
        Address = new Uri(app.Urls.Single());
    }

    /// <summary>Scheme, host and port.</summary>
    public Uri Address { get; }

    /// <exception cref="BackendStartException">The content, the database or the port is unusable.</exception>
    public static async Task<LocalBackend> StartAsync(BackendOptions options)
    {
        // Checked before anything is opened, so there is nothing to clean up. Both ends, 0 and
        // 65535, are allowed.
        if (options.Port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
            throw new BackendStartException($"Cannot listen on port {options.Port}: there is no such port.");

        var content = new ContentFolder(options.ContentFolder);
        var world = World.Load(content);
        var media = new MediaLibrary(content, world, options.KeepsMedia);
        // Made by hand because the database needs it before the host exists. CreateHost registers
        // this same instance.
        var requests = new HttpContextAccessor();
        var database = Database.Open(
            options.DataFolder, options.Clock, line => options.Log(Wire.About(requests.HttpContext, line)));

        var app = CreateHost(options.Port, requests);
        // The order matters: the error handler comes first so that it wraps all that follows, the
        // fallback's refusal included. The explicit UseRouting keeps the path check ahead of
        // routing, which WebApplication would otherwise put at the start of the pipeline.
        app.Use(Wire.AnswerErrors(options.Log));
        app.Use(RoutedPath.Refuse);
        app.UseRouting();
        new GameApi(world, database, options.Clock).Map(app);
        new PaymentApi(world, database, options.Clock).Map(app);
        new MediaApi(media).Map(app);
        app.MapFallback("{**path}", _ => throw Refusal.NothingHere());

        try
        {
            await app.StartAsync().ConfigureAwait(false);
            return new LocalBackend(app, database);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // No instance will exist to dispose of these two, so a failed start has to release
            // them itself.
            await app.DisposeAsync().ConfigureAwait(false);
            database.Dispose();
            throw new BackendStartException(
                $"Cannot listen on port {options.Port}: {error.GetBaseException().Message}", error);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // Requests still running get up to two seconds to finish before the database closes.
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
        _database.Dispose();
    }

    // The empty builder reads no configuration, watches no files and logs nowhere.
    /// <param name="requests">Given the request under way, so that the database's lines can name it.</param>
    private static WebApplication CreateHost(int port, IHttpContextAccessor requests)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.Listen(IPAddress.Loopback, port);
            server.Limits.MaxRequestBodySize = MAX_BODY_BYTES;
        });
        // The empty builder brings no routing services, which the Map calls need.
        builder.Services
            .AddRoutingCore()
            .AddSingleton(requests)
            .AddSingleton<IHostLifetime, GuestLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = _shutdownGrace);
        return builder.Build();
    }
}
