using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// The layers that turned pictures are drawn on by the processor, kept from one frame to the next while a picture
/// stays as it was: placed the same to within a pixel's fraction, of the same size, opacity and change stamp, showing
/// the same pictures. A kept layer is copied again instead of drawn again, and gives the same pixels. A picture too
/// large to be drawn on a layer each frame, which a single thread would take longer to fill than the bands that it
/// holds up, is drawn apart once it has stayed for a frame, and so no longer keeps the bands' edges off itself.
/// </summary>
internal static class TurnedLayers
{
    private static readonly Dictionary<Graphic, Entry> Entries = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Graphic> Gone = [];
    private static int _frame;

    /// <summary>Whether the drawing that runs now may keep layers and copy those kept: the frames that a window shows.</summary>
    public static bool Keeps { get; set; }

    /// <summary>Begins a frame: forgets the layers of pictures that the frame before neither noted nor drew.</summary>
    public static void StartFrame()
    {
        _frame++;
        foreach (var (graphic, entry) in Entries)
            if (entry.Frame < _frame - 1)
                Gone.Add(graphic);
        foreach (var graphic in Gone)
        {
            Entries[graphic].Forget();
            Entries.Remove(graphic);
        }
        Gone.Clear();
    }

    /// <summary>
    /// Whether the picture, noted now as it lies on the device, is to be drawn on a layer of its own although too large
    /// for one: where it stayed as it was last drawn.
    /// </summary>
    public static bool NoteStays(Graphic graphic, SKRect reach, in SKMatrix onDevice, float opacity, int stamp)
    {
        if (
            !Entries.TryGetValue(graphic, out var entry)
            || entry.Look != LookOf(graphic, reach, onDevice, opacity, stamp)
        )
            return false;
        (entry.ApartFrame, entry.Frame) = (_frame, _frame);
        return true;
    }

    /// <summary>Notes how a turned picture too large for a layer was drawn straight, to tell whether it stays so.</summary>
    public static void Saw(Graphic graphic, SKRect reach, in SKMatrix onDevice, float opacity, int stamp)
    {
        if (!Keeps)
            return;
        if (!Entries.TryGetValue(graphic, out var entry))
            Entries[graphic] = entry = new Entry();
        entry.Forget();
        (entry.Look, entry.Frame) = (LookOf(graphic, reach, onDevice, opacity, stamp), _frame);
    }

    /// <summary>Whether the survey of this frame found the picture to be drawn apart, however large.</summary>
    public static bool IsApart(Graphic graphic) =>
        Entries.TryGetValue(graphic, out var entry) && entry.ApartFrame == _frame;

    /// <summary>
    /// Draws the turned picture on <paramref name="canvas"/> through a layer of its own, placed as
    /// <paramref name="place"/> says: the layer kept from before where the picture stayed as it was, or a new one.
    /// </summary>
    public static void Draw(
        SKCanvas canvas,
        Graphic graphic,
        in AlignedLayer.Placement place,
        SKRect reach,
        float opacity,
        int stamp,
        Damage damage
    )
    {
        // A render texture's recording is played later than the frame, when the layer may hold another picture. A
        // drawing of the whole stage, to compare or to keep, draws each picture anew.
        if (!Keeps || RenderTexture.IsRecording(canvas))
        {
            var fresh = AlignedLayer.Begin(canvas, place);
            Log.Guard((graphic, layer: fresh, opacity), static call => call.graphic.Render(call.layer, call.opacity));
            AlignedLayer.End(canvas, graphic.PictureBlend);
            return;
        }
        var look = LookOf(graphic, reach, canvas.TotalMatrix, opacity, stamp);
        Entries.TryGetValue(graphic, out var entry);
        if (entry is { Image: { } kept } && entry.Look == look && entry.StillShows())
        {
            entry.Frame = _frame;
            foreach (var (texture, _) in entry.Uses)
                damage.Uses(texture);
            AlignedLayer.Copy(canvas, kept, place.Area.Location, graphic.PictureBlend);
            return;
        }
        var layer = AlignedLayer.Begin(canvas, place);
        Log.Guard((graphic, layer, opacity), static call => call.graphic.Render(call.layer, call.opacity));
        if (entry is null)
            Entries[graphic] = entry = new Entry();
        // A picture is kept once it has stayed for a frame: one that moves each frame would only fill new layers.
        if (entry.Look == look)
        {
            entry.Forget();
            entry.Image = AlignedLayer.EndKept(canvas, graphic.PictureBlend);
            entry.Uses.AddRange(damage.UsesOf(graphic));
        }
        else
        {
            AlignedLayer.End(canvas, graphic.PictureBlend);
            entry.Forget();
        }
        (entry.Look, entry.Frame) = (look, _frame);
    }

    // The layer's pixels are those of its matrix on a layer of its size, which leaves out where on the device it lies
    // in whole pixels.
    private static Look LookOf(Graphic graphic, SKRect reach, in SKMatrix onDevice, float opacity, int stamp)
    {
        var area = AlignedLayer.Area(onDevice, reach);
        var matrix = SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(onDevice);
        return new Look(matrix, area.Size, reach, graphic.SceneObject.Rect, opacity, stamp);
    }

    private readonly record struct Look(
        SKMatrix Matrix,
        SKSizeI Size,
        SKRect Reach,
        Rect Rect,
        float Opacity,
        int Stamp
    );

    private sealed class Entry
    {
        public Look Look;
        public SKImage? Image;
        public int Frame;
        public int ApartFrame = -1;
        public readonly List<(Texture Texture, int Version)> Uses = [];

        public bool StillShows()
        {
            foreach (var (texture, version) in Uses)
                if (texture.Version != version)
                    return false;
            return true;
        }

        public void Forget()
        {
            Image?.Dispose();
            Image = null;
            Uses.Clear();
        }
    }
}
