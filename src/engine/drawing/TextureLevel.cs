using SkiaSharp;

namespace Encore.Engine.Drawing;

/// <summary>A texture at one of its stored sizes, decoded on demand.</summary>
internal sealed class TextureLevel
{
    // Up to here, decoding takes well under a millisecond.
    private const int MostQuickPixels = 40_000;

    private readonly ArraySegment<byte> _encoded;
    private SKImage? _image;

    /// <summary>The texture that this is a size of.</summary>
    public Texture? Owner { get; set; }
    private bool _isOrdered;
    private SKCodecResult _failure;

    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public TextureLevel(ArraySegment<byte> encoded)
    {
        _encoded = encoded;
        using var codec = OpenCodec();
        Info = codec.Info;
    }

    /// <summary>The halving of <paramref name="larger"/>, which need not be opened to know its size.</summary>
    public TextureLevel(ArraySegment<byte> encoded, TextureLevel larger) =>
        (_encoded, Info) = (encoded, larger.Info.WithSize(PictureFile.Halved(larger.Info.Size)));

    public TextureLevel(SKImage image) => (_image, Info) = (image, image.Info);

    public SKImageInfo Info { get; }

    /// <summary>The picture's, for the log.</summary>
    public string Name { get; set; } = "";

    /// <summary>Whether the bytes, once decoded, proved to be cut short or damaged.</summary>
    public bool IsDamaged { get; private set; }

    public bool IsDecoded => _image != null;

    public bool IsQuick => Info.Width * Info.Height <= MostQuickPixels;

    public SKImage Image => _image ??= Reported(Decode());

    public long MemorySize => _encoded.Count + (IsDecoded ? Info.BytesSize64 : 0);

    /// <summary>Has a worker decode it, and the scene drawn again when that is done.</summary>
    public void Order()
    {
        if (_isOrdered)
            return;
        _isOrdered = true;
        MainThread.RunInBackground(() =>
        {
            var image = Decode();
            SpareTime.Add(() => Receive(Reported(image)));
        });
    }

    /// <summary>Decodes it now, quietly, and tells whether it decoded whole.</summary>
    public bool DecodesWhole()
    {
        _image ??= Decode();
        return !IsDamaged;
    }

    public void Release()
    {
        if (_encoded.Count == 0)
            return;
        _image?.Dispose();
        (_image, _isOrdered) = (null, false);
    }

    private void Receive(SKImage image)
    {
        if (!_isOrdered || IsDecoded)
        {
            image.Dispose();
            return;
        }
        _image = image;
        // Only the larger sizes of a picture stored at several are streamed, and those are drawn without mipmaps.
        Texture.Upload?.Invoke(image, new SKSamplingOptions(SKFilterMode.Linear));
        Owner?.MarkChanged();
        Renderer.Invalidate();
    }

    /// <summary>A picture that does not decode whole is left out, as a missing one is: it is drawn clear.</summary>
    private SKImage Decode()
    {
        using var codec = OpenCodec();
        var alpha = Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = new SKBitmap(Info.Width, Info.Height, SKImageInfo.PlatformColorType, alpha);
        var result = codec.GetPixels(pixels.Info, pixels.GetPixels());
        if (result != SKCodecResult.Success)
        {
            (IsDamaged, _failure) = (true, result);
            return Clear();
        }
        // An image shares the pixels of an immutable bitmap instead of copying them.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private SKImage Clear()
    {
        using var pixels = new SKBitmap(Info.Width, Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        pixels.Erase(SKColors.Transparent);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private SKImage Reported(SKImage image)
    {
        if (IsDamaged)
            Log.Fault($"The picture {Name} is damaged ({_failure}) and is left out.");
        return image;
    }

    private SKCodec OpenCodec() =>
        SKCodec.Create(new MemoryStream(_encoded.Array!, _encoded.Offset, _encoded.Count))
        ?? throw new InvalidDataException("The data is not a picture.");
}
