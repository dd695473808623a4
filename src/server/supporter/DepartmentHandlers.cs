/*
 * Raises the departments other than Support with items and hands over the gifts those items earn.
 * Upgrade pays one item, adds experience and counts the item; when the count reaches a gift's
 * number, the gift goes into the club's Gifts. That department then takes no more items until
 * ClaimGift empties its entry, and GiftWaits reports whether one is waiting.
 */
using Encore.Server.Guide;
using Encore.Server.MainScreen;

namespace Encore.Server.Supporter;

/// <summary>Levels the working departments up with their items, and pays the gifts that their items leave.</summary>
internal static class DepartmentHandlers
{
    [Handles("departmentC/upgradeDepartments")]
    internal static UpgradeDepartmentsRes Upgrade(Role role, UpgradeDepartmentsReq request)
    {
        var department = request.DepartmentType;
        Refusal.If(department is DepartmentTypePB.Support || !Enum.IsDefined(department), GameError.BadRequest);
        Unlocks.Require(role, FunctionIDPB.DepartmentUpgrade);
        var club = role.Club;
        Refusal.If(club.LevelOf(department) >= ClubRules.Experience.Top, GameError.AtMaximum);
        // A waiting gift must be claimed first, since the next one earned would overwrite it.
        Refusal.If(club.Gifts.GetValueOrDefault(department) is { Count: > 0 }, GameError.NotReady);
        var item = ClubRules.ItemOf(department);
        role.Pay(Award.Item(item));

        // Experience past the end of the level before the top is dropped, so the last item may
        // count only in part.
        club.Exp[department] = Math.Min(
            club.ExpOf(department) + ClubRules.ItemExp,
            ClubRules.Experience.End(ClubRules.Experience.Top - 1)
        );
        var spent = club.Spent[department] = club.Spent.GetValueOrDefault(department) + 1;
        // Spent rises by one per upgrade, so testing for the exact number skips no gift.
        if (ClubRules.Gifts.FirstOrDefault(gift => gift.ItemTotalNum == spent) is { } gift)
            club.Gifts[department] = [.. gift.Award];
        return new UpgradeDepartmentsRes
        {
            MyDepartments = role.DepartmentRecords().Single(record => record.DepartmentType == department),
            UserItem = role.ItemRecord(item),
        };
    }

    /// <summary>With no gift waiting, the reply carries no awards.</summary>
    [Handles("departmentC/departmentAward")]
    internal static DepartmentAwardsRes ClaimGift(Role role, DepartmentAwardsReq request)
    {
        var department = request.DepartmentType;
        Refusal.Unless(Enum.IsDefined(department), GameError.BadRequest);
        var gift = role.Club.Gifts.GetValueOrDefault(department) ?? [];
        // Removing the entry lets upgrades go on, and a second claim finds nothing to grant.
        role.Club.Gifts.Remove(department);
        role.Grant(gift);
        return new DepartmentAwardsRes
        {
            Awards = { gift },
            MyDepartment = role.DepartmentRecords().Single(record => record.DepartmentType == department),
        };
    }

    [Notice("SUPPORTER_MSG_KEY")]
    internal static bool GiftWaits(Role role) => role.Club.Gifts.Values.Any(gift => gift.Count > 0);

    [Seeds(Seed.Veteran)]
    internal static void StockedClub(Role role)
    {
        role.Grant(
            Award.Item(ClubRules.ItemOf(DepartmentTypePB.Financial), 12),
            Award.Item(ClubRules.ItemOf(DepartmentTypePB.Resource), 5),
            Award.Item(ClubRules.ItemOf(DepartmentTypePB.Transmission), 3)
        );
        // Set to the count that earns this gift, so the next upgrade counts on from there.
        role.Club.Spent[DepartmentTypePB.Transmission] = ClubRules.Gifts[0].ItemTotalNum;
        role.Club.Gifts[DepartmentTypePB.Transmission] = [.. ClubRules.Gifts[0].Award];
    }
}
