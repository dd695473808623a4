namespace Encore.Engine.UI;

/// <summary>Gives an object an area, hung from anchors in its parent's area.</summary>
public sealed class LayoutBox : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin
    {
        get;
        set => Resize(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Resize(ref field, value);
    } = Middle;

    public Vector2 Pivot
    {
        get;
        set => Resize(ref field, value);
    } = Middle;

    /// <summary>What the size adds to the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Resize(ref field, value);
    } = new(100);

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SceneObject.InvalidatePlacement();
        }
    }

    /// <summary>The bottom-left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Rect Rect => SceneObject.Rect;

    /// <summary>The resulting size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    internal bool Stretches => AnchorMin != AnchorMax;

    internal Vector2 AnchorPoint
    {
        get
        {
            var parent = SceneObject.ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private Vector2 AnchorSpan => SceneObject.ParentRect.Size * (AnchorMax - AnchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * Pivot;
        SizeDelta = max - min;
    }

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void AnchorAt(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Fills the parent.</summary>
    public void Stretch()
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    internal Rect ComputeRect() => new(-Pivot * Size, Size);

    private void Resize(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        SceneObject.InvalidatePlacement();
        SceneObject.NotifyRectChanged();
    }
}
