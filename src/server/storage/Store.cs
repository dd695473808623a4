using SQLitePCL;

namespace Encore.Server.Storage;

/// <summary>
/// The database: one table of JSON documents by kind and key, and one of the answers to recent writes, changed by one
/// transaction at a time.
/// </summary>
/// <remarks>
/// It speaks to SQLite directly: the data provider around it brought in the framework's whole library of database
/// classes, some two megabytes of the game's memory, for a handful of statements.
/// </remarks>
internal sealed class Store : IDisposable
{
    /// <summary>
    /// The properties by which documents of any kind can be found without reading them all. A document whose property is
    /// missing or null is not in its index, so a property that only some documents hold while they wait for something
    /// costs the others nothing.
    /// </summary>
    public static readonly IReadOnlySet<string> Indexed = new HashSet<string>
    {
        "AccountId",
        "Name",
        "NameKey",
        "Owner",
        "DeviceAddress",
        "OpenFor",
        "Expires",
    };

    private readonly Lock _gate = new();

    // How long a statement waits for another process that holds the file's lock.
    private const int BusyMilliseconds = 30_000;

    private readonly sqlite3 _database;

    static Store() => Batteries_V2.Init();

    public Store(string file)
    {
        var opened = raw.sqlite3_open_v2(file, out _database, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
        if (opened != raw.SQLITE_OK)
        {
            var fault = Fault(opened);
            _database.Dispose();
            throw fault;
        }
        raw.sqlite3_extended_result_codes(_database, 1);
        raw.sqlite3_busy_timeout(_database, BusyMilliseconds);
        Check(
            raw.sqlite3_exec(
                _database,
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
            )
        );
        // Building an index reads the rows already stored, so older data folders gain it as they open.
        foreach (var property in Indexed)
            Execute(
                $"CREATE INDEX IF NOT EXISTS documents_by_{property} ON documents (kind, {Value(property)}) WHERE {Value(property)} IS NOT NULL"
            );
    }

    /// <summary>
    /// Runs work as one transaction, which begins when the work first asks for its documents: what it does before then,
    /// such as hashing a password, holds no one up. What it asks to do once committed runs after the lock is let go.
    /// </summary>
    public T Transact<T>(Func<Func<Documents>, T> work)
    {
        Documents? documents = null;
        T result;
        try
        {
            result = work(() => documents ??= Begin());
            if (documents is null)
                return result;
            documents.SaveChanges();
            Execute("COMMIT");
        }
        catch
        {
            // A statement that failed may have ended the transaction already.
            if (documents is not null && raw.sqlite3_get_autocommit(_database) == 0)
                Execute("ROLLBACK");
            throw;
        }
        finally
        {
            if (documents is not null)
                _gate.Exit();
        }
        foreach (var then in documents.Committed)
            then();
        return result;
    }

    private Documents Begin()
    {
        if (_gate.IsHeldByCurrentThread)
            throw new InvalidOperationException("A transaction cannot begin inside another.");
        _gate.Enter();
        try
        {
            Execute("BEGIN IMMEDIATE");
            return new Documents(this);
        }
        catch
        {
            _gate.Exit();
            throw;
        }
    }

    public string? Read(string kind, string key)
    {
        using var statement = Statement("SELECT json FROM documents WHERE kind = $0 AND key = $1", kind, key);
        return Step(statement) ? raw.sqlite3_column_text(statement, 0).utf8_to_string() : null;
    }

    /// <summary>In the order in which the documents were first written.</summary>
    public List<string> Keys(string kind) =>
        FirstColumn("SELECT key FROM documents WHERE kind = $0 ORDER BY rowid", kind);

    /// <summary>The keys of the documents whose indexed property holds the value, ignoring ASCII case, oldest first.</summary>
    public List<string> KeysWhere(string kind, string property, string value) =>
        FirstColumn(KeysWhereSql(property, "="), kind, value);

    /// <summary>The keys of the documents whose indexed property holds the number, oldest first.</summary>
    public List<string> KeysWhere(string kind, string property, long value) =>
        FirstColumn(KeysWhereSql(property, "="), kind, value);

    /// <summary>The keys of the documents whose indexed property holds a number below the value, oldest first.</summary>
    public List<string> KeysBelow(string kind, string property, long value) =>
        FirstColumn(KeysWhereSql(property, "<"), kind, value);

    /// <summary>The kinds of which documents are stored.</summary>
    public List<string> Kinds() => FirstColumn("SELECT DISTINCT kind FROM documents");

    public void Write(string kind, string key, string json) =>
        Execute("INSERT INTO documents VALUES ($0, $1, $2) ON CONFLICT DO UPDATE SET json = $2", kind, key, json);

    public void Delete(string kind, string key) =>
        Execute("DELETE FROM documents WHERE kind = $0 AND key = $1", kind, key);

    /// <summary>
    /// The answer kept for an account's request since <paramref name="keptSince"/>, with the fingerprint of the request
    /// that it answered.
    /// </summary>
    public (string Request, byte[] Reply)? Answer(string account, string id, long keptSince)
    {
        using var statement = Statement(
            "SELECT request, reply FROM answers WHERE account = $0 AND id = $1 AND time >= $2",
            account,
            id
        );
        Check(raw.sqlite3_bind_int64(statement, Parameter(statement, 2), keptSince));
        return Step(statement)
            ? (raw.sqlite3_column_text(statement, 0).utf8_to_string(), raw.sqlite3_column_blob(statement, 1).ToArray())
            : null;
    }

    /// <summary>
    /// Keeps an answer, in place of any kept before for the same request, and forgets the account's answers past the
    /// newest <paramref name="most"/>.
    /// </summary>
    public void KeepAnswer(string account, string id, string request, long time, byte[] reply, int most)
    {
        using var keep = Statement("INSERT OR REPLACE INTO answers VALUES ($0, $1, $2, $3, $4)", account, id, request);
        Check(raw.sqlite3_bind_int64(keep, Parameter(keep, 3), time));
        Check(raw.sqlite3_bind_blob(keep, Parameter(keep, 4), reply));
        Step(keep);
        using var forget = Statement(
            """
            DELETE FROM answers WHERE account = $0 AND rowid NOT IN
                (SELECT rowid FROM answers WHERE account = $0 ORDER BY time DESC, rowid DESC LIMIT $1)
            """,
            account
        );
        Check(raw.sqlite3_bind_int64(forget, Parameter(forget, 1), most));
        Step(forget);
    }

    /// <summary>Forgets the answers kept before <paramref name="before"/>.</summary>
    public void ForgetAnswers(long before)
    {
        using var forget = Statement("DELETE FROM answers WHERE time < $0");
        Check(raw.sqlite3_bind_int64(forget, Parameter(forget, 0), before));
        Step(forget);
    }

    public void Dispose()
    {
        lock (_gate)
            _database.Dispose();
    }

    private static string KeysWhereSql(string property, string comparison) =>
        Indexed.Contains(property)
            ? $"SELECT key FROM documents WHERE kind = $0 AND {Value(property)} {comparison} $1 ORDER BY rowid"
            : throw new ArgumentException($"{property} is not indexed.", nameof(property));

    // An index serves only the queries that spell its expression in the same way.
    private static string Value(string property) => $"json_extract(json, '$.{property}') COLLATE NOCASE";

    private List<string> FirstColumn(string sql, params string[] values)
    {
        using var statement = Statement(sql, values);
        return Cells(statement);
    }

    /// <summary>The first column of a statement whose "$0" is the kind and "$1" a number.</summary>
    private List<string> FirstColumn(string sql, string kind, long number)
    {
        using var statement = Statement(sql, kind);
        Check(raw.sqlite3_bind_int64(statement, Parameter(statement, 1), number));
        return Cells(statement);
    }

    private List<string> Cells(sqlite3_stmt statement)
    {
        var cells = new List<string>();
        while (Step(statement))
            cells.Add(raw.sqlite3_column_text(statement, 0).utf8_to_string());
        return cells;
    }

    private void Execute(string sql, params string[] values)
    {
        using var statement = Statement(sql, values);
        Step(statement);
    }

    /// <summary>One statement, with <paramref name="values"/> bound to "$0", "$1" and on, in the order given.</summary>
    private sqlite3_stmt Statement(string sql, params string[] values)
    {
        Check(raw.sqlite3_prepare_v2(_database, sql, out var statement));
        try
        {
            foreach (var (position, value) in values.Index())
                Check(raw.sqlite3_bind_text(statement, Parameter(statement, position), value));
            return statement;
        }
        catch
        {
            statement.Dispose();
            throw;
        }
    }

    // Where "$N" stands among the statement's parameters, each of which may stand more than once.
    private static int Parameter(sqlite3_stmt statement, int position) =>
        raw.sqlite3_bind_parameter_index(statement, $"${position}") is > 0 and var index
            ? index
            : throw new ArgumentException($"The statement has no parameter ${position}.", nameof(position));

    /// <summary>Runs the statement to its next row, and says whether there was one.</summary>
    private bool Step(sqlite3_stmt statement) =>
        raw.sqlite3_step(statement) switch
        {
            raw.SQLITE_ROW => true,
            raw.SQLITE_DONE => false,
            var fault => throw Fault(fault),
        };

    private void Check(int result)
    {
        if (result != raw.SQLITE_OK)
            throw Fault(result);
    }

    private StoreException Fault(int result) =>
        new($"SQLite error {result}: {raw.sqlite3_errmsg(_database).utf8_to_string()}", result);
}

/// <summary>The database refused a statement or could not be opened.</summary>
internal sealed class StoreException(string message, int code) : IOException(message)
{
    /// <summary>SQLite's extended result code.</summary>
    public int Code => code;
}
