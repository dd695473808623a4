using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Widgets;

/// <summary>
/// An endless strip of equal pages, which are its children. It can be dragged, snaps to the nearest page, may advance
/// by itself, and keeps a row of toggles on the page shown. The owner makes the cells and sets <see cref="AddChildOver"/>.
/// </summary>
public class LoopCarouselImage : Component, IDragHandler
{
    public Vector2 mCellSize;
    public Vector2 mSpacing;
    public AxisType MMoveAxisType;
    public LoopDirType mLoopDirType = LoopDirType.LeftOrDown;

    /// <summary>The frames that a glide takes.</summary>
    public int mTweenStepNum = 150;
    public bool mAutoLoop;
    public bool mDrag;

    /// <summary>The seconds between two automatic advances.</summary>
    public float mLoopSpaceTime = 1;
    public bool AddChildOver;

    // The set of cells is new: the next frame takes its head cell and collects the toggles.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isAddChild = true;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool m_Dragging;

    // A glide to a page runs.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool m_IsNormalizing;

    // The whole offset that the running glide removes.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 m_CurrentPos;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int m_currentStep;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private LayoutBox viewRectTran = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 m_PrePos;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int m_index;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject? header;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool contentCheckCache = true;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool moveOver = true;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float currTimeDelta;

    /// <summary>Has one toggle for each cell as its children.</summary>
    public ToggleGroup ToggleGroup = null!;

    private List<Toggle> _toggleList = [];

    // Whether the last glide, and the toggles that follow it, are an advance of the strip's own: the engine paces the
    // frames of such scenery.
    private bool _isAdvancing;

    public enum AxisType
    {
        Horizontal,
        Vertical,
    }

    public enum LoopDirType
    {
        RightOrUp = -1,
        LeftOrDown = 1,
    }

    public int CurrentIndex => m_index;

    /// <summary>Whether pages are passing through the view, in a glide or under a drag; at rest one page fills it.</summary>
    internal bool IsTurning => m_IsNormalizing || m_Dragging;

    public int CellCount => SceneObject.ChildCount;

    public float viewRectXMin => SceneObject.WorldRect.Min.X;
    public float viewRectXMax => SceneObject.WorldRect.Max.X;
    public float viewRectYMin => SceneObject.WorldRect.Min.Y;
    public float viewRectYMax => SceneObject.WorldRect.Max.Y;

    private IReadOnlyList<SceneObject> Cells => SceneObject.Children;

    private Vector2 Step => CalculateOffset(mCellSize + mSpacing);

    private bool AcceptsDrags => mDrag && contentCheckCache;

    public static LayoutBox? GetChild(SceneObject? parent, int index) =>
        parent?.Children.ElementAtOrDefault(index) is { HasBox: true } child ? child.Box : null;

    /// <summary>Returns to page 0, with the cells in the order of their names.</summary>
    public void ResetLoop()
    {
        m_index = 0;
        ToggleGroup.SceneObject.Children[0].GetComponent<Toggle>().IsOn = true;
        foreach (var (index, cell) in Cells.OrderBy(cell => cell.Name, StringComparer.InvariantCulture).Index())
            (cell.LocalPosition, cell.SiblingIndex) = (Step * index, index);
    }

    /// <summary>
    /// Clears the cells and toggles, before the owner makes new ones. They go at once: the owner makes the new ones in
    /// the same frame, and any left until its end would be counted, laid out and taken as the first page among them.
    /// </summary>
    public void RefreshLoop()
    {
        Enabled = false;
        foreach (var toggle in ToggleGroup.SceneObject.Children.Take(CellCount).ToArray())
            toggle.DestroyNow();
        SceneObject.DestroyChildrenNow();
        Enabled = true;
        (_toggleList, header, m_index, isAddChild) = ([], null, 0, true);
    }

    public void ResizeChildren()
    {
        foreach (var (index, cell) in Cells.Index().Where(cell => cell.Item.HasBox))
            (cell.Box.SizeDelta, cell.LocalPosition) = (mCellSize, Step * index);
        SetGlide(null);
    }

    /// <summary>The part of a movement that lies along the axis.</summary>
    public Vector2 CalculateOffset(Vector2 delta) =>
        delta * (MMoveAxisType == AxisType.Horizontal ? Vector2.UnitX : Vector2.UnitY);

    public void SetContentPosition(Vector2 offset)
    {
        foreach (var cell in Cells)
            cell.LocalPosition += offset;
    }

    protected override void Awake() => viewRectTran = Box;

    protected override void OnEnable() => ResizeChildren();

