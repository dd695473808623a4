namespace Encore.Game.Modules.Visit;

/// <summary>The pictures of cards that the visit screens show, with a card that stands in for a missing one.</summary>
public static class VisitArt
{
    private const int StandIn = 1420;

    public static Texture? SmallCard(int cardId) =>
        ResourceManager.Load<Texture>(CardUtil.GetSmallCardPath(cardId), ModuleConfig.MODULE_VISIT)
        ?? ResourceManager.Load<Texture>(CardUtil.GetSmallCardPath(StandIn), ModuleConfig.MODULE_VISIT);

    public static Texture? MiddleCard(int cardId) =>
        ResourceManager.Load<Texture>(CardUtil.GetMiddleCardPath(cardId), ModuleConfig.MODULE_VISIT)
        ?? ResourceManager.Load<Texture>(CardUtil.GetMiddleCardPath(StandIn), ModuleConfig.MODULE_VISIT);
}
