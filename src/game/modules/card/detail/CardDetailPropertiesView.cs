namespace Encore.Game.Modules.Card.Detail;

/// <summary>A card's name, stars and abilities, with what its next step of growth would add.</summary>
public sealed class CardDetailPropertiesView : Component
{
    private const float RiseSeconds = 1.667f;

    private int _cardId = -1;
    private int _shownTotal;

    private SceneObject Heading => Find("Title/CardCreditImage");

    public void SetData(UserCardVo? card, AdditionType type)
    {
        if (card is null)
            return;
        var name = Heading.GetText("Text");
        name.Value = card.CardVo.CardName;
        name.Box.Width = name.PreferredWidth;
        Heading.GetImage().Sprite = HeroCardUtil.GetQualityImage(card.CardVo.Credit);
        CardFace.ShowHearts(name.Find("HeartContainer").Children, "Light", card);
        ShowAbilities(card, type);
        ShowTotal(card);
    }

    public void HideUpgradeEffect() => ShowRise(false);

    protected override void OnDisable() => HideUpgradeEffect();

    private void ShowAbilities(UserCardVo card, AdditionType type)
    {
        var (now, next) = type switch
        {
            AdditionType.Level => (card.CurLevelInfo, card.NextLevelInfo),
            AdditionType.Star => (card.CurStarInfo, card.NextStarInfo),
            _ => (card.CurEvolutionInfo, card.EvoInfoAddition),
        };
        var showsGain = next.SingingAdditon > now.SingingAdditon && !card.IsFullyEvolved;
        void Show(string node, int value, string plus, int gain) =>
            Find<Text>($"Properties/{node}/Value").Value = showsGain ? $"{value}{plus}{gain}" : $"{value}";

        Show("Sing", card.Singing, "  +", next.SingingAdditon - now.SingingAdditon);
        Show("Dance", card.Dancing, "  +", next.DancingAdditon - now.DancingAdditon);
        Show("Original", card.Original, "   +", next.OriginalAdditon - now.OriginalAdditon);
        Show("Popularity", card.Popularity, "   +", next.PopularityAdditon - now.PopularityAdditon);
        Show("Glamour", card.Glamour, "   +", next.GlamourAdditon - now.GlamourAdditon);
        Show("Willpower", card.Willpower, "   +", next.WillpowerAdditon - now.WillpowerAdditon);
    }

    private void ShowTotal(UserCardVo card)
    {
        var total = card.TotalAblity();
        Heading.GetText("Total/Value").Value = $"{total}";
        if (card.CardId == _cardId && total > _shownTotal)
        {
            Heading.GetText("Total/Effect/Text_01").Value = $"{_shownTotal}";
            Heading.GetText("Total/Effect/Text_02").Value = $"{total}";
            ShowRise(true);
            CallAfter(RiseSeconds, HideUpgradeEffect);
        }
        (_cardId, _shownTotal) = (card.CardId, total);
    }

    private void ShowRise(bool shown)
    {
        CancelCalls();
        Heading.Find("Total/Effect").SetActive(shown);
        Heading.Find("Total/Value").SetActive(!shown);
    }
}
