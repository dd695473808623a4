/*
 * Reads and changes a role's resources through one set of calls, whatever state holds them. Grant
 * and Pay check their amounts and hand them to Change, Pay with the sign turned. Change and Count
 * both pick the store by kind: the purse, an energy meter, club experience, card copies, or one of
 * the dictionaries that Pile finds. A kind that none of them knows ends in an exception from Pile.
 */
using Encore.Server.Love;

namespace Encore.Server.Economy;

/// <summary>Counts, grants and charges every kind of resource.</summary>
public static class Ledger
{
    extension(Role role)
    {
        // Asking for an energy first refills its meter up to now, so this read can change the
        // role's state. An id that the role has never held counts as zero.
        public long Count(ResourcePB kind, int id = 0) =>
            kind switch
            {
                ResourcePB.Gold => role.Purse.Gold,
                ResourcePB.Gem => role.Purse.Gems,
                ResourcePB.Power or ResourcePB.EncouragePower or ResourcePB.Memories => Energies
                    .Meter(role, kind)
                    .Value,
                ResourcePB.Exp => role.Club.ExpOf(DepartmentTypePB.Support),
                ResourcePB.Card => role.Collection.Cards.GetValueOrDefault(id)?.Copies ?? 0,
                _ => Pile(role, kind).GetValueOrDefault(id),
            };

        public void Grant(params IEnumerable<AwardPB> awards)
        {
            foreach (var award in awards)
            {
                // A negative award would take resources away without the check that Pay makes.
                Refusal.If(award.Num < 0, GameError.BadRequest);
                Change(role, award.Resource, award.ResourceId, award.Num);
            }
        }

        /// <summary>Refuses when the role cannot afford the costs. Of a card, only spare copies can be paid.</summary>
        public void Pay(params IEnumerable<AwardPB> costs)
        {
            // Costs are checked and taken one after another, so two costs of the same kind must be
            // covered together: the second check sees what the first has left.
            foreach (var cost in costs)
            {
                Refusal.If(cost.Num < 0, GameError.BadRequest);
                // The last copy of a card is held back. With three copies a cost of two passes, as
                // 3 - 1 is not below 2, but a cost of three is refused.
                var kept = cost.Resource == ResourcePB.Card ? 1 : 0;
                Refusal.If(role.Count(cost.Resource, cost.ResourceId) - kept < cost.Num, Shortage(cost.Resource));
                Change(role, cost.Resource, cost.ResourceId, -cost.Num);
            }
        }
    }

    private static void Change(Role role, ResourcePB kind, int id, int amount)
    {
        // Returning here means that a zero amount creates no empty entry in a pile.
        if (amount == 0)
            return;
        switch (kind)
        {
            case ResourcePB.Gold:
                role.Purse.Gold += amount;
                break;
            case ResourcePB.Gem:
                role.Purse.Gems += amount;
                break;
            // The meter is brought up to now before the amount is applied, so points already
            // earned are not lost or miscounted.
            case ResourcePB.Power or ResourcePB.EncouragePower or ResourcePB.Memories:
                Energies.Meter(role, kind).Value += amount;
                break;
            case ResourcePB.Exp:
                role.GainExp(amount);
                break;
            case ResourcePB.Card:
                role.Collection.AddCopies(id, amount);
                break;
            default:
                // Pile hands out the role's own dictionary, so writing to it changes the role. An
                // entry that is paid down to nothing stays with a count of zero.
                var pile = Pile(role, kind);
                pile[id] = pile.GetValueOrDefault(id) + amount;
                break;
        }
    }

    /// <summary>The kinds that are plain counts by id. Affection is counted by lead.</summary>
    private static Dictionary<int, int> Pile(Role role, ResourcePB kind) =>
        kind switch
        {
            ResourcePB.Item => role.Purse.Items,
            ResourcePB.Puzzle => role.Collection.Fragments,
            ResourcePB.Signature => role.Collection.Signatures,
            ResourcePB.Fans => role.Club.Fans,
            ResourcePB.Favorability => role.State<Romance>().Affection,
            ResourcePB.Element => role.State<Romance>().DiaryElements,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Kinds without an error of their own, such as signatures, are reported as a shortage of
    /// items.
    /// </summary>
    private static GameError Shortage(ResourcePB kind) =>
        kind switch
        {
            ResourcePB.Gold => GameError.NotEnoughGold,
            ResourcePB.Gem => GameError.NotEnoughGems,
            ResourcePB.Power or ResourcePB.EncouragePower or ResourcePB.Memories => GameError.NotEnoughEnergy,
            ResourcePB.Card => GameError.NotEnoughCards,
            ResourcePB.Puzzle => GameError.NotEnoughFragments,
            ResourcePB.Fans => GameError.NotEnoughFans,
            _ => GameError.NotEnoughItems,
        };
}
