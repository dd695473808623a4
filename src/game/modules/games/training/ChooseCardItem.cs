using System.Globalization;

namespace Encore.Game.Modules.Games.Training;

/// <summary>A chosen card, small: its picture, rarity, name, hearts, level and value in the song's ability.</summary>
public class ChooseCardItem : Component
{
    private CardCell? _cell;

    public void SetData(TrainingRoomCardVo vo) => (_cell ??= new CardCell(SceneObject)).Show(vo);

    protected override void Awake() => _cell ??= new CardCell(SceneObject);
}

/// <summary>The parts of a card cell, found when the cell is made, and how a card fills them.</summary>
internal sealed class CardCell(SceneObject cell)
{
    private readonly Image _quality = cell.Find<Image>("CardQualityImage");
    private readonly Text _name = cell.Find<Text>("NameText");
    private readonly SceneObject _hearts = cell.Find("QualityBg/HeartBar");
    private readonly RawImage _picture = cell.Find<RawImage>("Mask/CardImage");
    private readonly Text _level = cell.Find<Text>("QualityBg/LevelText");
    private readonly Text _ability = cell.Find<Text>("Ability");

    public void Show(TrainingRoomCardVo vo)
    {
        var card = vo.UserCardVo;
        _quality.Sprite = AssetManager.Instance.GetSpriteAtlas(CardUtil.GetNewCreditSpritePath(card.CardVo.Credit));
        _name.Value = card.CardVo.CardName;
        CardFace.ShowHearts(_hearts.Children.Take(5), "RedHeart", card);
        _picture.Texture = CardFace.Picture(
            card.CardVo.MiddleCardPath,
            card.UserNeedShowEvoCard(),
            ModuleConfig.MODULE_CARD
        );
        _level.Value = card.Level.ToString(CultureInfo.InvariantCulture);
        _ability.Value = I18NManager.Get("TrainingRoom_CardAbility", vo.AbilityDesc, vo.AbilityNum);
    }
}
