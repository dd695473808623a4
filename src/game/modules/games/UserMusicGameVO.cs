namespace Encore.Game.Modules.Games;

/// <summary>One of the day's practice songs, which asks for some cards that are strong in one ability.</summary>
public sealed class UserMusicGameVO
{
    private const int VipSlot = 4;

    public UserMusicGameVO(UserMusicGamePB pb)
    {
        UserCards = [];
        ActivityId = pb.ActivityId;
        MusicChapterId = pb.MusicChapterId;
        NeedAbility = pb.NeedAbility;
        Finish = pb.Finish;
        var rule = GlobalData.TrainingRoomModel.GetMusicData(ActivityId, MusicChapterId) ?? new();
        ActivityName = rule.MusicName;
        AwardIntegral = rule.Score;
        var ability = GlobalData.TrainingRoomModel.GetAbility(NeedAbility);
        NeedAbilityDesc = I18NManager.Get("TrainingRoom_NeedAbility", rule.NeedStarNum, ability, rule.NeedAbilityNum);
        Ability = ability;
        NeedAbilityNum = rule.NeedAbilityNum;
        NeedStarNum = rule.NeedStarNum;
        SetVipMusicGame();
        IsFinish = Finish == 1;
        IsVip = GlobalData.PlayerModel.PlayerVo.IsOnVip;
    }

    /// <summary>Its slot in the day's list, from 1.</summary>
    public int ActivityId { get; }
    public int MusicChapterId { get; }
    public int NeedAbility { get; }
    public int Finish { get; }
    public string ActivityName { get; }
    public int AwardIntegral { get; }
    public string NeedAbilityDesc { get; }
    public string Ability { get; }

    /// <summary>The value that each of the <see cref="NeedStarNum"/> cards must reach.</summary>
    public int NeedAbilityNum { get; }
    public int NeedStarNum { get; }

    /// <summary>Open only while a month card runs.</summary>
    public bool IsVipMusicGame { get; private set; }
    public bool IsFinish { get; }
    public bool IsVip { get; }
    public List<TrainingRoomCardVo> UserCards { get; }

    public void SetVipMusicGame() => IsVipMusicGame = ActivityId == VipSlot;
}
