namespace Encore.Game.Modules.Games;

/// <summary>One of the day's practice songs, which asks for some cards that are strong in one ability.</summary>
public sealed class UserMusicGameVO(UserMusicGamePB pb)
{
    private const int VipSlot = 4;

    private readonly ChallengeMusicDataPB _rule = GlobalData.TrainingRoomModel.GetMusicData(
        pb.ActivityId,
        pb.MusicChapterId
    ) ?? new();

    /// <summary>Its slot in the day's list, from 1.</summary>
    public int ActivityId { get; } = pb.ActivityId;
    public int MusicChapterId { get; } = pb.MusicChapterId;
    public int NeedAbility { get; } = pb.NeedAbility;
    public int Finish { get; } = pb.Finish;
    public bool IsFinish => Finish == 1;
    public string ActivityName => _rule.MusicName;
    public int AwardIntegral => _rule.Score;
    public string Ability => GlobalData.TrainingRoomModel.GetAbility(NeedAbility);

    /// <summary>The value that each of the <see cref="NeedStarNum"/> cards must reach.</summary>
    public int NeedAbilityNum => _rule.NeedAbilityNum;
    public int NeedStarNum => _rule.NeedStarNum;
    public string NeedAbilityDesc => I18NManager.Get("TrainingRoom_NeedAbility", NeedStarNum, Ability, NeedAbilityNum);

    /// <summary>Open only while a month card runs.</summary>
    public bool IsVipMusicGame => ActivityId == VipSlot;
    public bool IsVip { get; } = GlobalData.PlayerModel.PlayerVo.IsOnVip;
    public List<TrainingRoomCardVo> UserCards { get; } = [];
}
