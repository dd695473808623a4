namespace Encore.Game.Login.Data;

/// <summary>One of the player's departments with the rule of its level.</summary>
public sealed class DepartmentVo(UserDepartmentPB department, DepartmentRulePB? rule)
{
    public UserDepartmentPB UserDepartmentPb { get; } = department;

    /// <summary>None for a level without a rule; the rule tables hold one for every level.</summary>
    public DepartmentRulePB? RulePb { get; } = rule;
}
