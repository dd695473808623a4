namespace Encore.Game.Login.Creation;

/// <summary>An endless wheel of values, shown by five items 100 units apart that wrap round as it is dragged.</summary>
public sealed class DatePickerComponent : Component
{
    private const int ChildCount = 5;
    private const int ItemsPerSide = ChildCount / 2;
    private const float Range = 250;
    private const float WrapDistance = 300;
    private const float ReturnSpeed = 200;

    /// <summary>The number of values.</summary>
    public int Count;

    /// <summary>Labels an item with the value of an index.</summary>
    public Action<SceneObject, int>? updateCallBack;

    /// <summary>Hears of each new value at the centre.</summary>
    public Action<int>? cursorCallBack;

    /// <summary>Hears of the value on which the wheel has come to rest after a drag.</summary>
    public Action<int>? finishedMoveCallBack;

    private SceneObject _content;
    private SceneObject[] _items;
    private int _curShowIndex;
    private int _listFirst;
    private bool _isDrag;
    private bool _isAtRest = true;
    private float _preDragPosY;
    private float _dragOffsetY;

    /// <summary>The position of the centre item among the content's children.</summary>
    public int middleIndex => (_listFirst + ItemsPerSide) % ChildCount;

    protected override void Awake()
    {
        _content = Find("MonthContainer/Content");
        _items = [.. _content.Children];
        var listener = UIEventListener.Get(_content);
        listener.onBeginDrag = OnBeginDrag;
        listener.onDrag = OnDrag;
        listener.onEndDrag = OnEndDrag;
    }

    protected override void Update()
    {
        // The pointer's last movement and its release can arrive in the same frame.
        MoveItems(_dragOffsetY);
        _dragOffsetY = 0;
        if (!_isDrag)
            Snap();
    }

    /// <summary>Labels every item.</summary>
    public void Refreash()
    {
        for (var row = 0; row < ChildCount; row++)
            updateCallBack?.Invoke(ItemAt(row), ValueAt(row - ItemsPerSide));
    }

    /// <summary>Takes up a new <see cref="Count"/>. A value beyond it wraps round.</summary>
    public void Refill()
    {
        Log.Error($"Refill {_curShowIndex} Count {Count}");
        _curShowIndex %= Count;
        Refreash();
        cursorCallBack?.Invoke(_curShowIndex);
    }

    private void OnBeginDrag(PointerEvent pointer) => (_preDragPosY, _isDrag) = (LocalY(pointer), true);

    private void OnDrag(PointerEvent pointer)
    {
        _dragOffsetY += LocalY(pointer) - _preDragPosY;
        _preDragPosY = LocalY(pointer);
    }

    private void OnEndDrag(PointerEvent pointer) => _isDrag = _isAtRest = false;

    private void MoveItems(float offset)
    {
        Shift(offset);
        while (offset > 0 && ItemAt(0).LocalPosition.Y > WrapDistance)
            Wrap(ItemAt(0), direction: 1);
        while (offset < 0 && ItemAt(ChildCount - 1).LocalPosition.Y < -WrapDistance)
            Wrap(ItemAt(ChildCount - 1), direction: -1);
    }

    private void Wrap(SceneObject item, int direction)
    {
        item.LocalPosition -= new Vector2(0, direction * 2 * Range);
        updateCallBack?.Invoke(item, ValueAt(direction * (ItemsPerSide + 1)));
        _listFirst = (_listFirst + direction + ChildCount) % ChildCount;
        _curShowIndex = ValueAt(direction);
        cursorCallBack?.Invoke(_curShowIndex);
    }

    private void Snap()
    {
        const float CloseEnough = 0.01f;
        var offCentre = _items[middleIndex].LocalPosition.Y;
        if (Math.Abs(offCentre) > CloseEnough)
        {
            var step = ReturnSpeed * GameTime.Delta;
            Shift(-Math.Clamp(offCentre, -step, step));
        }
        else if (!_isAtRest)
        {
            _isAtRest = true;
            finishedMoveCallBack?.Invoke(_curShowIndex);
        }
    }

    private void Shift(float offset)
    {
        if (offset == 0)
            return;
        foreach (var item in _items)
            item.LocalPosition += new Vector2(0, offset);
    }

    private SceneObject ItemAt(int row) => _items[(_listFirst + row) % ChildCount];

    private int ValueAt(int stepsFromCentre) => (_curShowIndex + stepsFromCentre + Count) % Count;

    private float LocalY(PointerEvent pointer) => _content.ToLocal(pointer.Position).Y;
}
