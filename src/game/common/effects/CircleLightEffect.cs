using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Effects;

/// <summary>Leaves a lit circle over a target in its image, which covers the guide's canvas.</summary>
public class CircleLightEffect : Component
{
    public SceneObject? target;

    // The circle's centre in the guide canvas's own space.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 center;
    private SceneObject? _oldTarget;
    private int _diameter = 200;

    // The image's own material, whose shader draws the circle.
    private Material Material => field ??= GetComponent<Graphic>().Material!;

    /// <param name="silder">The circle's diameter.</param>
    public void SetTarget(SceneObject rectTransform, int silder = 100, Vector2 offset = default)
    {
        (target, _diameter) = (rectTransform, silder);
        DoStart(rectTransform);
        SetPostionOffset(offset);
    }

    public void SetPostionOffset(Vector2 pos) => Material.Set("_Center", center += pos);

    public void SetSilder(int diameter) => Material.Set("_Silder", diameter);

    public Vector2 WordToCanvasPos(Canvas canvas, Vector2 world) => canvas.SceneObject.ToLocal(world);

    protected override void Update()
    {
        if (target != _oldTarget)
            DoStart(target!);
    }

    private void DoStart(SceneObject lit)
    {
        _oldTarget = lit;
        Material.Set("_Center", center = WordToCanvasPos(Main.GuideCanvas, lit.WorldRect.Center));
        SetSilder(_diameter);
    }
}
