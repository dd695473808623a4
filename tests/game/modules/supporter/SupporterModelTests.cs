/*
 * Feeds department rules and the player's departments into the shared data, lets the supporter
 * model read them, and checks the figures it shows after a level update. The model's update also
 * has to reach the shared department data.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Supporter;

public class SupporterModelTests : DataTest
{
    [Fact]
    public void A_department_adds_a_quarter_of_the_support_power_to_its_own()
    {
        // A row for each level from 0 to 100 of each department, in the order of their types.
        var rules = Enum.GetValues<DepartmentTypePB>()
            .SelectMany(type =>
                Enumerable.Range(0, 101).Select(level => new DepartmentRulePB { DepartmentType = type, Level = level })
            )
            .ToList();
        // Each type takes 101 rows, so index 0 is level 0 of the first type and 101 + 2 is level 2
        // of the second.
        rules[0].Power = 90;
        rules[101 + 1].Exp = 100;
        (rules[101 + 2].Exp, rules[101 + 2].Power) = (250, 40);
        GlobalData.DepartmentRule.DepartmentRules.Add(rules);
        GlobalData.DepartmentData.InitData(
            new()
            {
                MyDepartments =
                {
                    Enum.GetValues<DepartmentTypePB>().Select(type => new UserDepartmentPB { DepartmentType = type }),
                    // A department that this client does not know is left out.
                    new UserDepartmentPB { DepartmentType = (DepartmentTypePB)7 },
                },
            }
        );
        var club = new SupporterModel();
        club.InitData(GlobalData.DepartmentData);

        club.Update(
            new()
            {
                DepartmentType = DepartmentTypePB.Active,
                Level = 2,
                Exp = 130,
            },
            resetState: true
        );

        // Experience is counted from the level's start: 130 - 100 = 30 of 250 - 100 = 150. Power
        // is 40 plus a quarter of 90, which is 62.5 and comes out as 62.
        Assert.Equal((30, 150, 62, 1), (club.Active.Exp, club.Active.ExpNeed, club.Active.Power, club.Active.AniState));
        Assert.Equal(2, GlobalData.DepartmentData.GetTargetDepartment(DepartmentTypePB.Active)!.Level);
    }
}
