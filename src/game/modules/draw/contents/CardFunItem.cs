namespace Encore.Game.Modules.Draw.Contents;

/// <summary>A fan group among a pool's contents.</summary>
public sealed class CardFunItem : Component
{
    public void SetData(ShowCardModel vo) => DrawArt.FillFansCell(this, vo.CardName, vo.SmallCardFunPath);
}
