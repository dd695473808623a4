/*
 * Shows one claimed award as a picture with its amount, using the nodes that Awake looks up before
 * ShowReward runs.
 */
namespace Encore.Game.Modules.Card.Memories;

/// <summary>A claimed reward of a memories mission.</summary>
internal sealed class RewardItem : Component
{
    private const string StandIn = "Prop/1122";

    private Text _obtainText = null!;
    private Image _propImage = null!;

    public void ShowReward(AwardPB award)
    {
        var reward = new RewardVo(award);
        _propImage.Sprite = MemoriesArt.Sprite(reward.IconPath) ?? MemoriesArt.Sprite(StandIn);
        _obtainText.Value = I18NManager.Get("Recollection_GetNum", reward.Num);
        // The native size comes from the sprite, so this has to follow the assignment above.
        _propImage.SetNativeSize();
    }

    protected override void Awake()
    {
        _obtainText = Find<Text>("ObtainText");
        _propImage = Find<Image>("Cards/Prop");
    }
}
