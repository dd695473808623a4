namespace Encore.Game.Modules.Games.Photo;

/// <summary>A row of the photo game's awards.</summary>
public sealed class TakePhotosGameAwardItem : GameAwardRow
{
    public void SetData(AwardPB award) => Show(award.Resource, award.ResourceId, award.Num);
}
