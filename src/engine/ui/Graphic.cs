using SkiaSharp;

namespace Encore.Engine.UI;

/// <summary>A component that draws in its object's area and that pointers can hit.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool RaycastTarget { get; set; } = true;

    public Material? Material
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The decoded pictures that the graphic shows, which are kept while it is shown.</summary>
    internal virtual IEnumerable<Texture?> Pictures => [Material?.Get<Texture>(Material.MaskName)];

    /// <summary>Whether nothing behind the graphic's area shows through what <see cref="Draw"/> paints.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>
    /// Whether <see cref="Draw"/> paints one picture, in pieces that do not overlap, with a paint of the
    /// <see cref="Painter"/>.
    /// </summary>
    internal virtual bool PaintsOnePicture => false;

    /// <summary>
    /// Where <see cref="Draw"/> paints one picture over its bounds and nothing else, which sides of it are clear, so
    /// that where a clip cuts them, turned, makes no difference; null where it may paint edges anywhere.
    /// </summary>
    internal virtual Sides? ClearSides => null;

    /// <summary>
    /// Whether, turned and drawn on the processor, the graphic is drawn whole on a layer of its own and copied pixel
    /// for pixel, so that a clip that cuts it leaves its pixels as they are: one picture, laid down as a paint of the
    /// <see cref="Painter"/> lays it.
    /// </summary>
    internal virtual bool DrawsTurnedOnLayer =>
        PaintsOnePicture && Material is null or { Shader: Shader.Additive, Spreads: false };

    /// <summary>Whether, drawn on the processor, the graphic draws each of its turned pieces on a layer of its own.</summary>
    internal virtual bool DrawsPiecesOnLayers => false;

    /// <summary>How the picture is laid over what lies beneath.</summary>
    internal SKBlendMode PictureBlend =>
        Material is { Shader: Shader.Additive } && PaintsOnePicture ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    /// <summary>
    /// All that <see cref="Draw"/> may paint, in the same space as its bounds: those bounds, unless the graphic reaches
    /// beyond them. Null when it could paint anywhere.
    /// </summary>
    internal virtual SKRect? Reach(SKRect bounds) => bounds;

    /// <summary>
    /// Adds the parts of what the graphic paints, in the space of <see cref="Reach"/>, whose pixels depend on where a
    /// clip cuts them: a blur reads the pixels around each one, and the rasteriser steps along a curved edge from
    /// where the clip begins. They are drawn whole or not at all.
    /// </summary>
    internal virtual void AddWholes(SKRect bounds, List<SKRect> wholes)
    {
        if (Material?.Spreads == true && Reach(bounds) is { } reach)
            wholes.Add(reach);
    }

    /// <summary>
    /// Whether, drawn on the processor through <paramref name="toDevice"/>, what the graphic paints over
    /// <paramref name="bounds"/> comes out differently where a clip's left side cuts it: a picture stretched by a scale
    /// whose steps along a row round differently from each start. Turned graphics are left to their own means.
    /// </summary>
    internal virtual bool Steps(in SKMatrix toDevice, SKRect bounds) => false;

    /// <summary>
    /// For a graphic of small separate parts, such as particles, adds each one's area, in the space of
    /// <see cref="Reach"/>, and returns true: whatever changes, only those areas were and will be painted.
    /// </summary>
    internal virtual bool AddPieces(List<SKRect> pieces) => false;

    /// <summary>
    /// Adds the parts of what the graphic paints, in the space of <see cref="Reach"/>, that a change of the texture
    /// since <paramref name="version"/> changed, and returns true; false when that may be all of it.
    /// </summary>
    internal virtual bool AddChangedParts(Texture texture, int version, List<SKRect> parts) => false;

    /// <summary>When what the graphic draws from, other than its own settings, last changed.</summary>
    internal virtual int SourceStamp => Material?.Stamp ?? 0;

    /// <summary>Whether a point in the object's own space hits the graphic.</summary>
    public virtual bool IsHit(Vector2 local) => SceneObject.Rect.Contains(local);

    /// <summary>
    /// Draws with the origin at the pivot and y down. <paramref name="opacity"/> comes from the groups above and
    /// does not yet include <see cref="Color"/>.
    /// </summary>
    protected abstract void Draw(SKCanvas canvas, SKRect bounds, float opacity);

    internal void Render(SKCanvas canvas, float opacity)
    {
        var bounds = SceneObject.Rect.ToSkia();
        if (Material is null or { Shader: Shader.PremultipliedAlpha })
        {
            Draw(canvas, bounds, opacity);
            return;
        }
        // One picture looks the same added straight onto what lies beneath as added from a layer of its own, and a
        // layer has the graphics driver finish everything beneath it first.
        if (Material.Shader == Shader.Additive && PaintsOnePicture)
        {
            Painter.Blend = SKBlendMode.Plus;
            try
            {
                Draw(canvas, bounds, opacity);
            }
            finally
            {
                Painter.Blend = SKBlendMode.SrcOver;
            }
            return;
        }
        var saved = canvas.Save();
        Material.Begin(canvas, bounds);
        Draw(canvas, bounds, opacity);
        Material.End(canvas, bounds);
        canvas.RestoreToCount(saved);
    }
}
