namespace Encore.Game.Modules.Games;

/// <summary>A card offered for the current practice song, with its value in the ability that the song asks for.</summary>
public sealed class TrainingRoomCardVo
{
    public TrainingRoomCardVo(UserCardVo card)
    {
        UserCardVo = card;
        AbilityNum = GetAbilityNum();
        AbilityDesc = GlobalData.TrainingRoomModel.GetAbility(Song.NeedAbility);
    }

    public bool IsChoose { get; set; }
    public UserCardVo UserCardVo { get; }
    public int AbilityNum { get; }
    public string AbilityDesc { get; }

    private static UserMusicGameVO Song => GlobalData.TrainingRoomModel.CurMusicGame!;

    public int GetAbilityNum() => UserCardVo.GetAbility((AbilityPB)Song.NeedAbility);
}
