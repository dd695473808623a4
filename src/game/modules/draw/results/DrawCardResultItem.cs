/*
 * Fills one grid cell from a result, setting each node for both outcomes so that a cell filled
 * again keeps nothing of its former result. Awake must run before SetData, which uses the image
 * found there.
 */
namespace Encore.Game.Modules.Draw.Results;

/// <summary>A card or a fragment in the result list.</summary>
public sealed class DrawCardResultItem : Component
{
    private Image _cardQualityImage = null!;
    private DrawCardResultVo? _data;

    public int Index { get; set; }

    public void SetData(DrawCardResultVo vo)
    {
        _data = vo;
        Find("NewImage").SetActive(_data.IsNew);
        Find<Text>("NameText").Value = _data.Caption;
        Find("PuzzleRawImage").SetActive(_data.Resource == ResourcePB.Puzzle);
        Find("RawImage").SetActive(_data.Resource == ResourcePB.Puzzle);
        _cardQualityImage.Sprite = HeroCardUtil.GetQualityImage(_data.Credit);
        // A card without a picture of its own gets the fallback card's.
        Find<RawImage>("Mask/CardImage").Texture = DrawArt.Load(_data.CardPath)
            ?? DrawArt.Load(CardUtil.GetSmallCardPath(CardFacts.FallbackCard));
    }

    protected override void Awake() => _cardQualityImage = Find<Image>("CardQualityImage");
}
