/*
 * Joins the player's department and fan records with the rules in GlobalData.DepartmentRule and
 * keeps the joined lists. InitData builds both lists and must run after the rules have arrived,
 * because each rule is looked up at that moment and stored. Later changes either swap a whole
 * department entry, so that its rule matches the new level, or alter a fan group's number in
 * place.
 */
namespace Encore.Game.Login.Data;

/// <summary>The player's fan club: its five departments and its fan groups.</summary>
public sealed class MyDepartmentData
{
    /// <summary>
    /// CanLevelUpDepartment leaves out departments at this level, whatever items the player holds.
    /// </summary>
    internal const int MaxDepartmentLevel = 100;

    /// <summary>
    /// Tells an unknown fan id from a query that came before the data.
    /// </summary>
    private bool _isLoaded;

    public List<DepartmentVo> MyDepartments { get; private set; } = [];
    public List<FansVo> Fanss { get; private set; } = [];

    /// <summary>Red point: a friend has sent energy.</summary>
    public bool CanGetFriendsPower { get; set; }

    /// <summary>Red point: a supporter activity has a reward waiting.</summary>
    public bool CanGetSupporterActAward { get; set; }

    /// <summary>
    /// Scans the rules on each call and gives null when none matches both type and level.
    /// </summary>
    public static DepartmentRulePB? GetDepartmentRule(DepartmentTypePB type, int level) =>
        GlobalData.DepartmentRule.DepartmentRules.FirstOrDefault(rule =>
            rule.DepartmentType == type && rule.Level == level
        );

    public static FansRulePB? GetFansRule(int type) =>
        GlobalData.DepartmentRule.FansRules.FirstOrDefault(rule => rule.FansType == type);

    public void InitData(MyDepartmentRes res)
    {
        MyDepartments =
        [
            .. res.MyDepartments.Select(department => new DepartmentVo(
                department,
                GetDepartmentRule(department.DepartmentType, department.Level)
            )),
        ];
        Fanss = [.. res.Fanss.Select(fans => new FansVo(fans, GetFansRule(fans.FansType)!))];
        // Set last, so GetFans answers only once both lists are complete.
        _isLoaded = true;
    }

    public UserDepartmentPB? GetTargetDepartment(DepartmentTypePB typePb) =>
        MyDepartments
            .Select(vo => vo.UserDepartmentPb)
            .FirstOrDefault(department => department.DepartmentType == typePb);

    /// <summary>
    /// One upgrade item is enough for a yes; the amount a level needs is not checked. Support asks
    /// for item -1, so its share in the answer rests on nothing being held under that id.
    /// </summary>
    public bool CanLevelUpDepartment() =>
        MyDepartments
            .Select(vo => vo.UserDepartmentPb)
            .Any(department =>
                department.Level < MaxDepartmentLevel
                && PropUtils.GetUserPropNum(ItemIds.UpgradeItemOf(department.DepartmentType)) > 0
            );

    /// <summary>Puts a department's new record in the place of its old one.</summary>
    internal void UpdateDepartment(UserDepartmentPB department)
    {
        // A department that the player does not have yet gives -1 and is ignored, not added.
        var index = MyDepartments.FindIndex(vo => vo.UserDepartmentPb.DepartmentType == department.DepartmentType);
        if (index >= 0)
            MyDepartments[index] = new DepartmentVo(
                department,
                GetDepartmentRule(department.DepartmentType, department.Level)
            );
    }

    /// <summary>Brings the Support department up to the player's level and experience.</summary>
    public void UpdateDepartmentMainValue()
    {
        // PlayerModel.AddExp calls this after it has raised the level, so the new rule is that of
        // the new level.
        var player = GlobalData.PlayerModel.PlayerVo;
        UpdateDepartment(
            new UserDepartmentPB
            {
                DepartmentType = DepartmentTypePB.Support,
                Level = player.Level,
                Exp = player.Exp,
            }
        );
    }

    public FansVo? GetFans(int id)
    {
        if (_isLoaded)
            return Fanss.Find(fans => fans.FansId == id);
        Log.Error("need to ladata" + id);
        return null;
    }

    /// <summary>
    /// Adds to the number, and a negative amount lowers it; UpdateFansWithNum overwrites it
    /// instead.
    /// </summary>
    public void UpdateFans(int funId, int num) => GetOrAddFans(funId).Num += num;

    public void UpdateFansWithNum(int funId, int num) => GetOrAddFans(funId).Num = num;

    private FansVo GetOrAddFans(int id)
    {
        if (GetFans(id) is { } known)
            return known;
        Log.Error(id.ToString());
        // The id also serves as the fans type for the rule. The group starts at 0, so UpdateFans
        // with 5 leaves an unknown group at 5.
        var fans = new FansVo(id, 0, GetFansRule(id)!);
        Fanss.Add(fans);
        return fans;
    }
}
