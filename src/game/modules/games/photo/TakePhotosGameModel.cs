using System.Globalization;
using SkiaSharp;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>The stages of one photo; the wire numbers them from 0, without <see cref="None"/>.</summary>
public enum TakePhotosGameShowState
{
    None = 0,
    Scale = 1,
    Move = 2,
    Blur = 3,
}

/// <summary>The photo targets, the prices of extra plays and the plays used today, with the game in progress.</summary>
public sealed class TakePhotosGameModel : Model
{
    private List<TakePhotoRulePB> _takePhotoRulePBs = [];
    private List<TakePhotoBuyCountRulePB> _takePhotoBuyCountRulePBs = [];
    private int _takeCount;
    private int _buyCount;
    private TakePhotosGameRunningInfo? _takePhotosGameRunningInfo;

    public void InitRule(TakePhotoRules res)
    {
        _takePhotoRulePBs = [.. res.TakeTuleRules];
        _takePhotoBuyCountRulePBs = [.. res.TakePhotoBuyCountRules];
    }

    public void InitCount(GetUserTakePhotoInfoRes res) => (_takeCount, _buyCount) = (res.TakeCount, res.BuyCount);

    public void UpdateBuyCount(UserTakePhotoInfoPB info) => (_takeCount, _buyCount) = (info.TakeCount, info.BuyCount);

    public int GetConsumeTime() => _takeCount;

    public int GetMaxLimit() => GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.TAKE_PHOTO_COUNT);

    public bool isCanBuy() => _takePhotoBuyCountRulePBs.Exists(rule => rule.Times == _buyCount + 1);

    public int BuyConsume() => _takePhotoBuyCountRulePBs.Find(rule => rule.Times == _buyCount + 1)?.Gems ?? 0;

    public TakePhotoRulePB? GetRulePbById(int id) => _takePhotoRulePBs.Find(rule => rule.Id == id);

    /// <summary>
    /// Builds the game that a start names. A target without its rule, or whose place is no pair of numbers, makes no
    /// game: the start is refused and the last game kept.
    /// </summary>
    public bool InitRunningInfo(StartTakePhotoRes res)
    {
        var game = new TakePhotosGameRunningInfo();
        foreach (var id in res.PictureId)
        {
            if (GetRulePbById(id) is not { } rule || !TakePhotoGamePhotoVo.TryCreate(rule, out var vo))
            {
                Log.Error($"No photo target {id}");
                return false;
            }
            vo.Id = id;
            game.AddTakePhotoGamePhotoVo(vo);
        }
        _takePhotosGameRunningInfo = game;
        game.Init();
        return true;
    }

    public TakePhotosGameRunningInfo? GetRunningInfo() => _takePhotosGameRunningInfo;
}

/// <summary>Loads the photo targets with the plays used today, both at once.</summary>
public sealed class TakePhotosGameService : ComboService<TakePhotosGameModel, TakePhotoRules, GetUserTakePhotoInfoRes>
{
    protected override void OnExecute()
    {
        httpTimeoutU = httpTimeoutV = LargeTableTimeout;
        AddServiceData(CMD.TAKEPHOTOC_RULES, cache: true);
        AddServiceData(CMD.TAKEPHOTOC_GETINFO, NetWorkManager.GetByteData(new GetUserTakePhotoInfoReq()));
    }

    protected override void ProcessData(TakePhotoRules resU, GetUserTakePhotoInfoRes resV)
    {
        _data = GetModel<TakePhotosGameModel>();
        _data.InitRule(resU);
        _data.InitCount(resV);
    }
}

/// <summary>One game: its photos in order, the current one's pictures, and the score request.</summary>
public sealed class TakePhotosGameRunningInfo
{
    /// <summary>The size that every card picture is read at.</summary>
    public const int PictureWidth = 1440;
    public const int PictureHeight = 1920;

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
    /// counted from the bottom-left corner, kept inside the picture.
    /// </summary>
    public static Texture GenerateTexture(Texture org, Vector2 pos, int w, int h, float scale)
    {
        var image = org.Image;
        var (width, height) = (image.Width, image.Height);
        var bw = Math.Clamp((int)(w / scale), 1, width);
        var bh = Math.Clamp((int)(h / scale), 1, height);
        var x0 = (int)(pos.X / scale + width * 0.5f - w * 0.5f / scale);
        var y0 = (int)(pos.Y / scale + height * 0.5f - h * 0.5f / scale);
        x0 = Math.Clamp(x0, 0, width - bw);
        y0 = Math.Clamp(y0, 0, height - bh);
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

/// <summary>One photo of a game: its target, and the stages scored so far.</summary>
public sealed class TakePhotoGamePhotoVo
{
    private readonly List<TakePhotoGameStateVo> _takePhotoGameStateVos = [];

    public int Id;
    public TakePhotoRulePB _takePhotoRulePB;
    public float scale;
    public Vector2 targetPos;
    public string resoucePath = "";
    public bool isFinished;
    public Texture? targetTexture;
    public Texture? playerTexture;

    private TakePhotoGamePhotoVo(TakePhotoRulePB rule) => (_takePhotoRulePB, scale) = (rule, (float)rule.Gain);

    /// <summary>Reads a target; its place must be two whole numbers, "x,y".</summary>
    public static bool TryCreate(TakePhotoRulePB rule, out TakePhotoGamePhotoVo vo)
    {
        vo = new TakePhotoGamePhotoVo(rule);
        var strs = rule.Coordinate.Split(',');
        if (strs.Length < 2)
        {
            Log.Error("  TakePhotoGamePhotoVo  Strs length is error   ");
            return false;
        }
        if (
            !int.TryParse(strs[0], CultureInfo.InvariantCulture, out var x)
            || !int.TryParse(strs[1], CultureInfo.InvariantCulture, out var y)
        )
            return false;
        vo.targetPos = new Vector2(vo.scale * -x, vo.scale * -y);
        vo.resoucePath = GetPhotoResoucePath(rule);
        return true;
    }

    public static string GetPhotoResoucePath(TakePhotoRulePB rule) =>
        rule.IsEvo != 0 ? "Card/Image/EvolutionCard/" + rule.PictureId : "Card/Image/" + rule.PictureId;

    public TakePhotoGameStateVo SetStateVo(TakePhotosGameShowState state, int accuracy)
    {
        var record = _takePhotoGameStateVos.Find(stage => stage.showState == state);
        if (record is null)
        {
            record = new TakePhotoGameStateVo(state, accuracy, GetScore(accuracy));
            _takePhotoGameStateVos.Add(record);
        }
        if (state == TakePhotosGameShowState.Blur)
            isFinished = true;
        return record;
    }

    /// <summary>From 33 at no accuracy to 1000 at full.</summary>
    public static int GetScore(int acc) => 72500 / (150 - acc) - 450;

    public int GetCurScore() => _takePhotoGameStateVos.Sum(stage => stage.score);

    public List<TakePhotoGameStateVo> GetStateVo() => _takePhotoGameStateVos;
}

/// <summary>One scored stage.</summary>
public sealed record TakePhotoGameStateVo(TakePhotosGameShowState showState, float accuracy, int score);
