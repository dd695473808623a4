using Encore.Server;
using Encore.Server.Supporter;

namespace Encore.Tests.Server;

public sealed class ClubTests() : ServerTest(veteran: true)
{
    private const string Upgrade = "departmentC/upgradeDepartments";
    private const string Gift = "departmentC/departmentAward";

    [Fact]
    public void An_item_gives_a_fixed_experience_and_the_fifth_leaves_a_gift_that_blocks_upgrades_until_claimed()
    {
        var player = NewPlayer();
        var resource = new UpgradeDepartmentsReq { DepartmentType = DepartmentTypePB.Resource };
        var before = Server.Read(role => role.Club.ExpOf(DepartmentTypePB.Resource));

        UpgradeDepartmentsRes last = new();
        for (var item = 0; item < 5; item++)
            last = player.Send<UpgradeDepartmentsRes>(Upgrade, resource);
        player.Refused(GameError.NotReady, Upgrade, resource);
        var gift = player.Send<DepartmentAwardsRes>(
            Gift,
            new DepartmentAwardsReq { DepartmentType = DepartmentTypePB.Resource }
        );
        var empty = player.Send<DepartmentAwardsRes>(
            Gift,
            new DepartmentAwardsReq { DepartmentType = DepartmentTypePB.Resource }
        );

        Assert.Equal(before + 5 * ClubRules.ItemExp, last.MyDepartments.Exp);
        Assert.Equal(0, last.UserItem.Num);
        Assert.NotEmpty(last.MyDepartments.Awards);
        Assert.Equal(ClubRules.Gifts[0].Award, gift.Awards);
        Assert.Empty(gift.MyDepartment.Awards);
        Assert.Empty(empty.Awards);
        player.Refused(GameError.NotEnoughItems, Upgrade, resource);
    }

    [Theory]
    [InlineData(DepartmentTypePB.Support, GameError.BadRequest)]
    [InlineData(DepartmentTypePB.Active, GameError.NotEnoughItems)]
    [InlineData(DepartmentTypePB.Transmission, GameError.NotReady)]
    public void An_upgrade_is_refused_for_the_support_department_without_items_or_with_a_gift_waiting(
        DepartmentTypePB department,
        GameError error
    )
    {
        var player = NewPlayer();
        player.Refused(error, Upgrade, new UpgradeDepartmentsReq { DepartmentType = department });
    }

    [Fact]
    public void A_department_at_the_top_level_takes_no_more_items()
    {
        var player = NewPlayer();
        Server.Arrange(role =>
            role.Club.Exp[DepartmentTypePB.Financial] = ClubRules.Experience.End(ClubRules.Experience.Top - 1)
        );

        player.Refused(
            GameError.AtMaximum,
            Upgrade,
            new UpgradeDepartmentsReq { DepartmentType = DepartmentTypePB.Financial }
        );
    }
}
