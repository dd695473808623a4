/*
 * Wraps the award in a RewardVo and has PropUtils put its icon on the Cards/Prop image.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>Shows a turned card's prize.</summary>
public sealed class CardAniItem : Component
{
    public void ShowReward(AwardPB pb)
    {
        var vo = new RewardVo(pb);
        PropUtils.SetPropItemIcon(vo, Find<Image>("Cards/Prop"), ModuleConfig.MODULE_ACTIVITYTEMPLATE);
    }
}
