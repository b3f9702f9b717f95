/*
 * Runs SQL on an open connection with bound arguments. Execute and FirstRow both build their
 * command through Command, and Scalar is FirstRow reading the first column. Command and reader are
 * disposed before the result is returned, so the read function must take what it needs from the
 * row at once.
 */
using Microsoft.Data.Sqlite;

namespace TorvanX.Server;

/// <summary>One-line statements whose arguments are bound, in order, to $1, $2 and so on.</summary>
internal static class Sql
{
    /// <summary>Returns the number of rows changed.</summary>
    public static int Execute(this SqliteConnection connection, string sql, params object[] arguments)
    {
        using var command = Command(connection, sql, arguments);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Null means that there was no row; an SQL NULL comes back as DBNull instead.
    /// </summary>
    public static object? Scalar(this SqliteConnection connection, string sql, params object[] arguments) =>
        connection.FirstRow(row => row.GetValue(0), sql, arguments);

    public static T? FirstRow<T>(
        this SqliteConnection connection, Func<SqliteDataReader, T> read, string sql, params object[] arguments)
        where T : class
    {
        using var command = Command(connection, sql, arguments);
        using var rows = command.ExecuteReader();
        return rows.Read() ? read(rows) : null;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, object[] arguments)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Index counts from 0 and the parameters from 1, hence the added 1.
        foreach (var (index, argument) in arguments.Index())
            command.Parameters.AddWithValue($"${index + 1}", argument);
        return command;
    }
}
