using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Supporter;

/// <summary>A snapshot of one department as the club screens show it.</summary>
public sealed class SupporterVo
{
    private const int UpgradeIcon = 1100;

    private const int RowsPerDepartment = MyDepartmentData.MaxDepartmentLevel + 1;

    /// <summary>Building the Support department also raises the base power that the other four share.</summary>
    public SupporterVo(UserDepartmentPB pb)
    {
        Level = pb.Level;
        AwardPbs = pb.Awards;
        type = pb.DepartmentType;
        Prop = GlobalData.PropModel.GetUserProp(ItemIds.UpgradeItemOf(type));
        _rule = GetRule(Level)!;

        var player = GlobalData.PlayerModel;
        if (type == DepartmentTypePB.Support)
            player.BaseSupportPower = Math.Max(player.BaseSupportPower, _rule.Power);
        else
            Power = _rule.Power + player.BaseSupportPower / 4;

        var levelStart = GetRule(Level - 1)?.Exp ?? 0;
        ExpNeed = _rule.Exp - levelStart;
        Exp = pb.Exp - levelStart;
    }

    public int Level { get; }

    /// <summary>The experience gained inside the level, of the <see cref="ExpNeed"/> that it spans.</summary>
    public int Exp { get; }

    public readonly DepartmentTypePB type;

    /// <summary>The player's holding of the department's upgrade item.</summary>
    public UserPropVo Prop { get; }
    public int Power { get; }

    private readonly DepartmentRulePB _rule;

    /// <summary>1 while the club screen owes this department a level-up presentation.</summary>
    public int AniState { get; set; }

    /// <summary>Awards waiting to be claimed.</summary>
    public RepeatedField<AwardPB> AwardPbs { get; }
    public int CostNum { get; set; }
    public int ExpNeed { get; }
    public string PropsTexturePath => ItemIds.ItemPath(UpgradeIcon);

    /// <summary>The rules hold 101 rows for each department, levels 0 to 100, in the order of the types.</summary>
    public DepartmentRulePB? GetRule(int level) =>
        level < 0 ? null : GlobalData.DepartmentRule.DepartmentRules[level + (int)type * RowsPerDepartment];
}
