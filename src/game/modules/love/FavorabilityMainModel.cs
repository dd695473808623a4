namespace Encore.Game.Modules.Love;

/// <summary>The player's affection with each lead, and the rules of gifts, clothes and backdrops.</summary>
public sealed class FavorabilityMainModel : Model
{
    private static readonly TimeOnly MorningFrom = new(6, 1);
    private static readonly TimeOnly NoonFrom = new(16, 1);
    private static readonly TimeOnly AfternoonFrom = new(19, 1);

    private List<FavorabilityNpcInfo> _npcInfos = [];
    private List<UserVisitingLevelPB> _myVisiting = [];
    private Dictionary<int, DressUpUnlockRulePB> _bgImageDic = [];
    private bool _hasRules;

    public List<FavorabilityLevelRulePB> FavorabilityLevelRuleLists { get; } = [];
    public List<FavorabilityItemPB> FavorabilityItemPBLists { get; } = [];
    public List<DressUpUnlockRulePB> DressUpUnlockRuleLists { get; } = [];
    public List<SceneUnlockRulePB> SceneUnlockRulePbs { get; } = [];
    public List<UserFavorabilityVo> UserFavorabilityList { get; } = [];

    /// <summary>The lead on the affection and dress-up screens.</summary>
    public UserFavorabilityVo? CurrentRoleVo { get; set; }
    public UserFavorabilityInfoPB? UserFavorabilityInfoPb { get; set; }

    /// <summary>Reads the leads' profiles. The rules are taken from the first reply only.</summary>
    public void Init(FavorabilityRuleRes res)
    {
        InitNpcInfo();
        if (_hasRules)
            return;
        _hasRules = true;
        FavorabilityLevelRuleLists.AddRange(res.FavorabilityLevelRules);
        FavorabilityItemPBLists.AddRange(res.FavorabilityItems);
        DressUpUnlockRuleLists.AddRange(res.DressUpUnlockRules);
        SceneUnlockRulePbs.AddRange(res.SceneUnlockRules);
        InitBgImageDic();
    }

    public void InitNpcInfo() =>
        _npcInfos = JsonFile.Read<List<FavorabilityNpcInfo>>(
            AssetLoader.GetLocalConfiguratioData("FavorabilityNpcInfo", "NpcInfo")
        ) ?? [];

    public void InitBgImageDic() =>
        _bgImageDic = DressUpUnlockRuleLists
            .Where(rule => rule.ItemType == DressUpTypePB.TypeBackground)
            .LastByKey(rule => rule.ItemId);

    public void GetUserFavorabilityData(IEnumerable<UserFavorabilityPB> pbs) =>
        UserFavorabilityList.AddRange(pbs.Select(pb => new UserFavorabilityVo(pb)));

    public void UpdateUserFavorability(UserFavorabilityPB vo) => GetUserFavorability((int)vo.Player)?.Update(vo);

    /// <summary>A gift's or a change of clothes' reply: every entry of the lead, and the lead on show whole.</summary>
    public void UpdataCurrentRoleVo(UserFavorabilityPB vo)
    {
        foreach (var entry in UserFavorabilityList.Where(entry => entry.Player == vo.Player))
            entry.UpdateState(vo);
        CurrentRoleVo!.Update(vo);
    }

    public UserFavorabilityVo? GetUserFavorabilityVo(int playerPb) =>
        GetUserFavorability(playerPb).OrLog("No Such Player" + playerPb);

    public UserFavorabilityVo? GetUserFavorability(int roleId) =>
        UserFavorabilityList.Find(vo => (int)vo.Player == roleId);

    /// <summary>The part of a total affection that lies inside a level.</summary>
    public int GetCurExp(int curExp, int level) =>
        level < 2 ? curExp : curExp - (GetCurrentLevelRule(level - 1)?.Exp ?? 0);

    public FavorabilityLevelRulePB? GetCurrentLevelRule(int curlevel) =>
        FavorabilityLevelRuleLists.Find(rule => rule.Level == curlevel).OrLog("no current level");

    /// <summary>The affection that a level spans; 0 for a level without a rule.</summary>
    public int GetCurrentLevelExpNeed(int curLevel)
    {
        var index = FavorabilityLevelRuleLists.FindIndex(rule => rule.Level == curLevel);
        return ExpAt(index) - ExpAt(index - 1);
    }

    public FavorabilityLevelRulePB? GetLatsFavorabilityLevelRulePB() => FavorabilityLevelRuleLists.LastOrDefault();

    /// <summary>The total affection at which the highest level starts.</summary>
    public int GetLastExp() => ExpAt(FavorabilityLevelRuleLists.Count - 2);

    public SceneUnlockRulePB? GetUnlockRulePb(int sceneid) =>
        SceneUnlockRulePbs.Find(rule => rule.SceneId == sceneid).OrLog("NO SUCH SCENE" + sceneid);

    /// <summary>The clothes or backdrop that a card unlocks. Most cards unlock none.</summary>
    public DressUpUnlockRulePB? IsUnlockCloth(int cardId)
    {
        var unlocked = DressUpUnlockRuleLists.Find(rule => rule.ClothesGoal.ChangeNum == cardId);
        if (unlocked is null)
            Log.Info("No Such Cloth");
        return unlocked;
    }

    public DressUpUnlockRulePB? GetDressUpUnlockRulePb(int itemId) =>
        DressUpUnlockRuleLists.Find(rule => rule.ItemId == itemId);

    public FavorabilityNpcInfo? GetNpcInfo(PlayerPB playerPb) => _npcInfos.Find(info => info.NpcId == (int)playerPb);

    public string GetPlayerName(PlayerPB playerPb) => Util.GetPlayerName(playerPb);

    public string GetPhoneEventType(int id) =>
        id switch
        {
            1 => I18NManager.Get("Phone_Sms"),
            2 => I18NManager.Get("Phone_Call"),
            3 => I18NManager.Get("Phone_Friendscircle"),
            4 => I18NManager.Get("Phone_Weibo"),
            _ => I18NManager.Get("Common_Hint6"),
        };

    public void OnMyVisitingHandler(MyVisitingRes res) => _myVisiting = [.. res.UserLevels];

    public bool IsPassVisit(int levelId) => _myVisiting.Exists(level => level.LevelId == levelId && level.Star != 0);

    /// <summary>A backdrop's picture for the time of day in UTC+8.</summary>
    public string GetBgImageName(int backDrop)
    {
        if (!_bgImageDic.TryGetValue(backDrop, out var rule))
            return PropConst.DEFAULT_BG_IMAGE_NAME;
        return GetBgImageIndex() switch
        {
            0 => rule.MornImage,
            1 => rule.NoonImage,
            _ => rule.AfternoonImage,
        };
    }

    /// <summary>
    /// Which of a backdrop's three pictures the hour of UTC+8 shows: 0 the morning's from 06:01 to 16:00, 1 the noon's
    /// to 19:00, 2 the afternoon's to 06:00.
    /// </summary>
    internal static int GetBgImageIndex()
    {
        var now = TimeOnly.FromDateTime(DateUtil.GetTodayDt());
        if (now.IsBetween(MorningFrom, NoonFrom))
            return 0;
        return now.IsBetween(NoonFrom, AfternoonFrom) ? 1 : 2;
    }

    private int ExpAt(int index) => FavorabilityLevelRuleLists.ElementAtOrDefault(index)?.Exp ?? 0;
}
