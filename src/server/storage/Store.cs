using Microsoft.Data.Sqlite;

namespace Encore.Server.Storage;

/// <summary>The database: one table of JSON documents by kind and key, changed by one transaction at a time.</summary>
internal sealed class Store : IDisposable
{
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    public Store(string file)
    {
        _connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        _connection.Open();
        Execute(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS documents (
                kind TEXT NOT NULL,
                key TEXT NOT NULL,
                json TEXT NOT NULL,
                PRIMARY KEY (kind, key)
            );
            """
        );
    }

    public T Transact<T>(Func<Documents, T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var documents = new Documents(this);
            var result = work(documents);
            documents.SaveChanges();
            transaction.Commit();
            return result;
        }
    }

    public string? Read(string kind, string key)
    {
        using var command = Command("SELECT json FROM documents WHERE kind = $0 AND key = $1", kind, key);
        return (string?)command.ExecuteScalar();
    }

    /// <summary>In the order in which the documents were first written.</summary>
    public List<string> Keys(string kind)
    {
        using var command = Command("SELECT key FROM documents WHERE kind = $0 ORDER BY rowid", kind);
        using var rows = command.ExecuteReader();
        var keys = new List<string>();
        while (rows.Read())
            keys.Add(rows.GetString(0));
        return keys;
    }

    public void Write(string kind, string key, string json) =>
        Execute("INSERT INTO documents VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2", kind, key, json);

    public void Delete(string kind, string key) =>
        Execute("DELETE FROM documents WHERE kind = $0 AND key = $1", kind, key);

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private void Execute(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql, params string[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (position, value) in values.Index())
            command.Parameters.AddWithValue($"${position}", value);
        return command;
    }
}
