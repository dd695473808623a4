using SkiaSharp;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>One game: its photos in order, the current one's pictures, and the score request.</summary>
public sealed class TakePhotosGameRunningInfo
{
    /// <summary>The size that every card picture is read at.</summary>
    internal const int PictureWidth = 1440;
    internal const int PictureHeight = 1920;

    private readonly List<TakePhotoGamePhotoVo> _photoVos = [];
    private int _curIndex;

    public Texture? originTexture;
    public Texture? targetTexture;
    public Texture? playerTexture;
    public int targetWidth = 500;
    public int targeHight = 500;

    public int GetCurPhotoOrder => _curIndex;

    public void AddTakePhotoGamePhotoVo(TakePhotoGamePhotoVo vo) => _photoVos.Add(vo);

    public void Init()
    {
        _curIndex = 0;
        if (_photoVos.Count > 0)
            HandleTexture(_photoVos[0]);
    }

    public List<TakePhotoGamePhotoVo> GetPhotosVo() => _photoVos;

    public TakePhotoGamePhotoVo? GetCurPhotoVo() => _curIndex < _photoVos.Count ? _photoVos[_curIndex] : null;

    public int GetCurScore() => _photoVos.Sum(photo => photo.GetCurScore());

    public TakePhotoGameStateVo? AddCurPhotoResult(TakePhotosGameShowState state, int accuracy) =>
        GetCurPhotoVo()?.SetStateVo(state, accuracy);

    public bool CheckFinished() => _photoVos.TrueForAll(photo => photo.isFinished);

    public void DoNext()
    {
        _curIndex++;
        if (_curIndex < _photoVos.Count)
            HandleTexture(_photoVos[_curIndex]);
    }

    public static int ShowState2Proto(TakePhotosGameShowState state) => (int)state - 1;

    public List<TakePhotoScorePB> GetPhotoResultPb() =>
        [
            .. _photoVos.Select(photo => new TakePhotoScorePB
            {
                Id = photo.Id,
                PrhotoResult =
                {
                    photo
                        .GetStateVo()
                        .Select(stage => new PhotoResultPB
                        {
                            Stage = ShowState2Proto(stage.showState),
                            Score = stage.score,
                        }),
                },
            }),
        ];

    public void HandleTexture(TakePhotoGamePhotoVo? vo)
    {
        if (vo is null)
            return;
        var picture = ResourceManager.Load<Texture>(vo.resoucePath, ModuleConfig.MODULE_TAKEPHOTOSGAME)!;
        originTexture = Texture2Texture2D(picture, PictureWidth, PictureHeight);
        targetTexture = vo.targetTexture = GenerateTexture(
            originTexture,
            -vo.targetPos,
            targetWidth,
            targeHight,
            vo.scale
        );
    }

    /// <summary>Draws a texture at a size into a picture whose pixels can be read.</summary>
    public static Texture Texture2Texture2D(Texture source, int width, int hight)
    {
        var target = new RenderTexture(width, hight) { Density = 1 };
        target.CopyFrom(source);
        var pixels = Copy(target.Image, 0, 0, width, hight);
        target.Release();
        return Texture.FromImage(pixels);
    }

    /// <summary>
    /// What a <paramref name="w"/> by <paramref name="h"/> frame shows of <paramref name="org"/> drawn at
    /// <paramref name="scale"/> with its centre at minus <paramref name="pos"/> from the frame's: a block of pixels
    /// counted from the bottom-left corner.
    /// </summary>
    public static Texture GenerateTexture(Texture org, Vector2 pos, int w, int h, float scale)
    {
        var image = org.Image;
        var (width, height) = (image.Width, image.Height);
        var (bw, bh) = ((int)(w / scale), (int)(h / scale));
        var x0 = (int)(pos.X / scale + width * 0.5f - w * 0.5f / scale);
        var y0 = (int)(pos.Y / scale + height * 0.5f - h * 0.5f / scale);
        return Texture.FromImage(Copy(image, x0, height - y0 - bh, bw, bh));
    }

    // A picture of its own, whatever becomes of the one that it was read from.
    private static SKImage Copy(SKImage image, int left, int top, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, left, top);
        return SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
    }
}
