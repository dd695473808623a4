/*
 * Keeps one element of a diary page in step with its record and turns finger gestures into changes
 * of both. A subclass that wants handles raises its flags and then calls the base Init, which
 * wires only what is flagged; SetData must come after that, as it fills the view from the record
 * and switches to show mode. Moving writes the position at each accepted drag event, while
 * rotation and size reach the record on release. These writes end in the LoveDiaryElementModify
 * event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>
/// One element placed on a diary page. It shows its record and, while edited, is moved with a finger, turned by one
/// handle, resized by another and deleted by a third, writing every change into the record at once. Page units are
/// stage pixels: the page container is never scaled.
/// </summary>
public class DiaryElementBase : Component
{
    public const float MaxScale = 1.5f;
    public const float MinScale = 0.5f;
    private const float NarrowestWidth = 50;
    private static readonly Vector2 Corner = new(0, 1);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Null until SetData. The gesture callbacks and the record writers use it unchecked, so a
    /// record must be set before the element can be edited.
    /// </summary>
    protected DiaryElementPB? pb;
    protected SceneObject _container = null!;
    protected LayoutBox _rect = null!;
    /// <summary>
    /// The size at scale 1. UpdateView of a resizable element must fill it, because scales are
    /// worked out by dividing by it.
    /// </summary>
    protected Vector2 _originalSize;
    /// <summary>
    /// A subclass sets its flags before it calls the base Init; a handle whose flag is raised later
    /// is not looked up.
    /// </summary>
    protected bool _isRotation;
    protected bool _isScale;
    protected bool _isDelete;
    protected bool _isEdit;
    protected bool _isMove;
    protected bool _isOutline;
    protected bool _isSelectAndUniformScale;
    protected bool _isNeedtoHideInput;

    private SceneObject? _rotation;
    private SceneObject? _scale;
    private SceneObject? _delete;
    private SceneObject? _edit;
    private SceneObject? _outline;
    private bool _hiding;
    /// <summary>
    /// Starts as Edit so that the Show assigned by the first SetData passes the setter's equality
    /// test and hides the handles.
    /// </summary>
    private LoveDiaryEditType _loveDiaryEditType = LoveDiaryEditType.Edit;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float eulerAngles;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 beginDragPos;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 centerPos;

    public LoveDiaryEditType loveDiaryEditType
    {
        get => _loveDiaryEditType;
        set
        {
            if (value == _loveDiaryEditType)
                return;
            _loveDiaryEditType = value;
            ShowHandles();
        }
    }

    public void SetData(DiaryElementPB record, SceneObject container)
    {
        (pb, _container) = (record, container);
        UpdateView();
        loveDiaryEditType = LoveDiaryEditType.Show;
    }

    public DiaryElementPB? GetDiaryElementData() => pb;

    public virtual void UpdateView() { }

    public void UpdatePosData()
    {
        (pb!.XPos, pb.YPos) = (_rect.AnchoredPosition.X, _rect.AnchoredPosition.Y);
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryElementModify);
    }

    /// <summary>
    /// Stores the size as a ratio: a picture 200 wide drawn at 300 gives a ScaleX of 1.5.
    /// UpdatePosData then stores the position and raises the one event for both.
    /// </summary>
    public void UpdateScaleData()
    {
        (pb!.ScaleX, pb.ScaleY) = (_rect.SizeDelta.X / _originalSize.X, _rect.SizeDelta.Y / _originalSize.Y);
        UpdatePosData();
    }

    public void UpdateRotationData()
    {
        pb!.Rotation = SceneObject.Rotation;
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryElementModify);
    }

    protected override void Awake() => Init();

    protected virtual void Init()
    {
        _rect = SceneObject.Box;
        _outline = SceneObject.Find("Rect");
        if (_isDelete)
            (_delete = SceneObject.Find("Delete")).GetOrAddComponent<UIEventListener>().onClick = _ => Delete();
        if (_isEdit)
            (_edit = SceneObject.Find("Edit")).GetOrAddComponent<UIEventListener>().onClick = _ =>
                EventDispatcher.TriggerEvent(EventConst.LoveDiaryEditItemText, pb!.ElementId);
        if (_isRotation)
        {
            var handle = UIEventListener.Get(_rotation = SceneObject.Find("Rotation"));
            (handle.onBeginDrag, handle.onDrag, handle.onEndDrag) = (BeginRotation, Rotate, _ => EndDrag());
        }
        if (_isScale)
        {
            // Pressing pins the top-left corner, so that the drag stretches the element away from
            // it; releasing returns the pivot to the middle.
            var handle = UIEventListener.Get(_scale = SceneObject.Find("Scale"));
            (handle.onDown, handle.onUp, handle.onDrag) = (_ => ShiftPivot(Corner), _ => EndScale(), OnScaleDrag);
        }
        if (_isMove)
        {
            var self = UIEventListener.Get(SceneObject);
            (self.onDrag, self.onEndDrag) = (Move, _ => EndDrag());
        }
    }

    /// <summary>Measures the pointer from the top-left corner along the element's own axes.</summary>
    protected virtual void OnScaleDrag(PointerEvent pointer)
    {
        var corner = SceneObject.WorldPosition;
        var (dx, dy) = (pointer.Position.X - corner.X, pointer.Position.Y - corner.Y);
        var angle = SceneObject.Rotation * MathF.PI / 180;
        // Turning the offset back by the element's rotation gives lengths along its own sides: at
        // 90 degrees the width comes from dy and the height from dx.
        var width = MathF.Abs(dx * MathF.Cos(angle) + dy * MathF.Sin(angle));
        var height = MathF.Abs(dx * MathF.Sin(angle) - dy * MathF.Cos(angle));
        var size = new Vector2(width, height);
        // The larger ratio decides for both sides. With an original of 200 by 200, a pointer at
        // 260 by 120 gives 1.3 and so 260 by 260; a ratio of 2 is cut to 1.5.
        if (_isSelectAndUniformScale)
            size =
                _originalSize
                * Math.Clamp(Math.Max(width / _originalSize.X, height / _originalSize.Y), MinScale, MaxScale);
        // A width of 50 or less is ignored, and the last accepted size stays.
        if (size.X > NarrowestWidth)
            _rect.SizeDelta = size;
    }

    private void ShowHandles()
    {
        var editing = _loveDiaryEditType == LoveDiaryEditType.Edit;
        // A handle is null when its flag was not set, or when a subclass's Init skips the base
        // one, as the background's does.
        _rotation?.SetActive(editing && _isRotation);
        _edit?.SetActive(editing && _isEdit);
        _scale?.SetActive(editing && _isScale);
        _delete?.SetActive(editing && _isDelete);
        _outline?.SetActive(editing && _isOutline);
        if (_isMove)
            UIEventListener.Get(SceneObject).onDrag = editing ? Move : null;
    }

    private void Delete()
    {
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryEditDeleteElement, pb!);
        SceneObject.DestroyNow();
    }

    /// <summary>The element's centre follows the pointer while the pointer stays on the page, edges included.</summary>
    private void Move(PointerEvent pointer)
    {
        var page = _container.WorldRect;
        var point = pointer.Position;
        if (point.X < page.X || point.X > page.Max.X || point.Y < page.Y || point.Y > page.Max.Y)
            return;
        SceneObject.WorldPosition = point;
        UpdatePosData();
        HideInput();
    }

    private void BeginRotation(PointerEvent pointer)
    {
        (beginDragPos, centerPos, eulerAngles) = (pointer.Position, SceneObject.WorldPosition, SceneObject.Rotation);
        HideInput();
    }

    private void Rotate(PointerEvent pointer)
    {
        var (from, to) = (beginDragPos - centerPos, pointer.Position - centerPos);
        // A pointer on the centre makes no direction: the angle to it is none.
        var angle =
            from == Vector2.Zero || to == Vector2.Zero
                ? 0
                : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / (from.Length() * to.Length()), -1, 1)) * 180 / MathF.PI;
        // Acos gives 0 to 180 degrees without a direction, so the sign of the cross product
        // supplies it. From (1, 0) to (0, -1) the angle is 90 and the cross -1: the element stands
        // 90 degrees below its rotation at the start of the drag.
        var cross = from.X * to.Y - from.Y * to.X;
        SceneObject.Rotation = eulerAngles + (cross < 0 ? -angle : angle);
    }

    /// <summary>
    /// Ends both moving and turning; after a move it stores the unchanged rotation again.
    /// </summary>
    private void EndDrag()
    {
        UpdateRotationData();
        if (_isNeedtoHideInput && _hiding)
        {
            _hiding = false;
            EventDispatcher.TriggerEvent(EventConst.LoveDiaryHideEditText, true);
        }
    }

    /// <summary>
    /// Drag events repeat, so _hiding lets only the first one send false; EndDrag sends the
    /// matching true.
    /// </summary>
    private void HideInput()
    {
        if (!_isNeedtoHideInput || _hiding)
            return;
        _hiding = true;
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryHideEditText, false);
    }

    private void EndScale()
    {
        // The pivot must return first: UpdateScaleData also stores the position, which would
        // otherwise be that of the corner.
        ShiftPivot(Middle);
        UpdateScaleData();
    }

    /// <summary>Moves the pivot without moving the element on the screen.</summary>
    private void ShiftPivot(Vector2 pivot)
    {
        // For a box of 200 by 100, going from the middle to the corner gives (-100, 50). The
        // offset is then turned with the element, as the position is measured along the page's
        // axes.
        var offset = (pivot - _rect.Pivot) * _rect.SizeDelta;
        var angle = SceneObject.Rotation * MathF.PI / 180;
        var turned = new Vector2(
            offset.X * MathF.Cos(angle) - offset.Y * MathF.Sin(angle),
            offset.X * MathF.Sin(angle) + offset.Y * MathF.Cos(angle)
        );
        _rect.Pivot = pivot;
        _rect.AnchoredPosition += turned;
    }
}
