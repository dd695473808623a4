/*
 * Runs Store against real database files in a temporary folder that Dispose removes after the
 * test. The first test writes through one Store, disposes it and checks everything on a second one
 * over the same file, so what it reads must have come from disk. The second test checks how a
 * failed opening is reported.
 */
using Encore.Server.Storage;

namespace Encore.Tests.Server;

public sealed class StoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A transaction that fails keeps none of its writes; what was committed, answers too, outlasts a reopening.</summary>
    [Fact]
    public void A_failed_transaction_leaves_nothing_and_what_was_committed_is_there_after_a_reopening()
    {
        var file = _folder.File("server.db");
        using (var store = new Store(file))
        {
            store.Transact(begin =>
            {
                begin();
                store.Write("Role", "1", """{"Name":"Ann"}""");
                return 0;
            });
            Assert.Throws<InvalidOperationException>(() =>
                store.Transact<int>(begin =>
                {
                    begin();
                    store.Write("Role", "2", "{}");
                    throw new InvalidOperationException();
                })
            );
            // The last number before the payload is the time the answer is kept under.
            // ForgetAnswers(before: 11) drops the one at 10 and leaves the one at 12, which the
            // later read with keptSince 15 still hides.
            store.KeepAnswer("a", "old", "x", 10, [9], most: 4);
            store.KeepAnswer("a", "aged", "x", 12, [9], most: 4);
            store.ForgetAnswers(before: 11);
            store.KeepAnswer("a", "new", "y", 20, [1, 2], most: 4);
            store.KeepAnswer("a", "empty", "z", 30, [], most: 4);
            // Past the most, an account's oldest answers go, and only its own.
            foreach (var id in new[] { "b1", "b2", "b3" })
                store.KeepAnswer("b", id, "w", 40, [7], most: 2);
        }

        using var reopened = new Store(file);
        Assert.Equal(["1"], reopened.Keys("Role"));
        Assert.Equal(["1"], reopened.KeysWhere("Role", "Name", "ANN"));
        Assert.Equal("""{"Name":"Ann"}""", reopened.Read("Role", "1"));
        Assert.Null(reopened.Read("Role", "2"));
        Assert.Null(reopened.Answer("a", "old", keptSince: 0));
        Assert.Null(reopened.Answer("a", "aged", keptSince: 15));
        // The bound is inclusive: an answer kept at 20 is found with keptSince 20.
        Assert.Equal(("y", new byte[] { 1, 2 }), reopened.Answer("a", "new", keptSince: 20));
        Assert.Equal(("z", Array.Empty<byte>()), reopened.Answer("a", "empty", keptSince: 15));
        Assert.Equal(
            [false, true, true],
            new[] { "b1", "b2", "b3" }.Select(id => reopened.Answer("b", id, keptSince: 0) is not null)
        );
    }

    /// <summary>
    /// The path given is the folder itself, which SQLite cannot open as a database file.
    /// </summary>
    [Fact]
    public void A_database_that_cannot_be_opened_is_reported_with_what_sqlite_said() =>
        Assert.Contains("unable to open", Assert.Throws<StoreException>(() => new Store(_folder.Path)).Message);
}
