namespace Encore.Game.Modules.Card.Memories;

/// <summary>A claimed reward of a memories mission.</summary>
internal sealed class RewardItem : Component
{
    private const string StandIn = "Prop/1122";

    public void ShowReward(AwardPB award)
    {
        var reward = new RewardVo(award);
        var picture = Find<Image>("Cards/Prop");
        picture.Sprite = MemoriesArt.Sprite(reward.IconPath) ?? MemoriesArt.Sprite(StandIn);
        picture.SetNativeSize();
        Find<Text>("ObtainText").Value = I18NManager.Get("Recollection_GetNum", reward.Num);
    }
}
