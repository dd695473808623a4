using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>
/// A picture. Of the sizes that it is stored at, only the one that suits a drawing is decoded, when it is first drawn.
/// </summary>
public class Texture
{
    private const int AlphaMapSide = 128;

    // Each is half as wide and high as the one before.
    private readonly TextureLevel[] _levels = [];
    private AlphaPixels? _alpha;
    private Dictionary<(TextureLevel, SKRect, SKRect), SKPath?>? _inked;
    private long _usedAt = Environment.TickCount64;

    // Decoded ahead of its first drawing, which has not come yet.
    private bool _isReadied;

    protected Texture(Vector2 size) => Size = size;

    private Texture(TextureLevel[] levels, float density)
    {
        var full = levels[0].Info;
        (_levels, Size, IsOpaque) = (levels, new Vector2(full.Width, full.Height) / density, full.IsOpaque);
        foreach (var level in levels)
            level.Owner = this;
    }

    /// <summary>
    /// Whether a large picture is decoded by a worker, and drawn from a smaller copy meanwhile. That suits a window,
    /// where the next frame is sharp, but no picture that is kept.
    /// </summary>
    public static bool Streams { get; set; }

    /// <summary>While set, pictures are not drawn: a rehearsal leaves them to be decoded one at a time.</summary>
    internal static bool IsLeftOut { get; set; }

    /// <summary>
    /// Hands a streamed picture to the graphics driver between frames, ahead of its first drawing, with the sampling that
    /// its drawings use.
    /// </summary>
    public static Action<SKImage, SKSamplingOptions>? Upload { get; set; }

    public string Name
    {
        get;
        set
        {
            field = value;
            Array.ForEach(_levels, level => level.Name = value);
        }
    } = "";

    /// <summary>In stage pixels; the stored picture may have fewer.</summary>
    public Vector2 Size { get; }

    public int Width => (int)MathF.Round(Size.X);

    public int Height => (int)MathF.Round(Size.Y);

    /// <summary>Whether the stored picture has no transparency.</summary>
    public bool IsOpaque { get; }

    /// <summary>The picture at its full size.</summary>
    public virtual SKImage Image => Used()._levels[0].Image;

    public SKSamplingOptions Sampling { get; private init; } = new(SKFilterMode.Linear);

    /// <summary>What a part beyond the picture shows: the picture again, or its edge drawn out.</summary>
    public TextureWrapMode WrapMode { get; set; }

    public long MemorySize => _levels.Sum(level => level.MemorySize);

    /// <summary>Counts the changes of what the texture shows: a sharper size decoded, or new content drawn.</summary>
    internal int Version { get; private set; }

    /// <summary>Has everything that shows the texture drawn again.</summary>
    internal void MarkChanged()
    {
        Version++;
        Renderer.RequestRedraw();
    }

    /// <summary>Reads a <see cref="PictureFile"/> stored at <paramref name="density"/> pixels per stage pixel.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, or a plain picture that is cut short.</exception>
    public static Texture FromEncoded(byte[] bytes, float density = 1)
    {
        var levels = new List<TextureLevel>();
        foreach (var stored in PictureFile.Read(bytes))
            levels.Add(levels is [.., var larger] ? new(stored, larger) : new(stored));
        var mipmaps = levels.Count == 1 ? SKMipmapMode.Nearest : SKMipmapMode.None;
        var texture = new Texture([.. levels], density) { Sampling = new(SKFilterMode.Linear, mipmaps) };

        // A plain picture comes from a download, which may have been cut short; a stored one's lengths tell as much.
        if (!PictureFile.HasHalves(bytes) && !levels[0].DecodesWhole())
            throw new InvalidDataException("The picture does not decode whole.");
        return texture;
    }

