namespace Encore.Game.Framework.Sockets;

/// <summary>The handlers of one kind of payload that the server pushes.</summary>
public abstract class PushHandlers<T>
{
    private readonly List<Action<T>> _handlerList = [];

    public bool containsHandler(Action<T> handler) => _handlerList.Contains(handler);

    public void addPush(Action<T> handler) => _handlerList.Add(handler);

    public void removePush(Action<T> handler) => _handlerList.Remove(handler);

    public void removePush() => _handlerList.Clear();

    public void Emit(T payload)
    {
        foreach (var handler in _handlerList.ToArray())
            handler(payload);
    }
}
