/*
 * Runs the draw event between its view, its model and the server. Start fetches the player's
 * state; later messages move between leads, open windows or claim rewards, while a draw begins
 * with the ActivityTemplateOnPlay event. Replies update the model first and the view after it. A
 * draw then goes on to the card window, whose closing event opens the list of prizes won. Start
 * sets the model field, so it has to run before the messages and replies that use it.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>Fetches the player's draws, sends the draws and claims, and opens the draw event's windows.</summary>
public sealed class ActivityTemplateController : Controller
{
    private const float CardShowDelay = 0.1f;

    public required ActivityTemplateView View { get; init; }

    /// <summary>
    /// Null until the task window is first opened, and not cleared when that window closes, so a
    /// user of this field has to check IsAlive first.
    /// </summary>
    private ActivityTemplateTaskWindow? _taskWindow;

    /// <summary>Kept from the start: a reply that lands once the module has closed still has the model to fill.</summary>
    private ActivityTemplateModel _model = null!;

    public override void Init()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        Own<int>(EventConst.ActivityTemplateOnPlay, SendPlayReq);
        Own<List<AwardPB>>(EventConst.ActivityTemplateCardAniOver, OpenGetAwardsWindow);
        Own<string>(EventConst.ActivityTemplateJumpTo, JumpTo);
    }

    public override void Start()
    {
        _model = GetData<ActivityTemplateModel>();
        // The leads are shown at once from the model; the player's own state follows with the
        // reply to the request below.
        View.SetUIData(_model.playerList, _model.curPlayerId);
        InitUserActivityInfo();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ON_SHOW_REFRESH:
                InitUserActivityInfo();
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ON_LEFT_BTN:
                // The model moves first, because OnCurPlayerChange reads the current id back from
                // it. The right button works the same way.
                _model.SetCurPrePlayer();
                OnCurPlayerChange();
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ON_RIGHT_BTN:
                _model.SetCurNextPlayer();
                OnCurPlayerChange();
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ON_LOTTERBTN:
                OpenLotteryWindow();
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ON_GETBTN:
                OpenTaskWindow();
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ON_PREVIEWBTN:
                OpenPreviewWindow();
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_GET_ACTIVE_AWARD:
                // The first parameter goes out as the claim's Weight and must be a boxed int:
                // unboxing accepts no other type.
                SendGetActiveAward((int)message.Params![0]!);
                break;
            case MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_OVER:
                ModuleManager.Instance.GoBack();
                break;
        }
    }

    private void OnCurPlayerChange() => View.SetCurPlayer(_model.curPlayerId);

    private void OpenLotteryWindow() =>
        PopupManager
            .ShowWindow<ActivityTemplateLotteryWindow>(ActivityTemplateLotteryWindow.Path)
            .SetData(_model.ConsumeItemId, _model.ActivityItemNum(), _model.Price, _model.PlayMoreNum);

    private void OpenTaskWindow()
    {
        _taskWindow = PopupManager.ShowWindow<ActivityTemplateTaskWindow>(ActivityTemplateTaskWindow.Path);
        _taskWindow.SetData(_model.GetActivityTaskVo());
    }

    /// <summary>
    /// When the model has no prizes for the current lead, the window gets an empty list in place of
    /// null.
    /// </summary>
    private void OpenPreviewWindow() =>
        PopupManager
            .ShowWindow<ActivityTemplateAwardWinodw>(ActivityTemplateAwardWinodw.Path)
            .SetParentAwardsData(_model.GetCurAwardData() ?? []);

    private static void OpenCardAniWindow(List<AwardPB> awards) =>
        PopupManager.ShowWindow<ActivityTemplateCardAniWindow>(ActivityTemplateCardAniWindow.Path).SetData(awards);

    /// <summary>
    /// Serves both the start and the on-show refresh. The reply fills the model in apply, and show
    /// then redraws the view from that model.
    /// </summary>
    private void InitUserActivityInfo() =>
        Requests.Send<GetUserActivityHolidayInfoRes>(
            this,
            CMD.ACTIVITYC_GETHOLIDAYINFO,
            new GetUserActivityHolidayInfoReq { ActivityId = _model.CurActivityId },
            apply: _model.InitUserActivityHolidayInfo,
            show: _ => View.SetData(_model)
        );

    /// <summary>
    /// playNum goes out as the request's Type, with the lead that is current at the moment of
    /// sending. No show step is passed, because the callback itself decides which part waits for
    /// the screen.
    /// </summary>
    private void SendPlayReq(int playNum)
    {
        Log.Warning("SendPlayReq player:" + _model.curPlayerId);
        Requests.Send<DrawingRewardsRes>(
            this,
            CMD.ACTIVITYC_DRAWAWARDS,
            new DrawingRewardsReq
            {
                Type = playNum,
                ActivityId = _model.CurActivityId,
                Player = _model.curPlayerId,
            },
            apply: DrawingRewardsCallBack,
            show: null
        );
    }

    /// <summary>
    /// The draw's reply runs whole wherever the player has gone meanwhile; only the screen's refresh waits for the
    /// screen, since a gone screen's countdown on its last day would tell a closed module to go back every second.
    /// </summary>
    private void DrawingRewardsCallBack(DrawingRewardsRes res)
    {
        // Rewards, event state and the returned item are all stored before the view is redrawn,
        // since the view is filled from the model.
        RewardUtil.AddReward(res.Awards);
        _model.UpdateUserActivityHolidayInfo(res.UserActivityHolidayInfoPB);
        GlobalData.PropModel.UpdateProps(new[] { res.UserItem });
        this.IfHere(() => View.SetData(_model));
        // The window gets its own copy of the awards. The same list comes back with
        // ActivityTemplateCardAniOver once the last card is turned, and ends in
        // OpenGetAwardsWindow.
        OpenCardAniWindow([.. res.Awards]);
    }

    private void SendGetActiveAward(int weight) =>
        Requests.Send<GainActiveHolidayAwardRes>(
            this,
            CMD.ACTIVITYC_GAINACTIVEHOLIDAYAWARD,
            new GainActiveHolidayAwardReq { Weight = weight, ActivityId = _model.CurActivityId },
            apply: ActiveHolidayAwardCallBack,
            show: null
        );

    /// <summary>As the draw's reply, the claim's runs whole, with the screen's refresh only while the screen is here.</summary>
    private void ActiveHolidayAwardCallBack(GainActiveHolidayAwardRes res)
    {
        RewardUtil.AddReward(res.Awards);
        _model.UpdateUserActivityHolidayInfo(res.UserActivityHolidayInfoPB);
        this.IfHere(() => View.SetData(_model));
        // A card among the awards leads to the draw-card module instead of the award window, and
        // the first card found is the one handed over. The full list has already gone to
        // RewardUtil above, so this choice affects only what is displayed.
        if (res.Awards.FirstOrDefault(award => award.Resource == ResourcePB.Card) is { } card)
        {
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_DRAWCARD,
                false,
                false,
                DrawCardModule.CardShow,
                new List<AwardPB> { card },
                () => this.IfHere(() => ShowTopBarAndBackBtn(true)),
                false
            );
            // Sends false 0.1 seconds after the card module is entered. The callback handed to
            // that module sends true again, provided this screen is still here by then.
            ClientTimer.Instance.DelayCall(this, () => ShowTopBarAndBackBtn(false), CardShowDelay);
            return;
        }
        PopupManager
            .ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path)
            .SetData(res.Awards, false, ModuleConfig.MODULE_ACTIVITYTEMPLATE);
    }

    /// <summary>
    /// The bar is not changed here: the wish travels as a message whose first parameter is the
    /// flag.
    /// </summary>
    private void ShowTopBarAndBackBtn(bool isShow) =>
        SendMessage(
            new Message(
                MessageConst.CMD_ACTIVITYTEMPLATE1_ACTIVITY_SHOW_TOPBAR_AND_BACKBTN,
                MessageReciverType.UnvarnishedTransmission,
                isShow
            )
        );

    /// <summary>
    /// The last step of a draw, run from the card window's event a second after its final card is
    /// turned.
    /// </summary>
    private void OpenGetAwardsWindow(List<AwardPB> awards) =>
        PopupManager.ShowWindow<ActivityTemplateAwardWinodw>(ActivityTemplateAwardWinodw.Path).SetGetAwardsData(awards);

    /// <summary>
    /// Closing the task window is left to the callback, so it happens when JumpToModule calls back
    /// and not at the tap itself. A window that is already gone by then is left alone.
    /// </summary>
    private void JumpTo(string target) => JumpToModule.JumpTo(target, () =>
        {
            if (_taskWindow.IsAlive())
                _taskWindow.JumpToCloseWindow();
        });
}
