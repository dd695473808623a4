namespace Encore.Game.Modules.Draw.Results;

/// <summary>A card or a fragment in the result list, or whatever a single draw has brought.</summary>
public sealed class DrawCardResultItem : Component
{
    public void SetData(DrawCardResultVo vo) => Show(vo, vo.CardPath);

    public void SetLargeData(DrawCardResultVo vo) =>
        Show(vo, vo.ShowsCard ? CardUtil.GetBigCardPath(vo.CardId) : CardUtil.GetBigFunsCardPath(vo.CardId));

    private void Show(DrawCardResultVo vo, string picture)
    {
        Find("CardQualityImage").SetActive(vo.ShowsCard);
        Find("NewImage").SetActive(vo.IsNew);
        Find<Text>("NameText").Value = vo.Caption;
        Find("PuzzleRawImage").SetActive(vo.Resource == ResourcePB.Puzzle);
        Find("RawImage").SetActive(vo.Resource == ResourcePB.Puzzle);
        Find<Image>("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage(vo.Credit);
        Find<RawImage>("Mask/CardImage").Texture = DrawArt.Load(picture)
            ?? DrawArt.Load(CardUtil.GetSmallCardPath(CardUtil.FallbackCard));
    }
}
