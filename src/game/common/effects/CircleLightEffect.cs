using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Effects;

/// <summary>Leaves a lit circle over a target in its image, which covers the guide's canvas.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The fields keep the names they are known by.")]
public class CircleLightEffect : Component
{
    // Scratch for the target's corners.
    private Vector2[] corners = new Vector2[4];

    // The circle's centre in the guide canvas's own space: x and y, the others 0.
    private Vector4 center;

    // The image's own material, whose shader draws the circle.
    private Material? material;
    public LayoutBox? target;
    private LayoutBox? _oldTarget;
    private int _diameter = 200;

    public void SetTarget(LayoutBox rectTransform) => SetTarget(rectTransform, 100, Vector2.Zero);

    /// <param name="silder">The circle's diameter.</param>
    public void SetTarget(LayoutBox rectTransform, int silder) => SetTarget(rectTransform, silder, Vector2.Zero);

    public void SetTarget(LayoutBox rectTransform, int silder, Vector2 offset)
    {
        _diameter = silder;
        target = rectTransform;
        DoStart();
        SetPostionOffset(offset);
    }

    public void SetPostionOffset(Vector2 pos)
    {
        center += new Vector4(pos, 0, 0);
        material!.Set("_Center", center);
    }

    public void SetSilder(int diameter) => material!.Set("_Silder", diameter);

    public Vector2 WordToCanvasPos(Canvas canvas, Vector2 world) => canvas.SceneObject.ToLocal(world);

    protected override void Update()
    {
        if (target == _oldTarget)
            return;
        DoStart();
        _oldTarget = target;
    }

    private void DoStart()
    {
        corners = target!.SceneObject.WorldCorners();
        var (bottomLeft, topRight) = (corners[0], corners[2]);
        var middle = bottomLeft + (topRight - bottomLeft) / 2;
        center = new Vector4(WordToCanvasPos(Main.GuideCanvas, middle), 0, 0);
        material = GetComponent<Graphic>().Material!;
        material.Set("_Center", center);
        SetSilder(_diameter);
    }
}
