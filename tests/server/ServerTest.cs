using Encore.Server;
using Microsoft.Data.Sqlite;

namespace Encore.Tests.Server;

/// <summary>
/// A test with a local server of its own, whose clock stands at noon. New roles start past the tutorial, unless the
/// test is of the tutorial. An exception in a handler fails the test.
/// </summary>
public abstract class ServerTest : IDisposable
{
    private static readonly long Noon = new DateTimeOffset(
        2030,
        3,
        14,
        12,
        0,
        0,
        TimeSpan.FromHours(8)
    ).ToUnixTimeMilliseconds();

    private readonly List<Exception> _errors = [];

    protected ServerTest(bool veteran = false, bool tutorial = false) =>
        Server = LocalServer.Start(
            new ServerOptions(Folder.Path)
            {
                Seed = 1,
                Clock = new ServerClock(() => Noon),
                Veteran = veteran,
                PastTutorial = !tutorial,
                OnError = _errors.Add,
            }
        );

    protected TempFolder Folder { get; } = new();
    protected LocalServer Server { get; private set; }

    /// <summary>A client that has not logged in; from 127.0.0.1, or from the other address of loopback given.</summary>
    protected Caller Stranger(string? from = null) => new(() => Server.GameAddress, from);

    /// <summary>A guest with a new role in play. It is the one that <c>Server.Read</c> and <c>Server.Arrange</c> reach.</summary>
    protected Caller NewPlayer(string name = "Robin") => Stranger().AsGuest().Play(name);

    protected void RestartServer(ServerOptions? options = null)
    {
        Server.Dispose();
        Server = LocalServer.Start(options ?? Server.Options);
    }

    /// <summary>Everything in the database.</summary>
    protected string Stored()
    {
        using var database = new SqliteConnection($"Data Source={Folder.File("server.db")};Pooling=False");
        database.Open();
        using var query = new SqliteCommand(
            "SELECT group_concat(kind || key || json, char(10)) FROM documents",
            database
        );
        return (string)query.ExecuteScalar()!;
    }

    /// <summary>Changes the database behind the server's back, as data from an earlier version or a fault would.</summary>
    protected void Alter(string sql)
    {
        using var database = new SqliteConnection($"Data Source={Folder.File("server.db")};Pooling=False");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        Server.Dispose();
        Folder.Dispose();
        Assert.Empty(_errors);
    }
}
