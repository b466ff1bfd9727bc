/*
 * Opens the server's SQLite file, creates its tables and runs the SQL for the accounts, maps and
 * players. The methods for those go through Execute for changes and Query for rows, and both build
 * their commands in Command. They share one connection, so whatever runs between Begin and the
 * commit belongs to that one transaction.
 */
using Microsoft.Data.Sqlite;

namespace LocalServer;

/// <summary>The SQLite file. Records are kept as the same texts in which they travel.</summary>
sealed partial class Store : IDisposable
{
    const string FileName = "server.db";
    /// <summary>
    /// SQLite's result code for a database that another connection has locked.
    /// </summary>
    const int Busy = 5;

    // Players are cached in memory, so a second server on the same file would undo the first one's work: lock it.
    const string Schema = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE, role_name TEXT UNIQUE,
            salt BLOB NOT NULL, hash BLOB NOT NULL, iterations INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS roles (
            id INTEGER PRIMARY KEY REFERENCES accounts, role TEXT NOT NULL, items TEXT NOT NULL,
            arena TEXT NOT NULL, shop TEXT NOT NULL, missions TEXT NOT NULL, other TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS monsters (
            id INTEGER PRIMARY KEY AUTOINCREMENT, owner INTEGER NOT NULL REFERENCES accounts, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS maps (
            id INTEGER PRIMARY KEY, owner INTEGER NOT NULL REFERENCES accounts, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS layers (
            id INTEGER PRIMARY KEY, map INTEGER NOT NULL REFERENCES maps, record TEXT NOT NULL);
        """;

    readonly SqliteConnection connection;

    public Store(string folder, bool syncsToDisk)
    {
        var path = Path.Combine(folder, FileName);
        // A pooled connection could keep the file open, and so locked, after Dispose. The timeout
        // of one second makes a start on a locked file fail soon, where the default is to retry
        // for 30.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new(settings.ToString());
        try
        {
            // SQLite creates a missing file, but not a missing folder.
            Directory.CreateDirectory(folder);
            connection.Open();
            Execute(syncsToDisk ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            Execute(Schema);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection
            // has to be released here.
            connection.Dispose();
            var reason =
                failure is SqliteException { SqliteErrorCode: Busy } ? "Another server is using it." : failure.Message;
            throw new ServerStartException($"Cannot open the store {path}. {reason}", failure);
        }
    }

    /// <summary>Disposing the transaction without a commit rolls it back.</summary>
    public SqliteTransaction Begin() => connection.BeginTransaction(deferred: true);

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Returns the number of rows changed. Callers such as AddAccount compare it with zero to learn
    /// whether OR IGNORE skipped the row.
    /// </summary>
    int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads all rows before the reader closes, so the caller may run the next statement at once.
    /// No rows give an empty list. ReserveMonster inserts through here because RETURNING yields a
    /// row.
    /// </summary>
    List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var row = command.ExecuteReader();
        var rows = new List<T>();
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    /// <summary>The values are bound to $0, $1 and so on.</summary>
    SqliteCommand Command(string sql, object[] values)
    {
        // CreateCommand also assigns the connection's open transaction, without which the command
        // would be refused while one is running.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // The number is the value's position in the call, not in the SQL: ClaimRoleName passes id,
        // name and writes $1 before $0.
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue("$" + Common.IntToString(i), values[i]);
        return command;
    }
}
