/*
 * Stands between the club's view and the server. Start fills the model and draws all boards; after
 * that the view's messages become blocking requests, and each reply is put into the model before
 * the view redraws the department it names. The view is handed that same model each time, so
 * updating first is what makes the new values appear.
 */
namespace Encore.Game.Modules.Supporter.Club;

/// <summary>Levels departments up, claims their gifts, and keeps the club's model.</summary>
public sealed class SupporterViewController : Controller
{
    private const float ToastSeconds = 0.5f;
    private const string StatisticsReason = "应援会部门等级提升";

    public required SupporterFansView View { get; init; }

    /// <summary>
    /// An empty model until Start replaces it with the registered one.
    /// </summary>
    private SupporterModel _model = new();
    private SupporterAwardWindow? _supporterAwardWindow;

    /// <summary>
    /// Lets a name change made outside the view refresh the title, without a redraw of the boards.
    /// </summary>
    public override void Init() =>
        EventDispatcher.AddEventListener(EventConst.UpdataSupporterFansViewName, View.UpdataSupporterFansViewName);

    public override void Destroy()
    {
        base.Destroy();
        EventDispatcher.RemoveEvent(EventConst.UpdataSupporterFansViewName);
    }

    public override void Start()
    {
        _model = GetData<SupporterModel>();
        _model.InitData(GlobalData.DepartmentData);
        // The list is the global one, so this orders it for every screen.
        _model.FansList.Sort((a, b) => b.Num.CompareTo(a.Num));
        // Support asks the view for all boards, not for one department.
        View.SetData(_model, DepartmentTypePB.Support);
    }

    /// <summary>
    /// The body's type depends on the message: an upgrade carries the department's record, a gift
    /// only its type. A body of another type fails at the cast.
    /// </summary>
    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_SUPPOTER_UPGRADE:
                UpgradeSupporter((SupporterVo)message.Body!);
                break;
            case MessageConst.CMD_SUPPOTER_RECEIVEGIFT:
                ReceiveAward((DepartmentTypePB)message.Body!);
                break;
        }
    }

    /// <summary>
    /// Only the department's type is sent; the new level and the item left come back in the reply.
    /// </summary>
    private void UpgradeSupporter(SupporterVo vo) =>
        Requests.SendBlocking<UpgradeDepartmentsRes>(
            this,
            CMD.DEPARTMENTC_UPGRADEDEPARTMENTS,
            new UpgradeDepartmentsReq { DepartmentType = vo.type },
            OnUpgradeSupporter,
            null
        );

    private void OnUpgradeSupporter(UpgradeDepartmentsRes res)
    {
        _model.Update(res.MyDepartments, true);
        GlobalData.PropModel.UpdateProps(new UserItemPB?[] { res.UserItem });
        FlowText.ShowMessage(I18NManager.Get("Supporter_Hint10"), ToastSeconds);
        View.SetData(_model, res.MyDepartments.DepartmentType);
    }

    private void ReceiveAward(DepartmentTypePB pb) =>
        Requests.SendBlocking<DepartmentAwardsRes>(
            this,
            CMD.DEPARTMENTC_RECEIVEAWARD,
            new DepartmentAwardsReq { DepartmentType = pb },
            OnReceiveGift,
            null
        );

    // The gifts are reported after the club has shown them.
    private void OnReceiveGift(DepartmentAwardsRes res)
    {
        RewardUtil.AddReward(res.Awards);
        _model.Update(res.MyDepartment, false);
        ShowGift(res.Awards, res.MyDepartment.DepartmentType);
        SdkHelper.StatisticsAgent.OnGemRewards(res.Awards, StatisticsReason);
    }

    private void ShowGift(IList<AwardPB> awards, DepartmentTypePB department)
    {
        // Redrawn even when the reply has no awards, so the board matches the updated record
        // before either hint is shown.
        View.SetData(_model, department);
        if (awards.Count == 0)
        {
            FlowText.ShowMessage(I18NManager.Get("Supporter_Hint12"), ToastSeconds);
            return;
        }
        FlowText.ShowMessage(I18NManager.Get("Supporter_Hint11"), ToastSeconds);
        // A window still open is reused and given the new awards, so claiming twice does not stack
        // windows.
        if (!_supporterAwardWindow.IsAlive())
            _supporterAwardWindow = PopupManager.ShowWindow<SupporterAwardWindow>(SupporterAwardWindow.Path);
        _supporterAwardWindow!.SetData([.. awards]);
    }
}
