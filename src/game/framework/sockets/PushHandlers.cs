/*
 * Keeps callbacks in the order added and calls each with a payload; one added twice runs twice.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Sockets;

/// <summary>The handlers of one kind of payload that the server pushes.</summary>
public abstract class PushHandlers<T>
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    protected readonly List<Action<T>> handlerList = [];

    public void addPush(Action<T> handler) => handlerList.Add(handler);

    public void removePush(Action<T> handler) => handlerList.Remove(handler);

    public void removePush() => handlerList.Clear();

    public void Emit(T re)
    {
        // A copy is walked, so a handler can add or remove handlers during the call; one that
        // throws stops the rest.
        foreach (var handler in handlerList.ToArray())
            handler(re);
    }
}
