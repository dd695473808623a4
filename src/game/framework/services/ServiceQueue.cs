namespace Encore.Game.Framework.Services;

/// <summary>
/// Runs services one after another, for its owner; one that never reports its end stops the queue, and so does the
/// owner's end: the queue then starts no further service and reports nothing.
/// </summary>
/// <param name="onFinish">Gets the services that reported a failure.</param>
public class ServiceQueue(IOwner owner, Action<List<IService>>? onFinish)
{
    private int _count;
    private readonly Action<List<IService>>? _onFinish = onFinish;
    private readonly List<IService> _queueList = [];
    private readonly List<IService> _failList = [];
    private readonly IOwner _owner = owner;

    public ServiceQueue Append(IService service)
    {
        _queueList.Add(service);
        return this;
    }

    public ServiceQueue Start()
    {
        if (_queueList.Count > 0)
            StartNext();
        return this;
    }

    private void StartNext()
    {
        var service = _queueList[_count++];
        service.OnFinish = OnServiceFinish;
        service.Execute();
    }

    private void OnServiceFinish(bool success, IService service)
    {
        if (_owner.IsGone)
            return;
        if (!success)
            _failList.Add(service);

        if (_count < _queueList.Count)
            StartNext();
        else
            _onFinish?.Invoke(_failList);
    }
}
