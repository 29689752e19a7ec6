using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Cricket.Server;

/// <summary>The server's one SQLite file. Every statement is parameterised, and a finished write is on disk.</summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, name TEXT NOT NULL UNIQUE COLLATE NOCASE, password_hash TEXT NOT NULL,
            document TEXT NOT NULL, purchases TEXT, team TEXT, league_team TEXT);
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, account INTEGER NOT NULL, issued INTEGER);
        CREATE TABLE IF NOT EXISTS teams (
            account INTEGER NOT NULL, name TEXT NOT NULL, document TEXT NOT NULL, PRIMARY KEY (account, name));
        CREATE TABLE IF NOT EXISTS scores (
            statistic TEXT NOT NULL, account INTEGER NOT NULL, value INTEGER NOT NULL, PRIMARY KEY (statistic, account));
        CREATE INDEX IF NOT EXISTS scores_by_value ON scores (statistic, value DESC, account);
        CREATE TABLE IF NOT EXISTS partner_players (
            game TEXT NOT NULL, user TEXT NOT NULL, name TEXT NOT NULL, team TEXT NOT NULL, PRIMARY KEY (game, user));
        CREATE TABLE IF NOT EXISTS partner_totals (
            game TEXT NOT NULL, statistic TEXT NOT NULL, user TEXT NOT NULL, value INTEGER NOT NULL,
            PRIMARY KEY (game, statistic, user));
        """;

    /// <summary>Connections that only read, each in a snapshot of its own, so that a long read holds up nobody.</summary>
    const int Readers = 4;

    readonly SqliteConnection connection;
    readonly Lock turn = new();
    readonly string readerSettings;
    readonly SemaphoreSlim readerTurns = new(Readers);
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    bool inTransaction;

    public Database(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        readerSettings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString();
        connection.Open();
        Execute(Schema);
        Upgrade();
    }

    /// <summary>Brings a file from an earlier server up to this schema, keeping all that it holds.</summary>
    void Upgrade()
    {
        bool Has(string table, string column) =>
            Query("SELECT 1 FROM pragma_table_info($1) WHERE name = $2", _ => true, table, column).Count > 0;

        // Logins made before they could expire start their time now.
        if (!Has("tokens", "issued"))
            Execute("ALTER TABLE tokens ADD COLUMN issued INTEGER");
        Execute("UPDATE tokens SET issued = $1 WHERE issued IS NULL", DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        if (!Has("accounts", "name_key"))
            Execute("ALTER TABLE accounts ADD COLUMN name_key TEXT");
        Execute("CREATE UNIQUE INDEX IF NOT EXISTS accounts_by_key ON accounts (name_key)");
        Execute("CREATE INDEX IF NOT EXISTS tokens_by_account ON tokens (account, issued)");
    }

    /// <summary>Runs a statement whose parameters are written $1, $2 and so on; answers the rows it changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        lock (turn)
        {
            using var command = Command(sql, values);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        lock (turn)
        {
            using var command = Command(sql, values);
            using var rows = command.ExecuteReader();
            List<T> results = [];
            while (rows.Read())
                results.Add(read(rows));
            return results;
        }
    }

    /// <summary>
    /// Runs several statements as one: all take effect or none, and nothing comes between them. Work that is already
    /// inside such a run joins it.
    /// </summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (turn)
        {
            if (inTransaction)
                return work();
            using var transaction = connection.BeginTransaction();
            inTransaction = true;
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                inTransaction = false;
            }
        }
    }

    public void Atomically(Action work) =>
        Atomically(() =>
        {
            work();
            return true;
        });

    /// <summary>
    /// Reads apart from the writers: the work sees the database as it stood when it began, and waits for no write,
    /// nor does any write wait for it.
    /// </summary>
    public T Read<T>(Func<Snapshot, T> work)
    {
        readerTurns.Wait();
        if (!idleReaders.TryTake(out var reader))
        {
            reader = new SqliteConnection(readerSettings);
            reader.Open();
        }
        try
        {
            using var transaction = reader.BeginTransaction(deferred: true);
            return work(new Snapshot(reader));
        }
        finally
        {
            idleReaders.Add(reader);
            readerTurns.Release();
        }
    }

    public sealed class Snapshot(SqliteConnection reader)
    {
        public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
        {
            using var command = Command(reader, sql, values);
            using var rows = command.ExecuteReader();
            List<T> results = [];
            while (rows.Read())
                results.Add(read(rows));
            return results;
        }
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
    }

    SqliteCommand Command(string sql, object?[] values) => Command(connection, sql, values);

    static SqliteCommand Command(SqliteConnection connection, string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
