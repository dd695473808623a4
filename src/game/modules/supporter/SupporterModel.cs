namespace Encore.Game.Modules.Supporter;

/// <summary>The club screen's model: the five departments and the fan groups.</summary>
public sealed class SupporterModel : Model
{
    private readonly Dictionary<DepartmentTypePB, SupporterVo> _departments = [];

    public SupporterVo MainVo => _departments[DepartmentTypePB.Support];
    public SupporterVo Active => _departments[DepartmentTypePB.Active];
    public SupporterVo Financial => _departments[DepartmentTypePB.Financial];
    public SupporterVo Resource => _departments[DepartmentTypePB.Resource];
    public SupporterVo Transmission => _departments[DepartmentTypePB.Transmission];

    /// <summary>The global list itself: sorting it sorts it for everyone.</summary>
    public List<FansVo> FansList { get; private set; } = [];

    public void InitData(MyDepartmentData res)
    {
        foreach (
            var department in res
                .MyDepartments.Select(vo => vo.UserDepartmentPb)
                .Where(department => Enum.IsDefined(department.DepartmentType))
        )
            _departments[department.DepartmentType] = new SupporterVo(department);
        FansList = res.Fanss;
    }

    /// <summary>Takes a department's new record; <paramref name="resetState"/> asks for its level-up presentation.</summary>
    public void Update(UserDepartmentPB pb, bool resetState)
    {
        var department = _departments[pb.DepartmentType] = new SupporterVo(pb);
        if (pb.DepartmentType != DepartmentTypePB.Support)
        {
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
}
