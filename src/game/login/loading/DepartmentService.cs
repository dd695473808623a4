/*
 * Loads the department rules, which may be cached, together with the player's own departments, and
 * publishes both through GlobalData.
 */
namespace Encore.Game.Login.Loading;

/// <summary>Loads the fan club's departments and their rules.</summary>
public sealed class DepartmentService : ComboService<MyDepartmentData, DepartmentRuleRes, MyDepartmentRes>
{
    protected override void OnExecute()
    {
        AddServiceData(CMD.DEPARTMENTC_DEPARTMENT_RULE, cache: true);
        AddServiceData(CMD.DEPARTMENTC_MY_DEPARTMENT);
    }

    protected override void ProcessData(DepartmentRuleRes rules, MyDepartmentRes mine)
    {
        // Rules and data object are both in GlobalData before InitData runs, so code that it calls
        // can reach them there.
        GlobalData.DepartmentRule = rules;
        GlobalData.DepartmentData = _data = new MyDepartmentData();
        _data.InitData(mine);
    }
}
