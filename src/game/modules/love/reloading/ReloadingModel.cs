namespace Encore.Game.Modules.Love.Reloading;

/// <summary>The lead's clothes and every backdrop, owned first, with the worn ones picked.</summary>
public sealed class ReloadingModel : Model
{
    private readonly List<ReloadingVO> _cloths = [];
    private readonly List<ReloadingVO> _backgrounds = [];

    public ReloadingModel()
    {
        var affection = GlobalData.FavorabilityMainModel;
        var lead = affection.CurrentRoleVo;
        var (clothes, backdrop) = (Worn(lead, DressUpTypePB.TypeClothes), Worn(lead, DressUpTypePB.TypeBackground));
        foreach (var rule in affection.DressUpUnlockRuleLists)
        {
            if (rule.ItemType == DressUpTypePB.TypeClothes && rule.Player == lead?.Player)
                _cloths.Add(new ReloadingVO(rule) { IsPitchOn = rule.ItemId == clothes });
            else if (rule.ItemType == DressUpTypePB.TypeBackground)
                _backgrounds.Add(new ReloadingVO(rule) { IsPitchOn = rule.ItemId == backdrop });
        }
        SortOwnedFirst(_cloths);
        SortOwnedFirst(_backgrounds);
        if (!_backgrounds.Exists(item => item.IsPitchOn) && _backgrounds.Count > 0)
            _backgrounds[0].IsPitchOn = true;
    }

    public List<ReloadingVO> GetList(ReloadingListState state) =>
        state == ReloadingListState.Clothing ? _cloths : _backgrounds;

    public ReloadingVO? GetData(int itemId, ReloadingListState state) =>
        GetList(state).Find(item => item.ItemId == itemId);

    public void UpdateListItemRedFrameShow(int itemId, ReloadingListState state)
    {
        foreach (var item in GetList(state))
        {
            item.IsPitchOn = item.ItemId == itemId;
            if (item.IsPitchOn && item.IsGet)
            {
                Preferences.SetInt(item.RedDotKey, 1);
                item.IsShowRedDot = false;
            }
        }
    }

    /// <summary>
    /// A backdrop's picture for the time of day, in the bands of the affection screen; the first backdrop's for one that
    /// is not listed.
    /// </summary>
    public string GetBgImagePath(int backDrop) =>
        Images(backDrop).ElementAtOrDefault(FavorabilityMainModel.GetBgImageIndex()) ?? PropConst.DEFAULT_BG_IMAGE_NAME;

    public List<string> Images(int itemId) =>
        (GetData(itemId, ReloadingListState.Backgroud) ?? _backgrounds.FirstOrDefault())?.BgImages ?? [];

    private static int Worn(UserFavorabilityVo? lead, DressUpTypePB kind) =>
        lead?.Apparel.GetValueOrDefault((int)kind) ?? 0;

    /// <summary>A stable sort, so that items of one weight keep the order of the rules.</summary>
    private static void SortOwnedFirst(List<ReloadingVO> items)
    {
        var sorted = items.OrderBy(item => item.Weight).ToList();
        items.Clear();
        items.AddRange(sorted);
    }
}
