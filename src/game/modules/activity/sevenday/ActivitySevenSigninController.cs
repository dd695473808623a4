/*
 * Runs the claim of a sign-in day from the tap to the redrawn slot. Start builds the model and
 * fills the view; after that, events raised for a day lead to a card claim, a normal claim or a
 * preview. GetCardAward, GetNormalAward and ActivityGuide all go through Claim and differ only in
 * the day they pass and what follows the answer. Claim checks that the activity still runs, books
 * the result in shared data and _model, and refreshes the view.
 */
using System.Globalization;
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>Claims a day of the seven-day sign-in; a day of one card plays the card show, any other opens a receipt.</summary>
public sealed class ActivitySevenSigninController : Controller
{
    private const ActivityType Type = ActivityType.ActivitySevenDaySignin;

    public ActivitySevenSigninView View { get; set; } = null!;
    private SevenDaysLoginAwardModel _model = null!;
    private NormalAwardWindow? _normalAwardWindow;

    public override void Init()
    {
        Own<SevenDaysLoginAwardVO>(EventConst.GetCardAward, GetCardAward);
        Own<SevenDaysLoginAwardVO>(EventConst.GetNormalAward, GetNormalAward);
        Own<SevenDaysLoginAwardVO>(EventConst.PreviewAward, PreviewAward);
    }

    public override void Start()
    {
        // Must exist before a claim is answered, as the callback in Claim updates it.
        _model = new SevenDaysLoginAwardModel();
        View.CreateSevenSigninData(_model.GetSevenDaysLoginAwardList());
        View.SetHintData(_model.GetSevenDaysActivityResidueDay().ToString(CultureInfo.InvariantCulture));
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_ACTIVITY_SEVENDAYGUIDE)
            ActivityGuide();
    }

    public void GetCardAward(SevenDaysLoginAwardVO vo) =>
        Claim(vo.ActivityId, vo.DayId, res => ActivityPages.ShowCards(this, res.Awards));

    public void GetNormalAward(SevenDaysLoginAwardVO vo) =>
        Claim(vo.ActivityId, vo.DayId, _ => OpenNormalAwardWindow(vo));

    /// <summary>The tutorial shows its own award panel.</summary>
    public void ActivityGuide()
    {
        // Claims as day 1 and opens nothing afterwards; an ended activity leaves only the toast.
        if (RunningActivity() is { } activity)
            Claim(activity.ActivityId, 1, _ => { });
    }

    public void OpenNormalAwardWindow(SevenDaysLoginAwardVO vo)
    {
        _normalAwardWindow = PopupManager.ShowWindow<NormalAwardWindow>(NormalAwardWindow.Path);
        _normalAwardWindow.SetData(vo);
    }

    public void PreviewAward(SevenDaysLoginAwardVO vo) =>
        PopupManager.ShowWindow<ActivityAwardsWindow>(ActivityAwardsWindow.Path).SetData(vo, true);

    /// <summary>The running seven-day sign-in; once it has ended, the toast that says so, and none.</summary>
    private ActivityVo? RunningActivity()
    {
        // The pattern also fails when no activity is found, so a missing one gets the same toast
        // as an ended one.
        if (GlobalData.ActivityModel.GetActivityVo(Type) is { IsActivityPastDue: false } activity)
            return activity;
        FlowText.ShowMessage(I18NManager.Get("Common_ActivityPastDue"), 0.5f);
        return null;
    }

    private void Claim(int activityId, int tappedDay, Action<GainSevenDayAwardRes> then)
    {
        // Checked at each claim, as the page may still be open when the activity ends.
        if (RunningActivity() is null)
            return;
        // The request names only the activity; tappedDay just picks the slot to redraw, while the
        // model takes the signed day from the answer.
        Requests.Send<GainSevenDayAwardRes>(
            this,
            CMD.ACTIVITY_GAINSEVENDAYAWARD,
            new GainSevenDayAwardReq { ActivityId = activityId },
            apply: res =>
            {
                RewardUtil.AddReward(res.Awards);
                _model.UpdateUserSevenDaySigninInfo(res.UserSevenDaySigninIndo);
                _model.UpdateSevenDayAwardList(res.UserSevenDaySigninIndo.SignDay);
            },
            show: res =>
            {
                View.Refresh(tappedDay);
                ActivityPages.RefreshTabDots(this);
                then(res);
            }
        );
    }
}
