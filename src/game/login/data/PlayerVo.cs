using Encore.Sdk.Account;
using Google.Protobuf.Collections;

namespace Encore.Game.Login.Data;

/// <summary>The player's record as the screens read it. Times are server milliseconds since 1970.</summary>
public sealed class PlayerVo
{
    private int _level;
    private int _currentLevelExp = -1;

    /// <summary>The level of the Support department.</summary>
    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            SdkHelper.StatisticsAgent.SetLevel(value);
        }
    }

    /// <summary>The level before the last level-up.</summary>
    public int PreLevel { get; set; }
    public int Exp { get; set; }
    public long Gold { get; set; }
    public int Gem { get; set; }
    public string LogoId { get; set; } = "";
    public string AccountId { get; set; } = "";
    public string ChannelAccountId { get; set; } = "";
    public string Token { get; set; } = "";
    public int Index { get; set; }
    public int UserId { get; set; }
    public string UserName { get; set; } = "";

    /// <summary>The lead on display.</summary>
    public int NpcId { get; set; }
    public int Energy { get; set; }
    public int EncourageEnergy { get; set; }
    public int RecollectionEnergy { get; set; }
    public long EncourageEnergyTime { get; set; }
    public long RecollectionEnergyTime { get; set; }
    public long EnergyTime { get; set; }
    public RepeatedField<FirstRechargePB> FirstRecharges { get; set; } = [];
    public UserMonthCardPB? UserMonthCard { get; set; }
    public MapField<string, int> Birthday { get; set; } = [];

    /// <summary>How often gold was bought with gems; <see cref="PowerNum"/> and <see cref="EncourageNum"/> likewise.</summary>
    public int GoldNum { get; set; }
    public int PowerNum { get; set; }
    public int EncourageNum { get; set; }
    public long CreateTime { get; set; }
    public UserExtraInfoPB? ExtInfo { get; set; }
    public bool HasGetFreeGemGift { get; set; }
    public bool IsAdult { get; set; }

    /// <summary>The account has passed real-name verification.</summary>
    public bool Addication { get; set; }

    /// <summary>What is on display, keyed by <see cref="DressUpTypePB"/>: the lead's clothes and the backdrop.</summary>
    public MapField<int, int> Apparel { get; set; } = [];

    public int MaxEnergy
    {
        get
        {
            var rule = GlobalData.DepartmentRule.PowerRules.ElementAtOrDefault(Level);
            var bonus = IsOnVip ? GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MONTH_CARD_POWER_NUM) : 0;
            return (rule?.MaxEnergy ?? 0) + bonus;
        }
    }

    public int MaxEncourageEnergy =>
        GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.RESTORE_ENCOURAGE_ACT_POWER_MAX_SIZE);

    public bool IsOnVip => ClientTimer.Instance.GetCurrentTimeStamp() < UserMonthCard?.EndTime;

    public bool IsGuset => VeskAccountManager.Instance.IsTour();

    /// <summary>The experience gained inside the current level.</summary>
    public int CurrentLevelExp => _currentLevelExp = Exp - ExpAtEndOf(Level - 1);

    /// <summary>The experience that the current level spans.</summary>
    public int NeedExp => Math.Max(0, ExpAtEndOf(Level) - ExpAtEndOf(Level - 1));

    /// <summary><see cref="CurrentLevelExp"/> as it was last read; -1 before that.</summary>
    public int OldCurrentLevelExp() => _currentLevelExp;

    public void InitData(UserLoginRes userLoginRes, UserDepartmentPB userDepartmentPb)
    {
        CreateTime = userLoginRes.User.CreateTime;
        Level = userDepartmentPb.Level;
        Exp = userDepartmentPb.Exp;
        Gold = userLoginRes.UserMoney.Gold;
        Gem = userLoginRes.UserMoney.Gem;
        SetIdentity(userLoginRes.User);
        Birthday = userLoginRes.User.Birthday;
        UpDataBGID(Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes));
        SetEnergies(userLoginRes.UserPower);
        EncourageEnergyTime = userLoginRes.UserPower.EncourageEnergyTime;
        RecollectionEnergyTime = userLoginRes.UserPower.MemoriesEnergyTime;
        SetBuyCounts(userLoginRes.UserBuyGemInfo);
        FirstRecharges = userLoginRes.FirstRecharge;
        UserMonthCard = userLoginRes.UserMonthCard;
        ExtInfo = userLoginRes.UserExtraInfo;
        SdkHelper.PushAgent.InitPushData();
        SdkHelper.PushAgent.Refeash();
    }

    /// <summary>
    /// Whether sharing of this kind has nothing left to give. Sharing clothes never gives anything; nothing is known
    /// before a reply has brought the extra record, which one without it takes away.
    /// </summary>
    public bool IsGetShareAward(ShareTypePB shareType) =>
        ExtInfo is { } info && (shareType == ShareTypePB.ShareClothes || info.ShareAwards.Contains((int)shareType + 1));

    /// <summary>Puts the lead who wears these clothes on display.</summary>
    public void UpDataBGID(int clothesId) => NpcId = ItemIds.WearerOf(clothesId);

    internal void SetIdentity(UserPB user)
    {
        UserId = user.UserId;
        AccountId = user.AccountId;
        ChannelAccountId = user.ChannelAccountId;
        Index = user.Index;
        LogoId = user.Logo;
        CreateTime = user.CreateTime;
        UserName = user.UserName;
        Apparel = user.Apparel;
    }

    internal void SetEnergies(UserPowerPB power)
    {
        Energy = power.Energy;
        EnergyTime = power.EnergyTime;
        EncourageEnergy = power.EncourageEnergy;
        RecollectionEnergy = power.MemoriesEnergy;
    }

    internal void SetBuyCounts(UserBuyGemInfoPB counts)
    {
        GoldNum = counts.GoldNum;
        PowerNum = counts.PowerNum;
        EncourageNum = counts.EncourageNum;
    }

    private static int ExpAtEndOf(int level) =>
        MyDepartmentData.GetDepartmentRule(DepartmentTypePB.Support, level)?.Exp ?? 0;
}
