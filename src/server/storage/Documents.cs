using System.Globalization;
using System.Text.Json;

namespace Encore.Server.Storage;

/// <summary>
/// The stored objects as one transaction sees them. Any class with public properties can be stored, and changes to a
/// loaded object are saved on commit. A class's full name is its kind in the database: renaming it orphans its data.
/// </summary>
public sealed class Documents
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IgnoreReadOnlyProperties = true,
        Converters = { new MessageConverter() },
    };

    private readonly Store _store;
    private readonly Dictionary<(string Kind, string Key), (object Value, string Saved)> _loaded = [];

    private readonly List<Action> _afterCommit = [];

    internal Documents(Store store) => _store = store;

    /// <summary>The work that waits for the transaction's commit, such as removing the files of removed objects.</summary>
    internal IReadOnlyList<Action> Committed => _afterCommit;

    /// <summary>Whether this transaction has written or removed anything so far, counting changes saved by now.</summary>
    internal bool HasChanged { get; private set; }

    internal Store Store => _store;

    /// <summary>How many objects this transaction has looked for in the store so far.</summary>
    internal int Reads { get; private set; }

    public T? Find<T>(object key)
        where T : class
    {
        var id = Identify<T>(key);
        if (_loaded.TryGetValue(id, out var known))
            return (T)known.Value;
        Reads++;
        if (_store.Read(id.Kind, id.Key) is not { } json)
            return null;
        var value = JsonSerializer.Deserialize<T>(json, Json)!;
        _loaded[id] = (value, json);
        return value;
    }

    /// <summary>The object under the key, which starts as a new one.</summary>
    public T Get<T>(object key)
        where T : class, new() => Find<T>(key) ?? Put(key, new T());

    /// <summary>The one object of its class that belongs to the whole world.</summary>
    public T Shared<T>()
        where T : class, new() => Get<T>("");

    public IReadOnlyList<T> All<T>()
        where T : class => [.. _store.Keys(Kind<T>()).Select(key => Find<T>(key)!)];

    /// <summary>The keys of every object of its class, oldest first, without reading any.</summary>
    public IReadOnlyList<string> Keys<T>()
        where T : class => _store.Keys(Kind<T>());

    /// <summary>Every object of its class with the key that it is stored under, oldest first.</summary>
    public IReadOnlyList<(string Key, T Value)> Keyed<T>()
        where T : class => [.. _store.Keys(Kind<T>()).Select(key => (key, Find<T>(key)!))];

    /// <summary>
    /// The objects whose property, one that the store indexes, holds the value. Only for properties that keep their value
    /// once the object has been put: the index knows what was stored last, not what this transaction has changed since.
    /// </summary>
    public IReadOnlyList<T> With<T>(string property, string value)
        where T : class => [.. _store.KeysWhere(Kind<T>(), property, value).Select(key => Find<T>(key)!)];

    /// <summary>
    /// The objects whose indexed property holds the number, as it was stored last. A property that changes may be
    /// indexed too, when the caller looks again at the objects found: one changed in this transaction may be among them.
    /// </summary>
    public IReadOnlyList<T> With<T>(string property, long value)
        where T : class => [.. _store.KeysWhere(Kind<T>(), property, value).Select(key => Find<T>(key)!)];

    /// <summary>The keys of the objects whose indexed property holds the value, as it was stored last, oldest first.</summary>
    public IReadOnlyList<string> KeysWith<T>(string property, string value)
        where T : class => _store.KeysWhere(Kind<T>(), property, value);

    /// <summary>
    /// The objects whose indexed property, a text, holds the value, newest first and read only as they are asked for,
    /// so that a caller who wants only the latest few reads no more.
    /// </summary>
    public IEnumerable<T> NewestWith<T>(string property, string value)
        where T : class
    {
        var keys = _store.KeysWhere(Kind<T>(), property, value);
        for (var index = keys.Count - 1; index >= 0; index--)
            yield return Find<T>(keys[index])!;
    }

    /// <summary>
    /// The objects whose indexed property holds a number below the value, such as a moment that has passed. The index
    /// knows what was stored last, so a caller looks again at what it finds.
    /// </summary>
    public IReadOnlyList<T> Below<T>(string property, long value)
        where T : class => [.. _store.KeysBelow(Kind<T>(), property, value).Select(key => Find<T>(key)!)];

    public T Put<T>(object key, T value)
        where T : class
    {
        var id = Identify<T>(key);
        var json = Serialize(value);
        _store.Write(id.Kind, id.Key, json);
        _loaded[id] = (value, json);
        HasChanged = true;
        return value;
    }

    public void Remove<T>(object key)
    {
        var id = Identify<T>(key);
        _store.Delete(id.Kind, id.Key);
        _loaded.Remove(id);
        HasChanged = true;
    }

    /// <summary>
    /// Removes the objects of every class stored under the key, of all the kinds that the store holds, which the caller
    /// has read from <see cref="Kinds"/>: as a role's state of each feature is stored under the role's id.
    /// </summary>
    public void RemoveUnder(object key, IReadOnlyList<string> kinds)
    {
        var text = Convert.ToString(key, CultureInfo.InvariantCulture)!;
        foreach (var kind in kinds)
        {
            _store.Delete(kind, text);
            _loaded.Remove((kind, text));
        }
        HasChanged = true;
    }

    /// <summary>The kinds of which objects are stored.</summary>
    public IReadOnlyList<string> Kinds() => _store.Kinds();

    /// <summary>
    /// Stores every object of its class again, once for each mark, so that an index added since they were stored finds
    /// them too.
    /// </summary>
    public void IndexOlder<T, TMark>()
        where T : class
        where TMark : Reindexed, new()
    {
        var mark = Shared<TMark>();
        if (mark.Done)
            return;
        foreach (var (key, value) in Keyed<T>())
            Put(key, value);
        mark.Done = true;
    }

    /// <summary>
    /// Runs work once the transaction has committed, and not at all if it is undone: a file that belongs to an object
    /// goes only with it.
    /// </summary>
    public void AfterCommit(Action work) => _afterCommit.Add(work);

    /// <summary>Counts 1, 2, 3 and so on, separately for each class.</summary>
    public int NextNumber<T>() => ++Get<Sequence>(Kind<T>()).Last;

    internal void SaveChanges()
    {
        foreach (var (id, (value, saved)) in _loaded.ToList())
        {
            var json = Serialize(value);
            if (json == saved)
                continue;
            _store.Write(id.Kind, id.Key, json);
            _loaded[id] = (value, json);
            HasChanged = true;
        }
    }

    private static string Serialize(object value) => JsonSerializer.Serialize(value, value.GetType(), Json);

    private static string Kind<T>() => typeof(T).ToString();

    private static (string Kind, string Key) Identify<T>(object key) =>
        (Kind<T>(), Convert.ToString(key, CultureInfo.InvariantCulture)!);

    private sealed class Sequence
    {
        public int Last { get; set; }
    }
}

/// <summary>The mark that the objects of a class were stored again for an index; its class names which one.</summary>
public abstract class Reindexed
{
    public bool Done { get; set; }
}
