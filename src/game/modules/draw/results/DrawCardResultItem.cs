namespace Encore.Game.Modules.Draw.Results;

/// <summary>A card or a fragment in the result list.</summary>
public sealed class DrawCardResultItem : Component
{
    public void SetData(DrawCardResultVo vo)
    {
        Find("NewImage").SetActive(vo.IsNew);
        Find<Text>("NameText").Value = vo.Caption;
        Find("PuzzleRawImage").SetActive(vo.Resource == ResourcePB.Puzzle);
        Find("RawImage").SetActive(vo.Resource == ResourcePB.Puzzle);
        Find<Image>("CardQualityImage").Sprite = HeroCardUtil.GetQualityImage(vo.Credit);
        Find<RawImage>("Mask/CardImage").Texture = DrawArt.Load(vo.CardPath)
            ?? DrawArt.Load(CardUtil.GetSmallCardPath(CardFacts.FallbackCard));
    }
}
