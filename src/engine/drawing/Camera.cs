using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>Shows the canvases that name it: on the screen, or in a texture, each frame while enabled and on demand.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    private RenderTexture? _unprocessed;
    private int _renderedRevision = -1;

    /// <summary>The first enabled camera that draws on the screen.</summary>
    public static Camera? Main => Active.Find(camera => !camera.IsOffScreen);

    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            IsOffScreen |= value != null;
            Canvas.InvalidateOrder();
            foreach (var canvas in Canvas.Layers.ToArray())
                if (canvas.DrawnThrough == this)
                    canvas.Fit();
        }
    }

    /// <summary>Keeps the camera's canvases off the screen even while it has no target. Set with the first target.</summary>
    public bool IsOffScreen
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Color Background
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.Clear;

    /// <summary>How far the view is moved over the world.</summary>
    public Vector2 Pan
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Magnification about the middle of the view.</summary>
    public float Zoom
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    internal Vector2 ViewSize => Target?.Size ?? Screen.Size;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Pan) * Matrix3x2.CreateScale(Zoom, ViewSize / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, View);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ViewSize / 2) / Zoom + ViewSize / 2 + Pan;

    /// <summary>Draws into <see cref="Target"/> now.</summary>
    public void Render()
    {
        if (Target is not { } target)
            return;
        Layout.RebuildPending();
        _renderedRevision = Renderer.Revision;
        if (Effect() is not { } effect)
        {
            target.Paint(Draw);
            return;
        }
        if (_unprocessed?.Size != target.Size)
            _unprocessed = new RenderTexture(target.Width, target.Height) { Density = target.Density };
        _unprocessed.Paint(Draw);
        effect.Process(_unprocessed, target);
    }

    internal static void RenderAll()
    {
        for (var i = 0; i < Active.Count; i++)
            if (Active[i]._renderedRevision != Renderer.Revision || Active[i].Effect() != null)
                Log.Guard(Active[i], static camera => camera.Render());
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private ICameraEffect? Effect() =>
        TryGetComponent<ICameraEffect>() is Component { Enabled: true } effect ? (ICameraEffect)effect : null;

    private void Draw(SKCanvas canvas)
    {
        canvas.Clear(Background.ToSkia());
        Renderer.DrawLayers(canvas, this);
    }
}
