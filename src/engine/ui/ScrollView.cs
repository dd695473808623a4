namespace Encore.Engine.UI;

/// <summary>Moves its content inside the content's parent, by drag, inertia and wheel.</summary>
public class ScrollView : Component, IDragHandler, IScrollHandler
{
    private const float WheelStep = 140;
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringRate = 14;
    private const float RestingSpeed = 8;
    private const float SettlingSpeed = 400;

    // A glide's content, where it is and where it shows, on whole pixels of the device from where the glide began.
    private Glided? _glide;
    private Vector2 _grabOffset;
    private Vector2 _dragFrom;
    private Vector2 _lastPosition;
    private Vector2 _lastSize;

    /// <summary>Raised late in a frame in which the content moved or changed size, with the normalised position.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>By default the child "Content" or "Viewport/Content", made if there is none.</summary>
    public SceneObject Content
    {
        get => field ??= TryFind("Content") ?? TryFind("Viewport/Content") ?? CreateContent();
        set;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>
    /// Where the content comes to rest once it slows: a whole number of these from its start, as a row of tabs that
    /// always shows whole ones. 0 lets it rest anywhere.
    /// </summary>
    public float Step { get; set; }

    /// <summary>Whether drags and the wheel move the content. Off, it moves only when told to.</summary>
    public bool Scrolls { get; set; } = true;

    public ScrollBar? Bar { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public SceneObject Viewport => Content.Parent!;

    /// <summary>From (0, 0) at the left and bottom to (1, 1) at the right and top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(PositionOn(Axis.Horizontal), PositionOn(Axis.Vertical));
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionOn(Axis.Horizontal);
        set => MoveTo(Axis.Horizontal, value);
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => PositionOn(Axis.Vertical);
        set => MoveTo(Axis.Vertical, value);
    }

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.Box.AnchoredPosition;
        set => Content.Box.AnchoredPosition = value;
    }

    private Vector2 ContentSize => Content.Rect.Size * Content.LocalScale;

    private Vector2 Hidden => Vector2.Max(Vector2.Zero, ContentSize - Viewport.Rect.Size);

    /// <summary>How far the content reaches past the left and bottom edges. Short content rests where its pivot says.</summary>
    private Vector2 Overhang
    {
        get
        {
            var slack = Vector2.Max(Vector2.Zero, Viewport.Rect.Size - ContentSize);
            return Viewport.Rect.Min - (Content.LocalPosition - (ContentSize + slack) * Content.Box.Pivot);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Correction => (Overhang - Vector2.Clamp(Overhang, Vector2.Zero, Hidden)) * Freedom;

    /// <summary>The move to the nearest whole step within the content's ends.</summary>
    private Vector2 Settling =>
        Step > 0
            ? (Overhang - Vector2.Clamp(Vector2.Round(Overhang / Step) * Step, Vector2.Zero, Hidden)) * Freedom
            : Vector2.Zero;

    /// <summary>What the content is drawn towards at rest: back within its ends, or else onto a whole step.</summary>
    private Vector2 Pull => Correction is var correction && correction != Vector2.Zero ? correction : Settling;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Scrolls just far enough to show a descendant.</summary>
    public void Reveal(SceneObject target)
    {
        Layout.RebuildPending();
        var (area, view) = (target.WorldRect, Viewport.Rect);
        var below = Vector2.Max(Vector2.Zero, view.Min - Viewport.ToLocal(area.Min));
        var above = Vector2.Max(Vector2.Zero, Viewport.ToLocal(area.Max) - view.Max);
        Position += (below - above) * Freedom;
        Position += Correction;
        StopMovement();
    }

    public virtual void OnPrepareDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!Scrolls)
            return;
        IsDragging = true;
        _grabOffset = Position - Viewport.ToLocal(pointer.Position - pointer.Delta);
        _dragFrom = Position;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!Scrolls)
            return;
        Position += (Viewport.ToLocal(pointer.Position) + _grabOffset - Position) * Freedom;
        var correction = Correction;
        if (!Elastic || correction == Vector2.Zero)
            Position += correction;
        else
            // Pulled past an end, the content lags the pointer by fractions of a pixel: it is shown on whole pixels of
            // the device from where the drag began, as a glide's is, so that its panels are copied as they were drawn.
            Position = OnWholePixels(Position + correction - Stretch(correction), _dragFrom);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        if (!Scrolls)
            return;
        var notches = pointer.ScrollDelta;
        Position += (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * Freedom * WheelStep;
        Position += Correction;
        StopMovement();
    }

