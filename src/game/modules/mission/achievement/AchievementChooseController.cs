/*
 * Start takes the model held by GlobalData and asks MissionService for the missions; the callback
 * then swaps in the model it is given and fills the view, so View must be set before the
 * controller starts.
 */
namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>Loads the missions and fills the choice of lead.</summary>
public sealed class AchievementChooseController : Controller
{
    public AchievementChooseView View { get; set; } = null!;

    private MissionModel _missionModel = new();

    public override void Start()
    {
        _missionModel = GlobalData.MissionModel;
        GetData();
    }

    public void GetData() => GetService<MissionService>().SetCallback(GetUserData).Execute();

    public void SetViewData() => View.SetData(_missionModel);

    public void GetUserData(MissionModel model)
    {
        _missionModel = model;
        SetViewData();
    }
}
