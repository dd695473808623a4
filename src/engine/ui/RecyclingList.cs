namespace Encore.Engine.UI;

/// <summary>
/// A scrolling list or grid of any length that keeps only the cells in view. It runs sideways when
/// <see cref="ScrollView.Vertical"/> is off. A cell's size is the template's, unless the fill callback changes it.
/// A list that is hidden fills its cells when it shows, so that the fill finds their components awake.
/// </summary>
public class RecyclingList : ScrollView
{
    private readonly Dictionary<int, SceneObject> _shown = [];
    private readonly Stack<SceneObject> _spare = new();
    private float[] _rowLengths = [];
    private float[] _rowStarts = [0];
    private (int First, int Last) _rows = (0, -1);

    /// <summary>What cells are cloned from; by default the child "Template", which is hidden.</summary>
    public SceneObject? Template
    {
        get => field ??= TryFind("Template");
        set;
    }

    /// <summary>Shows the item of that index in a cell, which may have shown another before.</summary>
    public Action<SceneObject, int>? Fill { get; set; }

    /// <summary>Takes effect with <see cref="Refill"/> or <see cref="RefreshCells"/>.</summary>
    public int Count { get; set; }

    /// <summary>How many spare cells are kept for reuse.</summary>
    public int PoolSize { get; set; } = 24;

    /// <summary>Cells side by side, across the scrolling direction.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Puts the cells of a short last row in the middle, not at the start.</summary>
    public bool CenterLastRow { get; set; }

    /// <summary>Puts cells that do not fill the view in its middle along the list, not at its start.</summary>
    public bool CenterShort { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Room before the first cell.</summary>
    public float StartPadding { get; set; }

    public float EndPadding { get; set; }

    /// <summary>How far beyond the view cells are kept filled, so that a quick scroll finds them ready.</summary>
    public float Reach { get; set; }

    /// <summary>The cells in view, by item index.</summary>
    public IReadOnlyDictionary<int, SceneObject> Cells => _shown;

    private int Along => Vertical ? 1 : 0;

    private int RowCount => _rowLengths.Length;

    private float Offset
    {
        get => Vertical ? Content.Box.AnchoredPosition.Y : -Content.Box.AnchoredPosition.X;
        set => Content.Box.AnchoredPosition = Vertical ? new(0, value) : new(-value, 0);
    }

    private float LastOffset => Math.Max(0, (Content.Rect.Size - Viewport.Rect.Size)[Along]);

    /// <summary>Sets the items and shows them from the start.</summary>
    public void Show(int count, Action<SceneObject, int> fill)
    {
        (Count, Fill) = (count, fill);
        Refill();
    }

    /// <summary>Fills the list anew, with the item at <paramref name="firstIndex"/> as near the start as it can be.</summary>
    public void Refill(int firstIndex = 0)
    {
        _rowLengths = [];
        ResetRows();
        Offset = Math.Min(_rowStarts[Math.Clamp(firstIndex / Columns, 0, RowCount)] - StartPadding, LastOffset);
        StopMovement();
        ShowRowsInView();
    }

    /// <summary>Fills the cells again where they are.</summary>
    public void RefreshCells()
    {
        ResetRows();
        Offset = Math.Min(Offset, LastOffset);
        ShowRowsInView();
    }

    protected override void Awake()
    {
        base.Awake();
        Horizontal = !Vertical;
        if (Template?.IsWithin(SceneObject) == true)
            Template.SetActive(false);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        RemeasureCells();
        ShowRowsInView();
    }

    private void ResetRows()
    {
        // Last first, so that each item gets the cell it had before.
        foreach (var index in _shown.Keys.OrderDescending().ToArray())
            Recycle(index);
        var known = _rowLengths.Length;
        Array.Resize(ref _rowLengths, Template is null ? 0 : (Math.Max(0, Count) + Columns - 1) / Columns);
        for (var row = known; row < RowCount; row++)
            _rowLengths[row] = Template!.Box.SizeDelta[Along];
        _rows = (0, -1);
        Measure();
    }

    private void Measure()
    {
        _rowStarts = new float[RowCount + 1];
        _rowStarts[0] = StartPadding;
        for (var row = 0; row < RowCount; row++)
            _rowStarts[row + 1] = _rowStarts[row] + _rowLengths[row] + Spacing[Along];
        var slack = Viewport.Rect.Size[Along] - (_rowStarts[^1] - Spacing[Along] + EndPadding);
        if (CenterShort && RowCount > 0 && slack > 0)
            for (var row = 0; row <= RowCount; row++)
                _rowStarts[row] += slack / 2;
        var box = Content.Box;
        box.Pivot = new(0, 1);
        (box.AnchorMin, box.AnchorMax) = Vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        box.SizeDelta = Vector2.Zero.WithElement(Along, Math.Max(0, _rowStarts[^1] - Spacing[Along] + EndPadding));
    }

    private int RowAt(float offset)
    {
        var found = Array.BinarySearch(_rowStarts, offset);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(0, RowCount - 1));
    }

