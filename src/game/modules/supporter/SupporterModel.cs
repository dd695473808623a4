/*
 * Keeps the current SupporterVo of each department and the list of fan groups. InitData fills them
 * from the global department data, and Update swaps in a new snapshot for one department and
 * passes the record on to that global data. Both go through Store, so a SupporterVo taken earlier
 * by a caller does not change with the model.
 */
namespace Encore.Game.Modules.Supporter;

/// <summary>The club screen's model: the five departments and the fan groups.</summary>
public sealed class SupporterModel : Model
{
    public SupporterVo MainVo { get; private set; } = null!;
    public SupporterVo Active { get; private set; } = null!;
    public SupporterVo Financial { get; private set; } = null!;
    public SupporterVo Resource { get; private set; } = null!;
    public SupporterVo Transmission { get; private set; } = null!;

    /// <summary>The global list itself: sorting it sorts it for everyone.</summary>
    public List<FansVo> FansList { get; private set; } = [];

    /// <summary>
    /// Types that the enum does not define are dropped before SupporterVo uses the type to find its
    /// rule row. A department's Power takes in BaseSupportPower as it stands when the snapshot is
    /// built, so the order of the records counts.
    /// </summary>
    public void InitData(MyDepartmentData res)
    {
        foreach (
            var department in res
                .MyDepartments.Select(vo => vo.UserDepartmentPb)
                .Where(department => Enum.IsDefined(department.DepartmentType))
        )
            Store(new SupporterVo(department));
        FansList = res.Fanss;
    }

    /// <summary>Takes a department's new record; <paramref name="resetState"/> asks for its level-up presentation.</summary>
    public void Update(UserDepartmentPB pb, bool resetState)
    {
        var department = new SupporterVo(pb);
        Store(department);
        if (pb.DepartmentType != DepartmentTypePB.Support)
        {
            // All four flags are cleared first, so at most one department is left with a
            // presentation due: after Active, an update of Financial with resetState leaves just
            // Financial at 1. The four must have been stored by then.
            SetAniState(0, 0, 0, 0);
            department.AniState = resetState ? 1 : 0;
        }
        GlobalData.DepartmentData.UpdateDepartment(pb);
    }

    public void SetAniState(int active, int finacial, int resource, int tranmission)
    {
        Active.AniState = active;
        Financial.AniState = finacial;
        Resource.AniState = resource;
        Transmission.AniState = tranmission;
    }

    private void Store(SupporterVo department)
    {
        switch (department.type)
        {
            case DepartmentTypePB.Support:
                MainVo = department;
                break;
            case DepartmentTypePB.Active:
                Active = department;
                break;
            case DepartmentTypePB.Financial:
                Financial = department;
                break;
            case DepartmentTypePB.Resource:
                Resource = department;
                break;
            case DepartmentTypePB.Transmission:
                Transmission = department;
                break;
        }
    }
}