    protected override void Update()
    {
        if (!AddChildOver || CellCount == 0)
            return;
        if (isAddChild)
        {
            header = Cells[0];
            _toggleList.AddRange(ToggleGroup.SceneObject.Children.Select(child => child.GetComponent<Toggle>()));
            isAddChild = false;
        }
        if (!ContentIsLongerThanRect())
            return;

        // An advance that nobody asked for is scenery: it wants the full rate only for the frames of its glide.
        using var pace = Pace.Ambient(Screen.FrameCap, _isAdvancing);
        LoopCell(GetBoundaryState());
        if (m_IsNormalizing && EnsureListCanAdjust())
        {
            if (!Glide(m_CurrentPos))
                return;
        }
        else if (mAutoLoop && EnsureListCanAdjust())
            AdvanceWhenDue();
        FollowPage(header!);
        _isAdvancing &= m_IsNormalizing || !moveOver;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (AcceptsDrags)
            (m_Dragging, m_PrePos, moveOver, _isAdvancing) = (
                true,
                SceneObject.ToLocal(pointer.Position),
                false,
                false
            );
    }

    public virtual void OnPrepareDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!AcceptsDrags)
            return;
        var position = SceneObject.ToLocal(pointer.Position);
        SetGlide(null);
        SetContentPosition(CalculateOffset(position - m_PrePos));
        (m_PrePos, moveOver) = (position, false);
    }

    /// <summary>Ignored during a glide. The index may lie outside the pages.</summary>
    public virtual void MoveToIndex(int ind)
    {
        if (m_IsNormalizing || ind == CurrentIndex)
            return;
        _isAdvancing = false;
        SetGlide(CalcCorrectDeltaPos() + Step * (ind - CurrentIndex));
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!AcceptsDrags)
            return;
        m_Dragging = false;
        SetGlide(CalcCorrectDeltaPos());
        moveOver = false;
    }

    public virtual bool EnsureListCanAdjust() => !m_Dragging && ContentIsLongerThanRect();

    public virtual bool ContentIsLongerThanRect() =>
        contentCheckCache = Along(Step * CellCount - mSpacing) > Along(viewRectTran.Size);

    /// <summary>-1 when a gap may open before the first cell, 1 when one has opened after the last, else 0.</summary>
    public virtual int GetBoundaryState()
    {
        var view = SceneObject.WorldRect;
        if (Along(Cells[0].WorldRect.Min) >= Along(view.Min))
            return -1;
        return Along(Cells[^1].WorldRect.Max) < Along(view.Max) ? 1 : 0;
    }

    /// <summary>Carries the cell from one end of the strip to the other.</summary>
    public virtual void LoopCell(int dir)
    {
        if (dir == 0)
            return;
        var (moved, neighbour) = dir > 0 ? (Cells[0], Cells[^1]) : (Cells[^1], Cells[0]);
        moved.LocalPosition = neighbour.LocalPosition + Step * dir;
        moved.SiblingIndex = neighbour.SiblingIndex;
    }

    /// <summary>
    /// The position of the cell nearest to the origin, walking the cells in order until one lies farther than the
    /// nearest so far; of two equally near, the later.
    /// </summary>
    public virtual Vector2 CalcCorrectDeltaPos()
    {
        var (best, nearest) = (float.MaxValue, Vector2.Zero);
        foreach (var cell in Cells)
        {
            var distance = Vector2.Sum(Vector2.Abs(cell.LocalPosition));
            if (distance > best)
                break;
            (best, nearest) = (distance, cell.LocalPosition);
        }
        return nearest;
    }

    public virtual void TweenToCorrect(Vector2 delta) => SetContentPosition(delta);

    private void SetGlide(Vector2? offset) =>
        (m_IsNormalizing, m_CurrentPos, m_currentStep) = (offset is not null, offset ?? Vector2.Zero, 0);

    /// <summary>One step of the glide; false when it has ended, which ends the frame's step too.</summary>
    private bool Glide(Vector2 offset)
    {
        if (m_currentStep == mTweenStepNum)
        {
            SetGlide(null);
            return false;
        }
        TweenToCorrect(-offset / mTweenStepNum);
        m_currentStep++;
        moveOver = false;
        return true;
    }

    private void AdvanceWhenDue()
    {
        moveOver = true;
        currTimeDelta += GameTime.Delta;
        if (currTimeDelta <= mLoopSpaceTime)
            return;
        currTimeDelta = 0;
        MoveToIndex(CurrentIndex + (int)mLoopDirType);
        _isAdvancing = true;
    }

    private void FollowPage(SceneObject header)
    {
        // One less than a step, so that a glide that ends just short of a page still counts as there.
        var pagesAhead = (int)(Along(header.LocalPosition) / (Along(Step) - 1));
        m_index = pagesAhead <= 0 ? -pagesAhead : CellCount - pagesAhead;
        if (moveOver)
            _toggleList[CurrentIndex].IsOn = true;
    }

    private float Along(Vector2 vector) => vector[(int)MMoveAxisType];
}
