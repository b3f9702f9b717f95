/*
 * Reads and writes the rows behind accounts, sessions and payments, over a connection on which
 * Database has already begun a transaction. Player states and payment records are stored as JSON.
 * An account is found by user id or by the hash of a session ticket, and both ways pass through
 * ReadAccount, which turns an unreadable state into DamagedState. Database catches that once the
 * transaction is rolled back, and calls SetAside in a new one.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace TorvanX.Server;

/// <summary>Accounts, sessions and payments, as seen from inside one transaction.</summary>
internal sealed class Store(SqliteConnection connection)
{
    /// <summary>
    /// At 4 bits a digit, a ticket holds 256 random bits.
    /// </summary>
    private const int TICKET_LENGTH = 64;  // hex digits
    private const int SESSIONS_PER_ACCOUNT = 32;
    private const string ACCOUNT_OF_SESSION = "SELECT account_id FROM sessions WHERE ticket_hash = $1";

    /// <summary>
    /// Scalar gives a boxed long or null, and the cast to a nullable long accepts both.
    /// </summary>
    public long? FindAccountId(string userId) =>
        (long?)connection.Scalar("SELECT id FROM accounts WHERE user_id = $1", userId);

    /// <summary>
    /// RETURNING makes the insert yield the new id as a row. A user id that already has an account
    /// breaks the UNIQUE rule and throws.
    /// </summary>
    public long AddAccount(string userId, PlayerState state) =>
        (long)connection.Scalar(
            "INSERT INTO accounts (user_id, state) VALUES ($1, $2) RETURNING id", userId, ToJson(state))!;

    /// <summary>
    /// If the id no longer exists, no row matches and nothing is saved, without an error.
    /// </summary>
    public void Save(Account account) =>
        connection.Execute("UPDATE accounts SET state = $2 WHERE id = $1", account.Id, ToJson(account.State));

    /// <summary>
    /// The account's sessions go with it by the cascade, which depends on the connection's
    /// ForeignKeys setting.
    /// </summary>
    public void Delete(long accountId) => connection.Execute("DELETE FROM accounts WHERE id = $1", accountId);

    /// <summary>Returns a new ticket, of which only the hash is kept. The account's oldest sessions lapse.</summary>
    public string OpenSession(long accountId)
    {
        var ticket = RandomNumberGenerator.GetHexString(TICKET_LENGTH, lowercase: true);
        // The insert comes first, so that the new session counts among the 32 newest, which OFFSET
        // skips. LIMIT -1 means no limit, so the rest go: with 32 sessions open, a login makes 33
        // and deletes the oldest.
        connection.Execute(
            """
            INSERT INTO sessions (ticket_hash, account_id) VALUES ($1, $2);
            DELETE FROM sessions WHERE id IN (
                SELECT id FROM sessions WHERE account_id = $2 ORDER BY id DESC LIMIT -1 OFFSET $3);
            """,
            Hash(ticket), accountId, SESSIONS_PER_ACCOUNT);
        return ticket;
    }

    /// <summary>Moves the state out of the accounts, if it is still as it was read, and keeps it with why.</summary>
    /// <returns>Whether it was still there to be moved.</returns>
    public bool SetAside(DamagedState damaged, DateTimeOffset now) =>
        connection.Execute(
            """
            INSERT INTO set_aside_states (account_id, user_id, state, set_aside_at, reason)
                SELECT id, user_id, state, $3, $4 FROM accounts WHERE id = $1 AND CAST(state AS BLOB) = $2;
            DELETE FROM accounts WHERE id = $1 AND CAST(state AS BLOB) = $2;
            """,
            damaged.AccountId, damaged.State, now.ToString("O"), damaged.Message) > 0;

    public Account? FindAccount(string userId) =>
        connection.FirstRow(ReadAccount, "SELECT id, user_id, state FROM accounts WHERE user_id = $1", userId);

    /// <summary>
    /// An unknown ticket makes the subquery yield NULL, which equals no id, so the result is null.
    /// </summary>
    public Account? FindAccountBySession(string ticket) =>
        connection.FirstRow(
            ReadAccount,
            $"SELECT id, user_id, state FROM accounts WHERE id = ({ACCOUNT_OF_SESSION})",
            Hash(ticket));

    /// <summary>
    /// The user id must match too, so another player's payment is refused just like an unknown one.
    /// </summary>
    public Payment Payment(string userId, string paymentId) =>
        connection.FirstRow(
            row => FromJson<Payment>(row.GetString(0)),
            "SELECT record FROM payments WHERE id = $1 AND user_id = $2", paymentId, userId)
        ?? throw Refusal.Unknown("Payment", "There is no record of this payment.");

    /// <summary>
    /// For a known id only the record is replaced. The stored user id and is_redeemed stay, so
    /// saving again does not make a payment redeemable twice.
    /// </summary>
    public Payment Save(string userId, Payment payment)
    {
        connection.Execute(
            "INSERT INTO payments (id, user_id, record) VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET record = $3",
            payment.PaymentId, userId, ToJson(payment));
        return payment;
    }

    /// <summary>True only the first time for each payment.</summary>
    public bool TryRedeem(Payment payment) =>
        connection.Execute(
            "UPDATE payments SET is_redeemed = 1 WHERE id = $1 AND NOT is_redeemed", payment.PaymentId) > 0;

    private static Account ReadAccount(SqliteDataReader row)
    {
        var (id, state) = (row.GetInt64(0), row.GetString(2));
        try
        {
            return new(id, row.GetString(1), JsonSerializer.Deserialize<PlayerState>(state, StrictJson.Options)
                ?? throw new JsonException("The state is null."));
        }
        catch (JsonException error)
        {
            // Passes on the stored bytes, not the decoded string, because SetAside compares them
            // with the row and invalid UTF-8 would not survive decoding.
            throw new DamagedState(id, row.GetFieldValue<byte[]>(2), error.Message);
        }
    }

    /// <summary>
    /// The same ticket gives the same bytes each time, which is what lets a session be looked up by
    /// its hash.
    /// </summary>
    private static byte[] Hash(string ticket) => SHA256.HashData(Encoding.UTF8.GetBytes(ticket));

    private static string ToJson<T>(T value) => JsonSerializer.Serialize(value, StrictJson.Options);

    // A record stored as null is as damaged as any other that does not read as one.
    private static T FromJson<T>(string json)
        where T : class =>
        JsonSerializer.Deserialize<T>(json, StrictJson.Options) ?? throw new JsonException("The record is null.");
}
