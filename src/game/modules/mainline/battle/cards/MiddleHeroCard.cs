namespace Encore.Game.Modules.Mainline.Battle.Cards;

/// <summary>One slot of the line-up: locked, empty, or holding a card.</summary>
public class MiddleHeroCard : Component
{
    private BattleUserCardVo? _data;

    public void InitCard(int index, bool isOpen, IReadOnlyList<ChallengeCardNumRulePB> rules)
    {
        Find("EmptyImage/Bg").SetActive(!isOpen);
        Find<Text>("EmptyImage/Bg/Text").Value =
            index < rules.Count ? I18NManager.Get("Battle_LevelOpen", rules[index].LevelMin) : "";
    }

    public BattleUserCardVo? GetData() => _data;

    public void SetData(BattleUserCardVo? entry)
    {
        var isNew = entry != _data;
        _data = entry;
        var face = Find("Container");
        face.SetActive(entry != null);
        Find("EmptyImage").SetActive(entry == null);
        if (entry?.UserCardVo is not { } card)
            return;

        face.GetText("QualityBg/LevelText").Value = $"Lv.{card.Level}";
        CardFace.ShowPicture(face, card, card.CardVo.MiddleCardPath, ModuleConfig.MODULE_BATTLE);
        CardFace.ShowHearts(face.Find("QualityBg/HeartBar").Children.Skip(1), "redHeart", card);
        if (isNew)
            face.GetComponent<Animator>().Play("Place");
    }
}

/// <summary>One slot of a visit's line-up.</summary>
public sealed class VisitMiddleHeroCard : MiddleHeroCard;
