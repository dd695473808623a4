/*
 * Decides which entrances carry a red point. PollRedPoints asks the server, and ShowRedPoints
 * clears the view, applies the server's messages through ApplyNotice and then adds the keys from
 * LocalRedPoints.
 */
namespace Encore.Game.Modules.MainScreen.Home;

// Lights the entrances from the server's notices and from what the client knows itself.
public sealed partial class MainPanelController
{
    private static readonly string[] PhoneFlags =
    [
        Constants.REDPOINT_PHONE_BGVIEW_SMS,
        Constants.REDPOINT_PHONE_BGVIEW_CALL,
        Constants.REDPOINT_PHONE_BGVIEW_FC,
        Constants.REDPOINT_PHONE_BGVIEW_WEIBO,
    ];

    /// <summary>
    /// Runs as it is enumerated, so its activity checks see the model after ApplyNotice has updated
    /// it.
    /// </summary>
    private static IEnumerable<string> LocalRedPoints()
    {
        var activities = GlobalData.ActivityModel;
        if (GlobalData.DepartmentData.CanLevelUpDepartment())
            yield return Constants.SUPPORTER_MSG_KEY;
        if (PhoneFlags.Any(Util.GetIsRedPoint))
            yield return Constants.PHONE_MSG_KEY;
        if (activities.IsShowRedDot())
            yield return Constants.ACTIVITY_MSG_KEY;
        if (activities.IsShowFirstRechargeBtn() && activities.IsShowFirstRechargeRedDot())
            yield return Constants.ACTIVITY_MSG_FIRSTRECHARGE;
        if (Player.IsGuset)
            yield return Constants.USERCENTER_MSG_KEY;
        if (GlobalData.CardModel.ShowRedPoint)
            yield return Constants.CARD_MSG_KEY;
        if (Player.HasGetFreeGemGift)
            yield return Constants.SHOP_FREEMALL_MSG_KEY;
    }

    /// <summary>
    /// The poll is handed to the tips window as a callback and is not started here.
    /// </summary>
    private void ShowNotices() => PopupManager.ShowPhoneTipsWindow(PollRedPoints);

    private void PollRedPoints() => Requests.Send<MsgRes>(this, CMD.MAINPANELVIEW_RED_POINT, null, ShowRedPoints, null);

    private void ShowRedPoints(MsgRes res)
    {
        // Cleared first, because the steps below light points but put none out.
        view.HideAllRedPoint();
        // Both flags are set anew from each reply, so a message that is missing turns its flag
        // back to false.
        GlobalData.DepartmentData.CanGetFriendsPower = res.Msgs.Any(msg => msg.MsgKey == Constants.FRIEND_MSG_KEY);
        GlobalData.DepartmentData.CanGetSupporterActAward = res.Msgs.Any(msg => msg.MsgKey == Constants.ENCOURAGE_ACT);
        foreach (var msg in res.Msgs)
            ApplyNotice(msg);
        foreach (var key in LocalRedPoints())
            view.SetRedPoint(key);
    }

    private void ApplyNotice(MsgInfoPB msg)
    {
        // The activity model is told of every message, whatever its key. Mission messages have no
        // entrance of their own here and light the activity entrance instead.
        GlobalData.ActivityModel.SetActivityMissionRedDot(msg.MsgKey, msg.ExtI);
        if (msg.MsgKey == Constants.DAILY_PACKAGE_MSG_KEY)
            Player.ExtInfo?.GotDailyPackageStatus = false;

        // Only the device knows which of the phone's messages have been looked at.
        if (msg.MsgKey != Constants.PHONE_MSG_KEY)
            view.SetRedPoint(msg.MsgKey == Constants.ACTIVITY_MISSION ? Constants.ACTIVITY_MSG_KEY : msg.MsgKey);
    }
}
