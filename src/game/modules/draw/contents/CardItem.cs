namespace Encore.Game.Modules.Draw.Contents;

/// <summary>A card or a fragment among a pool's contents.</summary>
public sealed class CardItem : Component
{
    public void SetData(ShowCardModel data)
    {
        Find<Text>("NameText").Value = CardVo.SpliceCardName(data.CardName, data.Player);
        Find("PuzzleImg").SetActive(data.Resource == SortResouce.Puzzle);
        Find("GetImg").SetActive(data.IsNew);
        Find<Image>("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage((CreditPB)data.Credit);
        Find<RawImage>("Mask/CardImage").Texture = DrawArt.Load(data.MiddleCardPath) ?? StandIn(data);
    }

    private static Texture? StandIn(ShowCardModel data)
    {
        Log.Error(
            $"no find texture   CardId  {data.CardId} Resource {data.Resource}  CardName {data.CardName}  Credit {data.Credit}  IsNew  {data.IsNew}"
        );
        return DrawArt.Load(CardUtil.GetMiddleCardPath(CardUtil.FallbackCard));
    }
}
