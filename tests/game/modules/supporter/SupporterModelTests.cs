using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Supporter;

public class SupporterModelTests : DataTest
{
    [Fact]
    public void A_department_adds_a_quarter_of_the_support_power_to_its_own()
    {
        GlobalData.DepartmentRule.DepartmentRules.Add([
            new() { Power = 90 },
            new()
            {
                DepartmentType = DepartmentTypePB.Active,
                Level = 1,
                Exp = 100,
            },
            new()
            {
                DepartmentType = DepartmentTypePB.Active,
                Level = 2,
                Exp = 250,
                Power = 40,
            },
        ]);
        GlobalData.DepartmentData.InitData(
            new()
            {
                MyDepartments =
                {
                    Enum.GetValues<DepartmentTypePB>().Select(type => new UserDepartmentPB { DepartmentType = type }),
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

        Assert.Equal((30, 150, 62, 1), (club.Active.Exp, club.Active.ExpNeed, club.Active.Power, club.Active.AniState));
        Assert.Equal(2, GlobalData.DepartmentData.GetTargetDepartment(DepartmentTypePB.Active)!.Level);
    }
}
