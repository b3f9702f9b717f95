/*
 * Plays a headless game against a scripted server, with just the managers that the backend tests
 * need, and takes both down after each test. Derived tests script the answers on Server, call the
 * managers and advance time through Game.
 */
using TorvanX.Publisher;
using ZoltNetworking;
using ZoltNetworking.Internal;

namespace TorvanX.Tests;

/// <summary>A game of nothing but the managers that talk to the backend, connected to a scripted server.</summary>
public abstract class BackendClientFixture : IDisposable
{
    protected const string Ticket = "s3cret-ticket";

    protected BackendClientFixture(Uri? backend = null)
    {
        Server = new ScriptedServer(backend);
        Game = new Headless(options => Server.Connect(options) with { UserId = "pip" });
        PublisherSdk.Initialize();
        Game.Add(new ZoltManager());
        Game.Add(new DatabaseManager());
        Game.Add(new ServerDataManager());
    }

    protected ScriptedServer Server { get; }
    protected Headless Game { get; }

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssumeSession() =>
        ZoltManager.Required.CreateSession(new LoginResponse { SessionTicket = Ticket });

    /// <summary>Makes a call and returns its answer.</summary>
    protected T Ask<T>(Action<ZoltResponseCallback<T>, ZoltErrorCallback?> call) where T : class
    {
        T? answer = null;
        call(response => answer = response, null);
        // The answer comes through a callback while the game plays, so it is waited for here. No
        // error callback is passed: a call that fails shows as an answer that never comes.
        Game.Until(() => answer is not null, seconds: 1);
        return answer!;
    }
}
