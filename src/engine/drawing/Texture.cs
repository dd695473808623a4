using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>A picture. It is decoded when first drawn, and lives as long as anything refers to it.</summary>
public class Texture
{
    private static readonly SKSamplingOptions Minified = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly byte[]? _encoded;
    private SKImage? _image;

    protected Texture(Vector2 size) => Size = size;

    private Texture(Vector2 size, byte[] encoded)
        : this(size) => _encoded = encoded;

    public string Name { get; set; } = "";

    /// <summary>In stage pixels; the stored picture may have fewer.</summary>
    public Vector2 Size { get; }

    public int Width => (int)MathF.Round(Size.X);

    public int Height => (int)MathF.Round(Size.Y);

    /// <summary>Whether the stored picture has no transparency.</summary>
    public bool IsOpaque { get; private init; }

    public virtual SKImage Image => _image ??= Decode();

    public virtual SKSamplingOptions Sampling => Minified;

    public long MemorySize => (_encoded?.Length ?? 0) + (_image?.Info.BytesSize64 ?? 0);

    /// <summary>Reads a PNG, JPEG or WebP stored at <paramref name="density"/> pixels per stage pixel.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static Texture FromEncoded(byte[] bytes, float density = 1)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The data is not a picture.");
        return new Texture(new Vector2(codec.Info.Width, codec.Info.Height) / density, bytes)
        {
            IsOpaque = codec.Info.IsOpaque,
        };
    }

    public static Texture FromImage(SKImage image, float density = 1) =>
        new(new Vector2(image.Width, image.Height) / density) { _image = image };

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Frees the decoded pixels; a picture that is still in use is decoded again.</summary>
    public virtual void Release()
    {
        if (_encoded is null)
            return;
        _image?.Dispose();
        _image = null;
    }

    /// <summary>The stored pixels that a rectangle of fractions (y up) covers.</summary>
    public SKRect PixelsOf(Rect uv)
    {
        var (width, height) = (Image.Width, Image.Height);
        return SKRect.Create(uv.X * width, (1 - uv.Y - uv.Height) * height, uv.Width * width, uv.Height * height);
    }

    private SKImage Decode()
    {
        using var lazy = SKImage.FromEncodedData(_encoded);
        return lazy.ToRasterImage(ensurePixelData: true);
    }
}
