using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Activity.Centre;

/// <summary>Fetches the activity list when the centre opens, at 06:00 and after each purchase, and keeps the tab dots.</summary>
public sealed class ActivityController : Controller
{
    public required ActivityView ActivityView { get; init; }

    /// <summary>Given the activities of the centre's first list, from which the tabs and pages are made.</summary>
    internal Action<List<ActivityVo>> OnList { get; init; } = _ => { };

    private static ActivityModel Activities => GlobalData.ActivityModel;

    public override void Init()
    {
        Listen<RepeatedField<UserBuyRmbMallPB>>(EventConst.GetPayInfoSuccess, UpdateActivityData);
        Listen(EventConst.DailyRefresh6, SixPointRefreshActivity);
    }

    public override void Start()
    {
        ClientData.LoadItemDescData();
        ClientData.LoadSpecialItemDescData();
        GetActivityData();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_ACTIVITY_REFRESH_ACTIVITYTOGGLE_REDDOT)
            ActivityView.RefreshActivityToggleRedDot(Activities.GetActivityVoList());
    }

    public override void Destroy()
    {
        base.Destroy();
        ClientData.Clear();
    }

    /// <summary>The tutorial's seven-day step builds the tabs from the data held, without asking, under its pointer at the first day.</summary>
    public void GetActivityData()
    {
        if (GuideManager.CurStage() == GuideStage.SevenDaySigninActivityStage)
        {
            OnList(Activities.GetActivityVoList());
            return;
        }
        LoadingOverlay.Instance.Show();
        Requests.Send<ActivityRes>(this, CMD.ACTIVITY_ACTIVITYLIST, null, apply: StoreAndUnmask, show: _ =>
            OnList(Activities.GetActivityVoList())
        );
    }

    public void SixPointRefreshActivity() =>
        Requests.Send<ActivityRes>(
            this,
            CMD.ACTIVITY_ACTIVITYLIST,
            null,
            apply: Activities.GetAllActivityRes,
            show: _ => SendMessage(new Message(MessageConst.CMD_ACTIVITY_SIXREFRESHACTIVITY))
        );

    /// <summary>Pages refresh only for a purchase that changed a record.</summary>
    public void UpdateActivityData(RepeatedField<UserBuyRmbMallPB> res)
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<ActivityRes>(this, CMD.ACTIVITY_ACTIVITYLIST, null, apply: StoreAndUnmask, show: _ =>
        {
            if (res.Count > 0)
                SendMessage(
                    new Message(MessageConst.CMD_ACTIVITY_REFRESHACTIVITYDA, MessageReciverType.CONTROLLER, res)
                );
        });
    }

    /// <summary>The list is stored before the busy mask goes; a failure's mask goes with the request layer.</summary>
    private static void StoreAndUnmask(ActivityRes res)
    {
        Activities.GetAllActivityRes(res);
        LoadingOverlay.Instance.Hide();
    }
}
