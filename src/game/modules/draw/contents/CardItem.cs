/*
 * Fills one cell of the contents list from its entry: name, fragment mark, rarity badge, picture
 * and owned mark.
 */
namespace Encore.Game.Modules.Draw.Contents;

/// <summary>A card or a fragment among a pool's contents.</summary>
public sealed class CardItem : Component
{
    public void SetData(ShowCardModel data)
    {
        Find<Text>("NameText").Value = CardVo.SpliceCardName(data.CardName, data.Player);
        Find("PuzzleImg").SetActive(data.Resource == SortResouce.Puzzle);
        var badge = Find<Image>("CardQualityImage");
        // The cast holds because SortCredit numbers its first three values as CreditPB does, and
        // card entries never carry NO.
        badge.Sprite = HeroCardUtil.GetQualityImage((CreditPB)data.Credit);
        badge.SetNativeSize();
        Find<RawImage>("Mask/CardImage").Texture = ResourceManager.Load<Texture>(data.MiddleCardPath) ?? StandIn(data);
        Find("GetImg").SetActive(data.IsNew);
    }

    /// <summary>
    /// Logs the entry and loads the fallback card's picture, under the card module's key.
    /// </summary>
    private static Texture? StandIn(ShowCardModel data)
    {
        Log.Error(
            $"no find texture   CardId  {data.CardId} Resource {data.Resource}  CardName {data.CardName}  Credit {data.Credit}  IsNew  {data.IsNew}"
        );
        return ResourceManager.Load<Texture>(
            CardUtil.GetMiddleCardPath(CardFacts.FallbackCard),
            ModuleConfig.MODULE_CARD
        );
    }
}
