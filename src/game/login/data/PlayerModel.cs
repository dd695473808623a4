/*
 * Changes to the player's energy, money, experience and name pass through here: methods write to
 * the one PlayerVo, and most then raise an event so that screens redraw. InitData fills the record
 * from UserLoginRes and starts a repeating timer whose handler restores energy on the client
 * between server updates. Figures from the server overwrite the local ones, while the Add methods
 * and UpdateUserGold and UpdateUserGem apply differences. Levels come from the Support
 * department's rules, and a level-up is copied back to that department.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Login.Data;

/// <summary>Keeps the player's record current and announces its changes on the event bus.</summary>
public sealed class PlayerModel : Model
{
    /// <summary>Memories energy restores up to here, whatever the game config says.</summary>
    private const int MaxRecollectionEnergy = 90;

    /// <summary>
    /// Seconds between two checks, so a point can appear up to about this long after it is due.
    /// </summary>
    private const float RestoreStepSeconds = 5;

    /// <summary>
    /// Minutes per point for encourage energy and, below, for energy; both stay 0 until InitData
    /// copies them from the config.
    /// </summary>
    private int _restoreEncourage;
    private int _restorePower;
    /// <summary>
    /// A flag, because an empty list cannot tell "not given yet" from "given without rules".
    /// </summary>
    private bool _hasBuyGemRules;

    public PlayerVo PlayerVo { get; } = new();

    /// <summary>The Support department's power; every other department adds a quarter of it to its own.</summary>
    public int BaseSupportPower { get; set; }
    public List<BuyGemRulePB> BuyGemRules { get; } = [];
    /// <summary>
    /// There is one rule per purchase, numbered from 1, so their count is the limit. With three
    /// rules, GetBuyGemRule looks for number 4 after three purchases and finds none.
    /// </summary>
    public int BuyGoldUpperlimit => CountBuyRules(BuyGemTypePB.BuyGold);
    public int BuyPowerUpperlimit => CountBuyRules(BuyGemTypePB.BuyPower);
    public int BuyEncouragePowerUpperlimit => CountBuyRules(BuyGemTypePB.BuyEncouragePower);

    /// <summary>The login snapshot; stored before the data load starts.</summary>
    public UserLoginRes UserLoginRes { get; set; } = new();

    /// <summary>
    /// Evaluated anew at each use, so it follows a replaced DepartmentRule.
    /// </summary>
    private static IEnumerable<DepartmentRulePB> SupportRules =>
        GlobalData.DepartmentRule.DepartmentRules.Where(rule => rule.DepartmentType == DepartmentTypePB.Support);

    public void InitRule(UserRuleRes res)
    {
        // The first rule list the model is given stays, even an empty one.
        if (!_hasBuyGemRules)
            BuyGemRules.AddRange(res.BuyGemRules);
        _hasBuyGemRules = true;
        // Unlike the purchase rules, the guide rules are passed on at every call.
        GuideManager.InitGuideRule(res.GuideRules);
    }

    /// <summary>Builds the record and starts restoring energy. Needs the game config and the departments.</summary>
    public void InitData()
    {
        // Without a Support department the record is not filled here, yet the timer still starts.
        if (GlobalData.DepartmentData.GetTargetDepartment(DepartmentTypePB.Support) is { } support)
            PlayerVo.InitData(UserLoginRes, support);
        // The config must be loaded by now: a missing key reads -1, and with a negative period
        // every check would count as due.
        _restorePower = Config(GameConfigKey.RESTORE_INFO_POWER_ONE_TIME);
        _restoreEncourage = Config(GameConfigKey.RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME);
        ClientTimer.Instance.AddCountDown(
            nameof(PlayerEnergyHandler),
            long.MaxValue,
            RestoreStepSeconds,
            PlayerEnergyHandler,
            null
        );
        // Needs both the filled record and _restorePower, so it comes after them.
        SchedulePowerFullNotice();
        GuideManager.InitData(UserLoginRes.UserGuide);
    }

    /// <summary>The price of the purchase after <paramref name="buyNum"/> earlier ones; null at the limit.</summary>
    public BuyGemRulePB? GetBuyGemRule(BuyGemTypePB pb, int buyNum) =>
        BuyGemRules.Find(rule => rule.BuyType == pb && rule.Num == buyNum + 1);

    public string GetBuyWindowPresonImageName(int bgPicId) => $"Background/PersonIcon/{bgPicId}";

    /// <summary>Restores at most one point of each kind of energy.</summary>
    public void PlayerEnergyHandler(int interval)
    {
        // One reading of the clock serves all three kinds of energy.
        var now = ClientTimer.Instance.GetCurrentTimeStamp();
        var player = PlayerVo;
        bool IsDue(long lastPoint, int minutes) => now - lastPoint >= minutes * TimeSpan.MillisecondsPerMinute;

        if (player.Energy < player.MaxEnergy && IsDue(player.EnergyTime, _restorePower))
        {
            // The period restarts now and surplus time is dropped: with a period of 6 minutes and
            // 20 elapsed, one point is added and the next is due 6 minutes from now. The time is
            // stored before AddPower so that listeners to its event see it.
            player.EnergyTime = now;
            AddPower(1);
        }
        if (player.EncourageEnergy < player.MaxEncourageEnergy && IsDue(player.EncourageEnergyTime, _restoreEncourage))
        {
            player.EncourageEnergyTime = now;
            // Raised directly, since AddPower changes only the main energy.
            player.EncourageEnergy++;
            EventDispatcher.TriggerEvent(EventConst.UpdateEnergy);
        }
        var restoreRecollection = Config(GameConfigKey.RESTORE_MEMORIES_POWER_ONE_TIME);
        if (
            player.RecollectionEnergy < MaxRecollectionEnergy
            && IsDue(player.RecollectionEnergyTime, restoreRecollection)
        )
        {
            player.RecollectionEnergyTime = now;
            AddRecollectionEnergy(1);
        }
    }

    public void UpDataBuyNum(UserBuyGemInfoPB pB) => PlayerVo.SetBuyCounts(pB);

    public void UpdateUserMoney(UserMoneyPB pb) => SetMoney(pb.Gold, pb.Gem);

    public void UpdateUserGold(int goldAdd) => SetMoney(PlayerVo.Gold + goldAdd, PlayerVo.Gem);

    public void UpdateUserGem(int gemAdd) => SetMoney(PlayerVo.Gold, PlayerVo.Gem + gemAdd);

    /// <summary>Adds experience and returns whether the level rose.</summary>
    public bool AddExp(int exp)
    {
        // At the top level the experience stays as it is. This also holds while no Support rules
        // are loaded, since IsMaxLevel is then true for every level.
        if (IsMaxLevel(PlayerVo.Level))
            return false;
        PlayerVo.Exp += exp;
        // Exp is a running total, and a rule's Exp is where its level ends. With ends at 100, 250
        // and 500 for levels 1 to 3, going from 90 to 290 finds level 3, a gain of two; exactly
        // 100 is already level 2. The lookup takes the first rule above the total, so the rules
        // must be in ascending order.
        var levelsGained = GetLevelByExp(PlayerVo.Exp) - PlayerVo.Level;
        if (levelsGained <= 0)
            return false;

        // Must precede the next line, which overwrites the old level.
        PlayerVo.PreLevel = PlayerVo.Level;
        PlayerVo.Level += levelsGained;
        // Comes before the event so that listeners find the department at the new level.
        GlobalData.DepartmentData.UpdateDepartmentMainValue();
        EventDispatcher.TriggerEvent(EventConst.UserLevelUp);
        AddPower(Config(GameConfigKey.UPGRADE_DEPARTMENT_POWER_NUM) * levelsGained);
        return true;
    }

    /// <summary>The level that a total experience lies in; the highest level past the last threshold.</summary>
    public int GetLevelByExp(int exp) =>
        (SupportRules.FirstOrDefault(rule => rule.Exp > exp) ?? SupportRules.MaxBy(rule => rule.Level))?.Level ?? 0;

    public bool IsMaxLevel(int level) => SupportRules.All(rule => rule.Level <= level);

    public void UpdateUserPower(UserPowerPB pb)
    {
        PlayerVo.SetEnergies(pb);
        // The server's figures may move the moment of full energy, so the notice is worked out
        // again.
        SchedulePowerFullNotice();
        EventDispatcher.TriggerEvent(EventConst.UpdateEnergy);
    }

    public void AddPower(int powerAdd)
    {
        // Not capped at MaxEnergy, so a level-up can lift the energy above it; restoring then
        // pauses until it falls below.
        PlayerVo.Energy += powerAdd;
        EventDispatcher.TriggerEvent(EventConst.UpdateEnergy);
    }

    public void AddRecollectionEnergy(int powerAdd)
    {
        PlayerVo.RecollectionEnergy += powerAdd;
        EventDispatcher.TriggerEvent(EventConst.UpdateEnergy);
    }

    public void SetUserName(string userName) => PlayerVo.UserName = userName;

    public void UpdataUserGameName(UserPB pB, UserExtraInfoPB extraInfoPB)
    {
        // Both changes are stored before the single event, so listeners see them together.
        UpdataUserExtra(extraInfoPB);
        SetUserName(pB.UserName);
        EventDispatcher.TriggerEvent(EventConst.UpDataUserName, PlayerVo);
    }

    public void UpdataUserExtra(UserExtraInfoPB extraInfoPB) => PlayerVo.ExtInfo = extraInfoPB;

    public void UpdataFirstRecharges(RepeatedField<FirstRechargePB> repeated) => PlayerVo.FirstRecharges = repeated;

    /// <summary>Takes over a newly created role.</summary>
    public void SetUser(UserPB user) => PlayerVo.SetIdentity(user);

    private void SetMoney(long gold, int gem)
    {
        // Gold and gem are both written before the one event, even when only one of them changed.
        PlayerVo.Gold = gold;
        PlayerVo.Gem = gem;
        EventDispatcher.TriggerEvent(EventConst.UpdateUserMoney);
    }

    private void SchedulePowerFullNotice()
    {
        var missing = PlayerVo.MaxEnergy - PlayerVo.Energy;
        if (missing <= 0)
            return;
        // Counts from the last point, not from now, so a period already under way is included.
        // With 10 points missing at 6 minutes each, that is 10 × 60000 × 6 = 3,600,000 ms, one
        // hour after EnergyTime.
        var fullTime = PlayerVo.EnergyTime + missing * TimeSpan.MillisecondsPerMinute * _restorePower;
        Log.Info($"Energy is full at {DateUtil.GetDataTime(fullTime):s}");
        SdkHelper.PushAgent.PushPowerMax(fullTime);
    }

    private int CountBuyRules(BuyGemTypePB type) => BuyGemRules.Count(rule => rule.BuyType == type);

    private static int Config(string key) => GlobalData.ConfigModel.GetConfigByKey(key);
}
