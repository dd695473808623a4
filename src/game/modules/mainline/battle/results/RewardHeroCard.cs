/*
 * Fills one performing card's tile with its level, progress, picture and hearts.
 */
namespace Encore.Game.Modules.Mainline.Battle.Results;

/// <summary>A card that performed, with the experience that it has won.</summary>
public sealed class RewardHeroCard : Component
{
    private const int TopLevel = 100;

    public void SetData(UserCardVo vo, int expAdd)
    {
        // Multiplying before the integer division makes 30 of 120 give 25, not 0; Math.Max avoids
        // dividing by a NeedExp of 0.
        Find<ProgressBar>("ProgressBar").Progress = vo.CurrentLevelExp * 100 / Math.Max(1, vo.NeedExp);
        Find<Text>("LevelText").Value = $"Lv.{vo.Level}";
        Find<Text>("ExpAddText").Value = vo.Level >= TopLevel ? "MAX" : $"+{expAdd} exp";
        CardFace.ShowPicture(SceneObject, vo, vo.CardVo.SmallCardPath, ModuleConfig.MODULE_BATTLE, Log.Info);
        CardFace.ShowHearts(Find("HeartBar").Children.Skip(1), "redHeart", vo);
    }
}
