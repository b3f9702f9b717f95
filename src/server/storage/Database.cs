using Microsoft.Data.Sqlite;

namespace TorvanX.Server;

/// <summary>The backend's SQLite file. Several processes may have it open at once.</summary>
internal sealed class Database : IDisposable
{
    public const string FILE_NAME = "backend.db";

    private const long VERSION = 1;

    // A payment outlives its player's account, so that deleting the account cannot make it good again.
    private const string SCHEMA = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            user_id TEXT NOT NULL UNIQUE,
            state TEXT NOT NULL);
        CREATE TABLE sessions (
            id INTEGER PRIMARY KEY,
            ticket_hash BLOB NOT NULL UNIQUE,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE);
        CREATE TABLE payments (
            id TEXT PRIMARY KEY,
            user_id TEXT NOT NULL,
            record TEXT NOT NULL,
            is_redeemed INTEGER NOT NULL DEFAULT 0);
        """;

    // Made on every opening, so that a file written before there was this table gains it.
    private const string SET_ASIDE = """
        CREATE TABLE IF NOT EXISTS set_aside_states (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL,
            user_id TEXT NOT NULL,
            state TEXT NOT NULL,
            set_aside_at TEXT NOT NULL,
            reason TEXT NOT NULL);
        """;

    private readonly SqliteConnection _connection;
    private readonly TimeProvider _clock;
    private readonly Action<string> _log;
    private readonly Lock _turn = new();

    private Database(string file, TimeProvider clock, Action<string> log)
    {
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, ForeignKeys = true }.ToString());
        _clock = clock;
        _log = log;
    }

    /// <param name="log">Told of each player's progress that is set aside, in words that follow the request's.</param>
    public static Database Open(string folder, TimeProvider clock, Action<string> log)
    {
        var file = Path.GetFullPath(Path.Combine(folder, FILE_NAME));
        var database = new Database(file, clock, log);
        try
        {
            Directory.CreateDirectory(folder);
            database.Prepare();
            return database;
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            database.Dispose();
            throw new BackendStartException($"Cannot open the database {file}: {error.Message}", error);
        }
    }

    /// <summary>Does the work under the file's write lock, and keeps none of it if it throws.</summary>
    /// <exception cref="Refusal">The work met a player's state that cannot be read; it has been set aside.</exception>
    public T Transact<T>(Func<Store, T> work) => Transact(work, () => throw Refusal.DamagedProgress());

    /// <summary>
    /// Does the work as <see cref="Transact{T}(Func{Store, T})"/> does, setting aside alike a player's state that
    /// cannot be read, but answers <paramref name="whenSetAside"/> in place of the refusal: setting aside removes the
    /// account, which may be all that the work was for.
    /// </summary>
    public T TransactOrAnswer<T>(Func<Store, T> work, T whenSetAside) => Transact(work, () => whenSetAside);

    public void Dispose()
    {
        lock (_turn)
            _connection.Dispose();
    }

    private T Transact<T>(Func<Store, T> work, Func<T> whenSetAside)
    {
        lock (_turn)
        {
            try
            {
                using var transaction = _connection.BeginTransaction(deferred: false);
                var result = work(new Store(_connection));
                transaction.Commit();
                return result;
            }
            catch (DamagedState damaged)
            {
                SetAside(damaged);
                return whenSetAside();
            }
        }
    }

    // Once the work that met it is undone, so that the player's next login starts afresh, as after a deletion.
    private void SetAside(DamagedState damaged)
    {
        using var transaction = _connection.BeginTransaction(deferred: false);
        var isMoved = new Store(_connection).SetAside(damaged, _clock.GetUtcNow());
        transaction.Commit();

        if (isMoved)
            _log($"set aside the progress of account {damaged.AccountId}, which cannot be read: {damaged.Message}");
    }

    // Nothing is written until the file has proved to be empty or a sound database of ours.
    private void Prepare()
    {
        _connection.Open();
        using (var transaction = _connection.BeginTransaction(deferred: false))
        {
            if (_connection.Scalar("PRAGMA quick_check") is not "ok")
                throw new InvalidDataException("it is damaged.");

            if (_connection.Scalar("SELECT count(*) FROM sqlite_schema") is 0L)
                _connection.Execute($"{SCHEMA} PRAGMA user_version = {VERSION};");
            else if (_connection.Scalar("PRAGMA user_version") is not VERSION)
                throw new InvalidDataException("it was not written by this version of the game.");

            _connection.Execute(SET_ASIDE);
            transaction.Commit();
        }

        // With a write-ahead log, a commit survives the death of the process without waiting for the disk.
        _connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
    }
}
