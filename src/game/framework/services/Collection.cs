/*
 * Keeps items and their names in two parallel lists, where one index stands for an item and its
 * name. Adding and removing touch both lists, so they stay in step.
 */
using System.Collections;

namespace Encore.Game.Framework.Services;

/// <summary>A list whose items also have names.</summary>
public class Collection<T> : IEnumerable<T>
{
    private readonly List<T> _list = [];
    private readonly List<string> _nameList = [];

    public int Count => _list.Count;

    public void Add(string name, T item)
    {
        _list.Add(item);
        _nameList.Add(name);
    }

    public void RemoveLast() => RemoveAt(Count - 1);

    /// <summary>
    /// An absent item gives index -1, for which RemoveAt throws; RemoveLast on an empty collection
    /// ends the same way.
    /// </summary>
    public void Remove(T item) => RemoveAt(_list.IndexOf(item));

    /// <summary>
    /// Searches from the front, so of several items with the same name the earliest added is
    /// returned.
    /// </summary>
    public T GetItemByName(string name) =>
        _nameList.IndexOf(name) is >= 0 and var index ? _list[index] : throw new KeyNotFoundException("no this item");

    public T GetLastItem() => Count > 0 ? _list[^1] : throw new InvalidOperationException("no item");

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void RemoveAt(int index)
    {
        _list.RemoveAt(index);
        _nameList.RemoveAt(index);
    }
}
