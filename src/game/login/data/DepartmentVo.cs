namespace Encore.Game.Login.Data;

/// <summary>One of the player's departments with the rule of its level.</summary>
public sealed class DepartmentVo(UserDepartmentPB department)
{
    public UserDepartmentPB UserDepartmentPb { get; } = department;

    public DepartmentRulePB RulePb { get; } =
        MyDepartmentData.GetDepartmentRule(department.DepartmentType, department.Level)
        ?? new DepartmentRulePB { DepartmentType = department.DepartmentType, Level = department.Level };
}