    public static Texture FromImage(SKImage image, float density = 1) => new([new TextureLevel(image)], density);

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A PNG of the colours alone, without an alpha channel: what is transparent comes out black.</summary>
    public byte[] EncodeRgbPng()
    {
        var image = Image;
        using var rgb = new SKBitmap(
            new SKImageInfo(image.Width, image.Height, SKColorType.Rgb888x, SKAlphaType.Opaque)
        );
        image.ReadPixels(rgb.Info, rgb.GetPixels(), rgb.RowBytes, 0, 0);
        using var data = rgb.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Decodes and uploads now what the first drawing would otherwise decode on the spot: a picture stored at one size,
    /// or else its largest size that is quick to decode, which stands in while a worker decodes the larger ones.
    /// </summary>
    public void DecodeAhead()
    {
        var level = _levels.Length == 1 ? _levels[0] : Array.Find(_levels, level => level.IsQuick);
        // Decoded also where nothing is uploaded, as when the window draws in memory.
        if (level is { IsDecoded: false } && level.Image is var image)
            Upload?.Invoke(image, Sampling);
        _isReadied = true;
    }

    /// <summary>
    /// Has a worker decode the full size of a picture stored at several sizes, from which its clear sides are read:
    /// a turned drawing of it whose sides are not known yet keeps all its area in one band of the frame.
    /// </summary>
    public void DecodeFullSizeAhead()
    {
        if (_levels.Length > 1 && !_levels[0].IsDecoded)
            _levels[0].Order();
    }

    /// <summary>The opacity at a point given in fractions of the picture (y up), from a small copy kept for this.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        var alpha = _alpha ??= AlphaMap();
        if (alpha.Width == 0)
            return 1;
        var x = Math.Clamp((int)(fraction.X * alpha.Width), 0, alpha.Width - 1);
        var y = Math.Clamp((int)((1 - fraction.Y) * alpha.Height), 0, alpha.Height - 1);
        return alpha.Values[y * alpha.Width + x] / 255f;
    }

