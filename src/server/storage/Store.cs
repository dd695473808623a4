using Microsoft.Data.Sqlite;

namespace Encore.Server.Storage;

/// <summary>
/// The database: one table of JSON documents by kind and key, and one of the answers to recent writes, changed by one
/// transaction at a time.
/// </summary>
internal sealed class Store : IDisposable
{
    /// <summary>The properties by which documents of any kind can be found without reading them all.</summary>
    public static readonly IReadOnlySet<string> Indexed = new HashSet<string> { "AccountId", "Name", "Owner" };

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
            CREATE TABLE IF NOT EXISTS answers (
                account TEXT NOT NULL,
                id TEXT NOT NULL,
                request TEXT NOT NULL,
                time INTEGER NOT NULL,
                reply BLOB NOT NULL,
                PRIMARY KEY (account, id)
            );
            CREATE INDEX IF NOT EXISTS answers_by_time ON answers (time);
            """
        );
        // Building an index reads the rows already stored, so older data folders gain it as they open.
        foreach (var property in Indexed)
            Execute($"CREATE INDEX IF NOT EXISTS documents_by_{property} ON documents (kind, {Value(property)})");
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
    public List<string> Keys(string kind) =>
        FirstColumn("SELECT key FROM documents WHERE kind = $0 ORDER BY rowid", kind);

    /// <summary>The keys of the documents whose indexed property holds the value, ignoring ASCII case, oldest first.</summary>
    public List<string> KeysWhere(string kind, string property, string value) =>
        FirstColumn(KeysWhereSql(property), kind, value);

    public void Write(string kind, string key, string json) =>
        Execute("INSERT INTO documents VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2", kind, key, json);

    public void Delete(string kind, string key) =>
        Execute("DELETE FROM documents WHERE kind = $0 AND key = $1", kind, key);

    /// <summary>The answer kept for an account's request, with the fingerprint of the request that it answered.</summary>
    public (string Request, byte[] Reply)? Answer(string account, string id)
    {
        using var command = Command("SELECT request, reply FROM answers WHERE account = $0 AND id = $1", account, id);
        using var rows = command.ExecuteReader();
        return rows.Read() ? (rows.GetString(0), (byte[])rows.GetValue(1)) : null;
    }

    /// <summary>Keeps an answer, and forgets those kept before <paramref name="forgetBefore"/>.</summary>
    public void KeepAnswer(string account, string id, string request, long time, byte[] reply, long forgetBefore)
    {
        using (var forget = Command("DELETE FROM answers WHERE time < $0"))
        {
            forget.Parameters.AddWithValue("$0", forgetBefore);
            forget.ExecuteNonQuery();
        }
        using var keep = Command("INSERT OR REPLACE INTO answers VALUES ($0, $1, $2, $3, $4)", account, id, request);
        keep.Parameters.AddWithValue("$3", time);
        keep.Parameters.AddWithValue("$4", reply);
        keep.ExecuteNonQuery();
    }

    public void Dispose()
    {
        lock (_gate)
            _connection.Dispose();
    }

    private static string KeysWhereSql(string property) =>
        Indexed.Contains(property)
            ? $"SELECT key FROM documents WHERE kind = $0 AND {Value(property)} = $1 ORDER BY rowid"
            : throw new ArgumentException($"{property} is not indexed.", nameof(property));

    // An index serves only the queries that spell its expression in the same way.
    private static string Value(string property) => $"json_extract(json, '$.{property}') COLLATE NOCASE";

    private List<string> FirstColumn(string sql, params string[] values)
    {
        using var command = Command(sql, values);
        using var rows = command.ExecuteReader();
        var cells = new List<string>();
        while (rows.Read())
            cells.Add(rows.GetString(0));
        return cells;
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
