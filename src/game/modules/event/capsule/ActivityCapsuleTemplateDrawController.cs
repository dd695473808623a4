using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Game.Modules.Event.Capsule;

/// <summary>Draws one capsule: checks the price, credits the prize with the reply, and presents it after the light.</summary>
public sealed class ActivityCapsuleTemplateDrawController : Controller
{
    public required ActivityCapsuleTemplateDrawView View { get; init; }

    private ActivityCapsuleTemplateModel _model = null!;

    /// <summary>From the draw request until its prize is shown, so that a second tap sends nothing.</summary>
    private bool _drawing;

    public override void OnMessage(Message message) { }

    public override void Init()
    {
        EventDispatcher.AddEventListener<Action<int>>(EventConst.ActivityCapsuleTemplateDraw, SendDrawReq);
        EventDispatcher.AddEventListener<int>(EventConst.ActivityCapsuleTemplateDrawAnimOver, OnDrawAnimOver);
        EventDispatcher.AddEventListener(EventConst.ActivityCapsuleTemplateRefreshUserInfo, Refresh);
    }

    public override void Start()
    {
        _model = GetData<ActivityCapsuleTemplateModel>();
        View.SetData(_model);
    }

    public void Refresh() => View.SetData(_model);

    public override void Destroy()
    {
        EventDispatcher.RemoveEvent(EventConst.ActivityCapsuleTemplateDraw);
        EventDispatcher.RemoveEvent(EventConst.ActivityCapsuleTemplateDrawAnimOver);
        EventDispatcher.RemoveEvent(EventConst.ActivityCapsuleTemplateRefreshUserInfo);
        base.Destroy();
    }

    public void SendDrawReq(Action<int> finishCallback)
    {
        if (_drawing)
            return;
        if (_model.costItem is { } cost && PropUtils.GetUserPropNum(cost.ResourceId) < cost.Num)
        {
            PopupManager.ShowAlertWindow(I18NManager.Get("ActivityCapsuleTemplate_drawNoEnoughItem"));
            return;
        }
        _drawing = true;
        Requests.Send<DrawAwardRes>(
            this,
            CMD.ACTIVITYC_CAPSULE_DRAW_AWARD,
            new DrawAwardReq { ActivityId = _model.CurActivityId },
            apply: Credit,
            show: res => OnDrawn(res, finishCallback),
            onError: _ => _drawing = false
        );
    }

    /// <summary>The prize is credited with its reply, so that no way of leaving the light can lose it.</summary>
    private void Credit(DrawAwardRes res)
    {
        GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
        if (_model.GetCapsuleItem(res.AwardId) is { } prize)
            RewardUtil.AddReward(prize.AwardPB);
    }

    private void OnDrawn(DrawAwardRes res, Action<int> finishCallback)
    {
        if (_model.GetCapsuleItem(res.AwardId) is { } prize)
            RehearsePrize(prize.AwardPB);
        View.UpdateUserProp(_model);
        finishCallback(res.AwardId);
    }

    /// <summary>
    /// Readies the prize's window while the light runs, so that it comes up at the light's end within a frame: its
    /// template, its texts and its pictures cost more than one the first time. A card's reveal is readied empty: its
    /// animation fills in the card as it turns it over.
    /// </summary>
    private void RehearsePrize(AwardPB award)
    {
        if (award.Resource == ResourcePB.Card)
            ReadyAhead.Rehearse<DrawView2>(Container!, DrawView2.Path, _ => { });
        else
            ReadyAhead.Rehearse<CommonAwardWindow>(Container!, CommonAwardWindow.Path, window =>
                window.SetData([award], false, ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE)
            );
    }

    public void OnDrawAnimOver(int id)
    {
        _drawing = false;
        if (_model.GetCapsuleItem(id) is { } item)
            Present(item.AwardPB);
        SendUserInfoReq();
    }

    private void Present(AwardPB award)
    {
        if (award.Resource != ResourcePB.Card)
        {
            PopupManager
                .ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path)
                .SetData([award], false, ModuleConfig.MODULE_ACTIVITYCAPSULETEMPLATE);
            return;
        }
        ShowBackBtn(false);
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            new List<AwardPB> { award },
            // The card show may end after this screen has gone.
            () => this.IfHere(() => ShowBackBtn(true))
        );
    }

    private void ShowBackBtn(bool isShow) =>
        SendMessage(
            new Message(
                MessageConst.MODULE_ACTIVITY_CAPSULE_TEMPLATE_Hide_BACKBTN,
                MessageReciverType.UnvarnishedTransmission,
                isShow
            )
        );

    public void SendUserInfoReq() => ActivityCapsuleTemplateController.RequestUserInfo(this, _model, GetUserInfoRep);

    public void GetUserInfoRep(GetUserActivityCapsuleRes res) => View.SetData(_model);
}
