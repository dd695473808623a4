using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Draws the scene's canvases, and knows whether the last picture is still true.</summary>
public static class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>Until the drawing gets to this graphic, everything would be hidden by it.</summary>
    private static Graphic? _cover;

    /// <summary>Whether anything visible has changed since the last <see cref="Draw"/>.</summary>
    public static bool Dirty { get; private set; } = true;

    /// <summary>Counts changes to the scene, so that each camera can tell whether it is behind.</summary>
    internal static int Revision { get; private set; }

    public static void Invalidate()
    {
        Revision++;
        Dirty = true;
    }

    /// <summary>Draws the stage on a canvas that the caller has scaled to stage pixels, origin top-left.</summary>
    public static void Draw(SKCanvas canvas)
    {
        Layout.RebuildPending();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Clear(SKColors.Black);
        DrawLayers(canvas, null);
        canvas.Restore();
        Dirty = false;
    }

    /// <summary>A picture of the stage, at <paramref name="scale"/> pixels per stage pixel.</summary>
    public static Texture Capture(float scale = 0.5f)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale))
        );
        surface.Canvas.Scale(scale);
        Texture.Unstreamed(() => Draw(surface.Canvas));
        return Texture.FromImage(surface.Snapshot(), scale);
    }

    /// <summary>Whether some of the next picture's drawing can be done before it, in the time between frames.</summary>
    public static bool HasWorkAhead => Freeze.AreWaiting;

    /// <summary>
    /// Does that drawing, on the screen's canvas scaled as for <see cref="Draw"/>. Nothing of it lands on the canvas.
    /// </summary>
    public static void DrawAhead(SKCanvas canvas)
    {
        Layout.RebuildPending();
        Freeze.TakePictures(canvas, ToDevice(canvas, null), all: true);
    }

    /// <summary>
    /// Set by the window: runs a drawing on the canvas of the next picture, scaled as for <see cref="Draw"/>, where it
    /// leaves no marks. False when there is no such canvas.
    /// </summary>
    public static Func<Action<SKCanvas>, bool>? DrawingAhead { get; set; }

    /// <summary>
    /// Draws <paramref name="node"/> where no one sees it, so that when it is first shown its letters, its pictures
    /// and the driver's shaders for them are ready.
    /// </summary>
    public static void Rehearse(SceneObject node)
    {
        if (DrawingAhead is not { } ahead || !node.ActiveInHierarchy || Freeze.Layer(node) is not { } layer)
            return;
        Layout.RebuildPending();
        var view = layer.Root.Camera?.View ?? Matrix3x2.Identity;
        ahead(canvas =>
        {
            Texture.IsLeftOut = true;
            try
            {
                DrawAlone(canvas, node, layer, view * ToDevice(canvas, null));
            }
            finally
            {
                Texture.IsLeftOut = false;
            }
        });
    }

    internal static void RequestRedraw() => Dirty = true;

    internal static void DrawLayers(SKCanvas canvas, Camera? offScreen)
    {
        var toDevice = ToDevice(canvas, offScreen);
        canvas.Save();
        if (offScreen is null)
            Freeze.TakePictures(canvas, toDevice, all: false);
        _cover = offScreen is null ? Cover.Topmost() : null;
        var layers = Canvas.Layers;
        for (var i = 0; i < layers.Count; i++)
        {
            var (layer, camera) = (layers[i], layers[i].Root.Camera);
            if (offScreen is null ? layer.IsOnScreen : camera == offScreen)
                DrawTree(
                    canvas,
                    layer.SceneObject,
                    layer,
                    (camera?.View ?? Matrix3x2.Identity) * toDevice,
                    Group.AlphaOf(layer.SceneObject.Parent)
                );
        }
        canvas.Restore();
    }

    private static Matrix3x2 ToDevice(SKCanvas canvas, Camera? offScreen)
    {
        var outer = canvas.TotalMatrix;
        return FlipY
            * Matrix3x2.CreateTranslation(0, offScreen?.ViewSize.Y ?? Screen.Height)
            * new Matrix3x2(outer.ScaleX, outer.SkewY, outer.SkewX, outer.ScaleY, outer.TransX, outer.TransY);
    }

    /// <summary>Whether the node is drawn as a part of that layer, and what it does to its own opacity and its children.</summary>
    internal static bool Shows(SceneObject node, Canvas layer, ref float opacity, out ClipMask? mask) =>
        Shows(node, layer, ref opacity, out mask, out _);

    private static bool Shows(SceneObject node, Canvas layer, ref float opacity, out ClipMask? mask, out Freeze? freeze)
    {
        (mask, freeze) = (null, null);
        if (!node.ActiveInHierarchy || node.IsCollapsed)
            return false;
        foreach (var component in node.ComponentList)
        {
            if (component is Canvas nested && nested != layer && (nested.OverrideSorting || !nested.Enabled))
                return false;
            if (component is Group { Enabled: true } group)
                opacity *= group.Alpha;
            else if (component is Control { Enabled: true } control)
                opacity *= control.Opacity;
            else if (component is ClipMask { Enabled: true } clip)
                mask = clip;
            else if (component is Freeze { IsActiveAndEnabled: true } held)
                freeze = held;
        }
        return opacity > 0;
    }

    /// <summary>
    /// Draws <paramref name="node"/> and what is below it as though nothing above it faded it, and with nothing
    /// left out for a graphic that covers the stage.
    /// </summary>
    internal static void DrawAlone(SKCanvas canvas, SceneObject node, Canvas layer, in Matrix3x2 toDevice)
    {
        if (!node.ActiveInHierarchy)
            return;
        var cover = _cover;
        _cover = null;
        try
        {
            DrawShown(
                canvas,
                node,
                layer,
                toDevice,
                1,
                node.TryGetComponent<ClipMask>() is { Enabled: true } mask ? mask : null
            );
        }
        finally
        {
            _cover = cover;
        }
    }

    private static void DrawTree(SKCanvas canvas, SceneObject node, Canvas layer, in Matrix3x2 toDevice, float opacity)
    {
        if (!Shows(node, layer, ref opacity, out var mask, out var freeze))
            return;
        if (freeze != null && freeze.Draw(canvas, toDevice, opacity))
        {
            // The cover may be in the picture, and then everything after it has to be drawn.
            _cover = null;
            return;
        }
        DrawShown(canvas, node, layer, toDevice, opacity, mask);
    }

    private static void DrawShown(
        SKCanvas canvas,
        SceneObject node,
        Canvas layer,
        in Matrix3x2 toDevice,
        float opacity,
        ClipMask? mask
    )
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
            if (node.ComponentList[i] is Graphic { Enabled: true } graphic && (_cover is null || _cover == graphic))
            {
                _cover = null;
                Enter(canvas, node, toDevice);
                Log.Guard((graphic, canvas, opacity), static call => call.graphic.Render(call.canvas, call.opacity));
            }

        if (mask != null)
        {
            canvas.Save();
            Enter(canvas, node, toDevice);
            mask.Clip(canvas);
        }
        for (var i = 0; i < node.ChildList.Count; i++)
            DrawTree(canvas, node.ChildList[i], layer, toDevice, opacity);
        if (mask != null)
            canvas.Restore();
    }

    private static void Enter(SKCanvas canvas, SceneObject node, in Matrix3x2 toDevice)
    {
        var m = FlipY * node.LocalToWorld * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