    private void ShowRowsInView()
    {
        // Under a hidden object a cell's components have not woken; the list fills once it shows.
        if (!SceneObject.ActiveInHierarchy)
            return;
        // Cells that turn out shorter than their template bring further rows into view.
        while (
            RowCount > 0
            && (RowAt(Offset - Reach), RowAt(Offset + Viewport.Rect.Size[Along] + Reach)) is var rows
            && rows != _rows
        )
        {
            _rows = rows;
            var (first, end) = (_rows.First * Columns, Math.Min(Count, (_rows.Last + 1) * Columns));
            foreach (var index in _shown.Keys.Where(index => index < first || index >= end).ToArray())
                Recycle(index);
            for (var index = first; index < end; index++)
                if (!_shown.ContainsKey(index))
                    FillCell(index);
            foreach (var (index, cell) in _shown)
                Place(cell, index);
        }
        while (_spare.Count > PoolSize)
            _spare.Pop().DestroyNow();
    }

    private void FillCell(int index)
    {
        var cell = _shown[index] = _spare.Count > 0 ? _spare.Pop() : Template!.Clone(Content);
        cell.SiblingIndex = _shown.Keys.Count(other => other < index);
        cell.SetActive(true);
        Log.Guard(() => Fill?.Invoke(cell, index));
        Layout.RebuildNow(cell);

        var (row, length) = (index / Columns, cell.Box.SizeDelta[Along]);
        if (Columns > 1 || row >= RowCount || length == _rowLengths[row])
            return;
        // A row above the view that changes its length must not push what the player is reading.
        if (_shown.ContainsKey(index + 1))
            Offset += length - _rowLengths[row];
        _rowLengths[row] = length;
        Measure();
    }

    /// <summary>A cell whose length changed after it was filled, as a thread does that gains answers, moves the rows after it.</summary>
    private void RemeasureCells()
    {
        if (Columns > 1)
            return;
        var changed = false;
        foreach (var (index, cell) in _shown)
        {
            var length = cell.Box.SizeDelta[Along];
            if (index >= RowCount || length == _rowLengths[index])
                continue;
            _rowLengths[index] = length;
            changed = true;
        }
        if (!changed)
            return;
        Measure();
        foreach (var (index, cell) in _shown)
            Place(cell, index);
    }

    private void Recycle(int index)
    {
        _shown.Remove(index, out var cell);
        cell!.SetActive(false);
        cell.MoveToFront();
        _spare.Push(cell);
    }

    private void Place(SceneObject cell, int index)
    {
        var (box, (row, column)) = (cell.Box, Math.DivRem(index, Columns));
        var size = box.Size;
        var inRow = CenterLastRow ? Math.Min(Columns, Count - row * Columns) : Columns;
        var across = (column - (inRow - 1) / 2f) * (size + Spacing)[1 - Along];
        var along = _rowStarts[row] + size[Along] / 2;
        box.AnchorAt(Vertical ? new(0.5f, 1) : new(0, 0.5f));
        box.SizeDelta = size;
        box.AnchoredPosition =
            (Vertical ? new Vector2(across, -along) : new(along, -across)) + (box.Pivot - new Vector2(0.5f)) * size;
    }
}
