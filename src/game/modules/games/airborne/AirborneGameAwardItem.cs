namespace Encore.Game.Modules.Games.Airborne;

/// <summary>A row of the caught items' awards.</summary>
public sealed class AirborneGameAwardItem : GameAwardRow
{
    public void SetData(AirborneGameRunningItemVo item) => Show(item.Resource, item.ResourceId, item.Count);
}
