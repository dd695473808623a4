/*
 * Shows one card's spare copies in a list cell and lets taps raise or lower the number chosen. The
 * number is stored in the entry and not in the cell, so it survives when the cell is reused for
 * another card.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Card.Resolve;

/// <summary>The spare copies of one card. A tap chooses one more of them.</summary>
public sealed class CardResolveItem : Component
{
    private ResolveCardVo _data = null!;

    protected override void Awake()
    {
        GetComponent<Button>().Clicked += AddSelect;
        Find<Button>("ReduceBtn").Clicked += ReduceSelect;
    }

    [MemberNotNull(nameof(_data))]
    public void SetData(ResolveCardVo vo)
    {
        _data = vo;
        Find<Text>("NameText").Value = vo.Name;
        SetNumText();
        Find<Image>("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage(vo.Credit);
        // A missing picture is logged with its path, and the fallback card's picture is shown
        // instead.
        Find<RawImage>("Mask/CardImage").Texture = CardArt.Load(vo.CardPath).OrLog("NoCard" + vo.CardPath)
            ?? CardArt.Load(CardUtil.GetMiddleCardPath(CardFacts.FallbackCard));
    }

    public void AddSelect()
    {
        Select(_data.SelectedNum + 1);
        // Raised on a tap even when the number is already at its maximum and Select has changed
        // nothing.
        EventDispatcher.TriggerEvent(EventConst.CardResolveClick, _data);
    }

    public void ReduceSelect() => Select(_data.SelectedNum - 1);

    private void Select(int copies)
    {
        // The number stays between 0 and Num: with 3 of 3 chosen, a further tap asks for 4 and is
        // dropped without an event.
        if (copies < 0 || copies > _data.Num)
            return;
        _data.SelectedNum = copies;
        SetNumText();
        EventDispatcher.TriggerEvent(EventConst.CardResolveSelectedChange, _data);
    }

    private void SetNumText()
    {
        var isChosen = _data.SelectedNum > 0;
        Find<Text>("NumImage/NumText").Value = $"{_data.SelectedNum}/{_data.Num}";
        Find("ReduceBtn").SetActive(isChosen);
        Find<Image>("NumImage").Sprite = AssetManager.Instance.GetSpriteAtlas(
            isChosen ? "UIAtlas_Card_cardnumRedpoint" : "UIAtlas_Card_cardnumgraypoint"
        );
    }
}
