namespace Encore.Game.Login.Data;

/// <summary>Indexing of rule tables, and look-ups in them.</summary>
public static class RuleTables
{
    /// <summary>Indexes rows by key; of two rows with one key the later is kept.</summary>
    public static Dictionary<TKey, TRow> LastByKey<TKey, TRow>(this IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull
    {
        var table = new Dictionary<TKey, TRow>();
        foreach (var row in rows)
            table[key(row)] = row;
        return table;
    }

    /// <summary>Passes on the result of a look-up, and logs an error when it found nothing.</summary>
    public static T? OrLog<T>(this T? found, string error)
        where T : class
    {
        if (found is null)
            Log.Error(error);
        return found;
    }
}