    protected override void Awake()
    {
        Viewport.GetOrAddComponent<ClipMask>();
        if (TryGetComponent<Graphic>() is null)
            SceneObject.AddComponent<HitArea>();
        Bar?.Changed += value => MoveTo(Bar.Axis, value);
        _lastPosition = Position;
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        Layout.RebuildPending();
        var seconds = GameTime.UnscaledDelta;
        if (!IsDragging)
            Glide(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Position - _lastPosition) / seconds, 0.5f);

        if (Position == _lastPosition && ContentSize == _lastSize)
            return;
        (_lastPosition, _lastSize) = (Position, ContentSize);
        Bar?.Size = (Viewport.Rect.Size / Vector2.Max(ContentSize, Vector2.One))[(int)Bar.Axis];
        Bar?.SetSilently(PositionOn(Bar.Axis));
        Scrolled?.Invoke(NormalizedPosition);
    }

    private void Glide(float seconds)
    {
        // A move from elsewhere, such as a drag or a list whose cells changed their length, starts the glide anew.
        var glide = _glide is { } was && was.Shown == Position ? was : new Glided(Position, Position, Position, false);
        Position = glide.Exact;
        _glide = null;
        Position += Velocity * seconds;
        var correction = Velocity.Length() < SettlingSpeed ? Pull : Correction;
        if (correction.Length() < 0.01f)
            correction = Vector2.Zero;
        var spring = Elastic && correction.Length() > 0.5f ? 1 - MathF.Exp(-SpringRate * seconds) : 1;
        Position += correction * spring;
        Velocity *= correction == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, seconds) : (1 - spring) / 2;
        if (Velocity.Length() < RestingSpeed)
            StopMovement();

        var exact = Position;
        var bounced = glide.Bounced || correction != Vector2.Zero;
        if (Velocity != Vector2.Zero || Pull.Length() >= 0.01f)
        {
            Position = OnWholePixels(exact, glide.From);
            _glide = new Glided(exact, Position, glide.From, bounced);
        }
        // A glide that ends of itself stays where it was shown; one that sprang back to an end rests right at it.
        else if (!bounced && exact != glide.From)
        {
            Position = OnWholePixels(exact, glide.From);
            if (Pull != Vector2.Zero)
                Position = exact;
        }
    }

    /// <summary>
    /// The nearest position to <paramref name="exact"/> that lies whole pixels of the device from
    /// <paramref name="from"/>: what the content holds moves by whole pixels as it glides, so that its panels are
    /// copied as they were drawn instead of drawn anew at each fraction of a pixel.
    /// </summary>
    private Vector2 OnWholePixels(Vector2 exact, Vector2 from)
    {
        var toWorld = Viewport.LocalToWorld;
        if (toWorld.M12 != 0 || toWorld.M21 != 0 || toWorld.M11 == 0 || toWorld.M22 == 0)
            return exact;
        var pixel = Vector2.One / (new Vector2(MathF.Abs(toWorld.M11), MathF.Abs(toWorld.M22)) * Screen.PixelScale);
        var whole = from + Vector2.Round((exact - from) / pixel) * pixel;
        return new(Horizontal ? whole.X : exact.X, Vertical ? whole.Y : exact.Y);
    }

    /// <summary>How much of a pull past the end shows: less and less, the further it goes.</summary>
    private Vector2 Stretch(Vector2 pull) =>
        pull / 2 / (Vector2.One + Vector2.Abs(pull) / Vector2.Max(Viewport.Rect.Size, Vector2.One));

    private float PositionOn(Axis axis) => Hidden[(int)axis] > 0 ? (Overhang / Hidden)[(int)axis] : (int)axis;

    private void MoveTo(Axis axis, float fraction)
    {
        Layout.RebuildPending();
        Position += Vector2.Zero.WithElement((int)axis, (Overhang - Hidden * fraction)[(int)axis]) * Freedom;
        StopMovement();
    }

    private readonly record struct Glided(Vector2 Exact, Vector2 Shown, Vector2 From, bool Bounced);

    private SceneObject CreateContent()
    {
        var content = new SceneObject("Content", SceneObject);
        content.Box.Pivot = new(0, 1);
        content.Box.Stretch();
        return content;
    }
}
