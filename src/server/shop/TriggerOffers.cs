namespace Encore.Server.Shop;

/// <summary>The trigger-gift offers that are open to a role.</summary>
public sealed class TriggerOffers
{
    public List<UserTriggerGiftPB> Live { get; init; } = [];

    public static bool IsLive(Role role, long id, int mallId) =>
        role.State<TriggerOffers>()
            .Live.Exists(offer => offer.Id == id && offer.MallId == mallId && offer.MaturityTime > role.Now);
}
