using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Login.Creation;

/// <summary>An endless wheel of values, shown by five items 100 units apart that wrap round as it is dragged.</summary>
public sealed class DatePickerComponent : Component, IScrollHandler
{
    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const int childCount = 5;
    private const int ItemsPerSide = childCount / 2;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float range = 250;
    private const float WrapDistance = 300;

    [SuppressMessage("Style", "IDE1006", Justification = "The constant keeps the name it is known by.")]
    private const float returnSpeed = 200;

    /// <summary>How far a notch of the mouse wheel turns the wheel: one item, and a little more, so the next one takes the centre.</summary>
    private const float NotchDistance = WrapDistance - 2 * range / childCount * ItemsPerSide + 1;

    /// <summary>The number of values.</summary>
    public int Count;

    /// <summary>Labels an item with the value of an index.</summary>
    public Action<SceneObject, int>? updateCallBack;

    /// <summary>Hears of each new value at the centre.</summary>
    public Action<int>? cursorCallBack;

    /// <summary>Hears of the value on which the wheel has come to rest after a drag.</summary>
    public Action<int>? finishedMoveCallBack;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject content = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject[] items = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int curShowIndex;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int listFirst;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isDrag;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isFinshedMove = true;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float preDragPosY;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float dragOffsetY;

    /// <summary>The position of the centre item among the content's children.</summary>
    public int middleIndex => (listFirst + ItemsPerSide) % childCount;

    protected override void Awake()
    {
        content = Find("MonthContainer/Content");
        items = [.. content.Children];
        var listener = UIEventListener.Get(content);
        listener.onBeginDrag = onBeginDrag;
        listener.onDrag = onDrag;
        listener.onEndDrag = onEndDrag;
    }

    protected override void Update()
    {
        if (isDrag)
        {
            SetChildrenItemPosY(dragOffsetY);
            dragOffsetY = 0;
        }
        else
            Snap();
    }

    /// <summary>Labels every item.</summary>
    public void Refreash()
    {
        for (var row = 0; row < childCount; row++)
            updateCallBack?.Invoke(ItemAt(row), ValueAt(row - ItemsPerSide));
    }

    /// <summary>Takes up a new <see cref="Count"/>. A value beyond it wraps round.</summary>
    public void Refill()
    {
        Log.Error($"Refill {curShowIndex} Count {Count}");
        curShowIndex %= Count;
        Refreash();
        cursorCallBack?.Invoke(curShowIndex);
    }

    [SuppressMessage("Style", "IDE1006", Justification = "The handler keeps the name it is known by.")]
    public void onBeginDrag(PointerEvent pointer) => (preDragPosY, isDrag) = (LocalY(pointer), true);

    [SuppressMessage("Style", "IDE1006", Justification = "The handler keeps the name it is known by.")]
    public void onDrag(PointerEvent pointer)
    {
        dragOffsetY = LocalY(pointer) - preDragPosY;
        preDragPosY = LocalY(pointer);
    }

    [SuppressMessage("Style", "IDE1006", Justification = "The handler keeps the name it is known by.")]
    public void onEndDrag(PointerEvent pointer) => isDrag = isFinshedMove = false;

    /// <summary>The mouse wheel turns the wheel a value a notch, as a short drag does: away from the player, to earlier values.</summary>
    public void OnScroll(PointerEvent pointer)
    {
        if (isDrag)
            return;
        SetChildrenItemPosY(-pointer.ScrollDelta.Y * NotchDistance);
        isFinshedMove = false;
    }

    /// <summary>
    /// Moves every item by the offset, the leading one first; an item that passes the edge goes round to the other
    /// end, once in a move, with the next value.
    /// </summary>
    private void SetChildrenItemPosY(float offset)
    {
        if (offset == 0)
            return;
        var direction = Math.Sign(offset);
        var wraps = 0;
        for (var step = 0; step < childCount; step++)
        {
            var item = ItemAt(direction > 0 ? step : childCount - 1 - step);
            var y = item.LocalPosition.Y + offset;
            if (y * direction > WrapDistance)
            {
                updateCallBack?.Invoke(item, ValueAt(direction * (ItemsPerSide + 1)));
                curShowIndex = ValueAt(direction);
                cursorCallBack?.Invoke(curShowIndex);
                wraps++;
                y -= direction * 2 * range;
            }
            item.LocalPosition = item.LocalPosition with { Y = y };
        }
        listFirst = (listFirst + direction * wraps + childCount) % childCount;
    }

    private void Snap()
    {
        // The last step is the centre's own distance, which brings it to 0 exactly.
        var offCentre = items[middleIndex].LocalPosition.Y;
        if (offCentre != 0)
        {
            var step = returnSpeed * GameTime.Delta;
            var move = Math.Clamp(offCentre, -step, step);
            foreach (var item in items)
            {
                var y = item.LocalPosition.Y - move;
                y +=
                    y > range ? -2 * range
                    : y < -range ? 2 * range
                    : 0;
                item.LocalPosition = item.LocalPosition with { Y = y };
            }
        }
        else if (!isFinshedMove)
        {
            isFinshedMove = true;
            finishedMoveCallBack?.Invoke(curShowIndex);
        }
    }

    private SceneObject ItemAt(int row) => items[(listFirst + row) % childCount];

    private int ValueAt(int stepsFromCentre) => (curShowIndex + stepsFromCentre + Count) % Count;

    private float LocalY(PointerEvent pointer) => content.ToLocal(pointer.Position).Y;
}
