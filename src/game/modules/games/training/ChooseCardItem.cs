using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>A chosen card, small: its picture, rarity, name, hearts, level and value in the song's ability.</summary>
public class ChooseCardItem : Component
{
    public void SetData(TrainingRoomCardVo vo) => Show(SceneObject, vo);

    internal static void Show(SceneObject cell, TrainingRoomCardVo vo)
    {
        var card = vo.UserCardVo;
        cell.Find<Text>("NameText").Value = card.CardVo.CardName;
        CardFace.ShowPicture(cell, card, card.CardVo.MiddleCardPath, ModuleConfig.MODULE_CARD);
        cell.Find<Image>("CardQualityImage").Sprite = AssetManager.Instance.GetSpriteAtlas(
            CardUtil.GetNewCreditSpritePath(card.CardVo.Credit)
        );
        CardFace.ShowHearts(cell.Find("QualityBg/HeartBar").Children.Take(5), "RedHeart", card);
        cell.Find<Text>("QualityBg/LevelText").Value = card.Level.ToString(CultureInfo.InvariantCulture);
        cell.Find<Text>("Ability").Value = I18NManager.Get("TrainingRoom_CardAbility", vo.AbilityDesc, vo.AbilityNum);
    }
}
