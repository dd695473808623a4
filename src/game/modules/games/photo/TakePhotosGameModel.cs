namespace Encore.Game.Modules.Games.Photo;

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
            if (GetRulePbById(id) is not { } rule)
                return false;
            var vo = new TakePhotoGamePhotoVo(rule);
            if (!vo.HasTarget)
                return false;
            vo.Id = id;
            game.AddTakePhotoGamePhotoVo(vo);
        }
        _takePhotosGameRunningInfo = game;
        game.Init();
        return true;
    }

    public TakePhotosGameRunningInfo? GetRunningInfo() => _takePhotosGameRunningInfo;
}