    private AlphaPixels AlphaMap()
    {
        if (_levels.Length == 0)
            return new(0, 0, []);
        var image = _levels[^1].Image;
        var (width, height) = (Math.Min(image.Width, AlphaMapSide), Math.Min(image.Height, AlphaMapSide));
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear));
        }
        return new(width, height, bitmap.Bytes);
    }

    /// <summary>
    /// The sides of <paramref name="part"/>, as <see cref="PartAt"/> measures it, along which the picture is clear, so
    /// faint that a pixel there counts for a shade at most: those pixels that sampling near a side reads. Null while
    /// they are not known yet: they are read from the full size, which a picture stored at several sizes decodes on a
    /// worker, as for a drawing, since decoding it here would hold up the frame for a size that it may not draw.
    /// </summary>
    internal unsafe Sides? ClearSides(SKRect part)
    {
        const int reach = 2;
        const byte faint = 1;
        if (IsOpaque || _levels.Length == 0)
            return 0;
        if (_levels.Length > 1 && !_levels[0].IsDecoded)
        {
            _levels[0].Order();
            return null;
        }
        var image = Image;
        var (x, y) = (image.Width / Size.X, image.Height / Size.Y);
        var area = new SKRectI(
            (int)MathF.Floor(part.Left * x),
            (int)MathF.Floor(part.Top * y),
            (int)MathF.Ceiling(part.Right * x),
            (int)MathF.Ceiling(part.Bottom * y)
        );
        area.Intersect(SKRectI.Create(image.Width, image.Height));
        if (area.Width <= 2 * reach || area.Height <= 2 * reach)
            return 0;
        var (width, height) = (area.Width, area.Height);
        var alpha = new byte[width * height];
        var info = new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        fixed (byte* pixels = alpha)
            if (!image.ReadPixels(info, (nint)pixels, width, area.Left, area.Top))
                return 0;
        bool IsFaint(int left, int top, int right, int bottom)
        {
            for (var row = top; row < bottom; row++)
                if (alpha.AsSpan(row * width + left, right - left).ContainsAnyInRange((byte)(faint + 1), byte.MaxValue))
                    return false;
            return true;
        }
        return (IsFaint(0, 0, reach, height) ? Sides.Left : 0)
            | (IsFaint(0, 0, width, reach) ? Sides.Top : 0)
            | (IsFaint(width - reach, 0, width, height) ? Sides.Right : 0)
            | (IsFaint(0, height - reach, width, height) ? Sides.Bottom : 0);
    }

    /// <summary>Frees the decoded pixels; a picture that is still in use is decoded again.</summary>
    public virtual void Release() => Array.ForEach(_levels, level => level.Release());

    /// <summary>
    /// Frees the decoded pixels unless the picture has been used within <paramref name="lately"/>, or was decoded ahead
    /// of a drawing that has not come yet.
    /// </summary>
    internal void ReleaseUnless(TimeSpan lately)
    {
        if (!_isReadied && Environment.TickCount64 - _usedAt >= lately.TotalMilliseconds)
            Release();
    }

    /// <summary>The part, in the units of <see cref="Size"/> with y down, that a rectangle of fractions (y up) covers.</summary>
    internal SKRect PartAt(Rect uv) =>
        SKRect.Create(uv.X * Size.X, (1 - uv.Y - uv.Height) * Size.Y, uv.Width * Size.X, uv.Height * Size.Y);

    /// <summary>Stretches a part, as <see cref="PartAt"/> measures it, over <paramref name="bounds"/>.</summary>
    /// <param name="inkedOnly">
    /// Whether to fill only where sampling reads ink: a piece cut from a sheet, whose clear corners would blend nothing
    /// over what lies beneath, and are worth telling apart once since the piece is drawn again and again.
    /// </param>
    internal void Draw(SKCanvas canvas, SKRect part, SKRect bounds, SKPaint? paint, bool inkedOnly = false)
    {
        Renderer.NoteUse(Used());
        if (part.Width == 0 || part.Height == 0 || IsLeftOut || canvas.QuickReject(bounds.Standardized))
            return;
        var level = _levels.Length > 1 ? Available(LevelFor(canvas.TotalMatrix, part, bounds)) : null;
        var image = level?.Image ?? Image;
        var (x, y) = (image.Width / Size.X, image.Height / Size.Y);
        var source = new SKRect(part.Left * x, part.Top * y, part.Right * x, part.Bottom * y);
        var inked =
            inkedOnly && IsPlainOver(paint) && SamplesOwnPixels(canvas.TotalMatrix, source, bounds)
                ? InkedOutline(level ?? (_levels is [var only] ? only : null), image, source, bounds)
                : null;
        if (inked is null)
        {
            canvas.DrawImage(image, source, bounds, Sampling, paint);
            return;
        }
        // Sampled as a drawing of the whole part samples it, from the same rectangle to rectangle matrix.
        var (scaleX, scaleY) = (
            (bounds.Right - bounds.Left) / (source.Right - source.Left),
            (bounds.Bottom - bounds.Top) / (source.Bottom - source.Top)
        );
        var toBounds = new SKMatrix(
            scaleX,
            0,
            bounds.Left - source.Left * scaleX,
            0,
            scaleY,
            bounds.Top - source.Top * scaleY,
            0,
            0,
            1
        );
        paint ??= PlainPaint;
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling, toBounds);
        // Filled without smoothing, as a drawing of the whole part is, so that its edges take the same pixels.
        var (style, isAntialias) = (paint.Style, paint.IsAntialias);
        (paint.Shader, paint.Style, paint.IsAntialias) = (shader, SKPaintStyle.Fill, false);
        canvas.DrawPath(inked, paint);
        (paint.Shader, paint.Style, paint.IsAntialias) = (null, style, isAntialias);
    }

    private static readonly SKPaint PlainPaint = new();

    /// <summary>
    /// Whether a drawing of a part, as <see cref="PartAt"/> measures it, stretched over <paramref name="bounds"/> through
    /// <paramref name="matrix"/> on the processor with no colour filter, comes out differently where a clip's left side
    /// cuts it. The processor's quicker way to stretch a picture works out where each pixel of a row samples by stepping
    /// along from the first pixel drawn, and the steps round a little differently from each start; unless the picture
    /// is drawn unturned at a power of two of its pixels' size, from and to a place on a fine grid, where every step is
    /// exact. Rows are started afresh each, so only the steps across count.
    /// </summary>
    internal bool Steps(in SKMatrix matrix, SKRect part, SKRect bounds)
    {
        if (part.Width == 0 || part.Height == 0)
            return false;
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
            return true;
        var pixels = _levels.Length switch
        {
            0 => Image.Width,
            1 => _levels[0].Info.Width,
            _ => _levels[LevelFor(matrix, part, bounds)].Info.Width,
        };
        var across = pixels / Size.X;
        var step = Math.Abs(part.Width * across / (matrix.ScaleX * bounds.Width));
        return !float.IsPow2(step) || !OnGrid(matrix.MapRect(bounds).Left) || !OnGrid(part.Left * across);
    }

    private static bool OnGrid(float at) => MathF.Round(at * 256) == at * 256;

    // A clear pixel drawn over another leaves it as it was, unless the paint adds marks of its own.
    private static bool IsPlainOver(SKPaint? paint) =>
        paint is null
        || paint
            is { BlendMode: SKBlendMode.SrcOver, Shader: null, MaskFilter: null, ImageFilter: null, PathEffect: null };

    // Smaller copies that mipmaps sample reach further than the stored pixels around a point.
    private bool SamplesOwnPixels(in SKMatrix toPixels, SKRect source, SKRect bounds)
    {
        if (Sampling.Mipmap == SKMipmapMode.None)
            return true;
        var across = float.Hypot(toPixels.ScaleX, toPixels.SkewY) * Math.Abs(bounds.Width / source.Width);
        var down = float.Hypot(toPixels.SkewX, toPixels.ScaleY) * Math.Abs(bounds.Height / source.Height);
        return Math.Min(across, down) >= 1;
    }

    /// <summary>
    /// The area of <paramref name="bounds"/> whose pixels read ink when <paramref name="source"/> of a level's pixels
    /// is stretched over it, as strips of its rows, each as wide as the ink in and near it. Null where the part is
    /// drawn whole.
    /// </summary>
    private SKPath? InkedOutline(TextureLevel? level, SKImage image, SKRect source, SKRect bounds)
    {
        if (level is null || IsOpaque || bounds.Width <= 0 || bounds.Height <= 0)
            return null;
        var key = (level, source, bounds);
        _inked ??= [];
        if (!_inked.TryGetValue(key, out var outline))
            _inked[key] = outline = Inked.Outline(image, source, bounds);
        return outline;
    }

    private Texture Used()
    {
        (_usedAt, _isReadied) = (Environment.TickCount64, false);
        return this;
    }

    /// <summary>Draws sharply whatever <see cref="Streams"/> says, for a picture that is kept.</summary>
    internal static void Unstreamed(Action draw)
    {
        (var streams, Streams) = (Streams, false);
        try
        {
            draw();
        }
        finally
        {
            Streams = streams;
        }
    }

    /// <summary>The level whose pixels are nearest in size to the canvas's.</summary>
    private int LevelFor(in SKMatrix toPixels, SKRect part, SKRect bounds)
    {
        var across = float.Hypot(toPixels.ScaleX, toPixels.SkewY) * Math.Abs(bounds.Width / part.Width);
        var down = float.Hypot(toPixels.SkewX, toPixels.ScaleY) * Math.Abs(bounds.Height / part.Height);
        var halvings = MathF.Log2(_levels[0].Info.Width / (Size.X * Math.Max(across, down)));
        return Math.Clamp((int)MathF.Round(halvings), 0, _levels.Length - 1);
    }

    private TextureLevel Available(int wanted)
    {
        var level = _levels[wanted];
        if (level.IsDecoded || level.IsQuick || !Streams)
            return level;
        level.Order();
        return Array.Find(_levels, other => other.IsDecoded || other.IsQuick) ?? level;
    }

    private sealed record AlphaPixels(int Width, int Height, byte[] Values);
}
