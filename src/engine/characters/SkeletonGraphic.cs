using SkiaSharp;

namespace Encore.Engine.Characters;

/// <summary>Shows a skeletal figure, standing on the object's pivot.</summary>
public sealed class SkeletonGraphic : Graphic
{
    /// <summary>Pixels of the stage per unit of the skeleton data.</summary>
    public const float PixelsPerUnit = 100;

    private SkeletonData? _shown;
    private float[]? _before;

    /// <summary>Raised after each update of the skeleton.</summary>
    public event Action<SkeletonGraphic>? UpdateComplete;

    /// <summary>Takes effect with the next <see cref="Initialize"/>.</summary>
    public SkeletonData? Data { get; set; }

    public AnimationState AnimationState { get; private set; } = new(null);

    public Pose? Pose { get; private set; }

    /// <summary>Replaces the skeleton and the animation state by fresh ones for <see cref="Data"/>.</summary>
    public void Initialize()
    {
        _shown = Data;
        AnimationState = new AnimationState(Data);
        Pose = Data is null ? null : new Pose(Data.Skeleton.Rig);
        MarkChanged();
    }

    /// <summary>Stands the figure as at rest, which the next frame draws, whether or not its update moves it again.</summary>
    public void SetToSetupPose()
    {
        Pose?.Reset();
        MarkChanged();
    }

    protected override void Update()
    {
        AnimationState.Advance(GameTime.Delta);
        if (Pose is null)
            return;
        Pose.CopyTo(ref _before);
        Pose.Reset();
        AnimationState.Apply(Pose);
        UpdateComplete?.Invoke(this);
        // A figure held still, as a paused one is, leaves its picture as it was: the frame need not draw it again.
        if (!Pose.Matches(_before!))
            MarkChanged();
    }

    // A figure's limbs and effects reach wherever its animations take them.
    internal override SKRect? Reach(SKRect bounds) => null;

    internal override IEnumerable<Texture?> Pictures => base.Pictures.Append(_shown?.Texture);

    protected override void Draw(SKCanvas canvas, SKRect bounds, float opacity)
    {
        if (Pose is null)
            return;
        var scale = _shown!.Scale * PixelsPerUnit;
        var saved = canvas.Save();
        if (MathF.Abs(scale - 1) > 1e-4f)
            canvas.Scale(scale);
        Pose.Draw(canvas, _shown.Texture, _shown.Atlas, Color, opacity);
        canvas.RestoreToCount(saved);
    }
}
