using System.Globalization;
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDay;

/// <summary>Claims a day of the seven-day sign-in; a day of one card plays the card show, any other opens a receipt.</summary>
public class ActivitySevenSigninController : ActivityPageController<ActivitySevenSigninView>
{
    protected SevenDaysLoginAwardModel _model;
    private NormalAwardWindow? _normalAwardWindow;

    protected virtual ActivityType Type => ActivityType.ActivitySevenDaySignin;

    public override void Init()
    {
        Listen<SevenDaysLoginAwardVO>(EventConst.GetCardAward, GetCardAward);
        Listen<SevenDaysLoginAwardVO>(EventConst.GetNormalAward, GetNormalAward);
        Listen<SevenDaysLoginAwardVO>(EventConst.PreviewAward, PreviewAward);
    }

    public override void Start()
    {
        _model = new SevenDaysLoginAwardModel(Type);
        View.CreateSevenSigninData(_model.GetSevenDaysLoginAwardList());
        ShowTimeLeft();
    }

    protected virtual void ShowTimeLeft() =>
        View.SetHintData(_model.GetSevenDaysActivityResidueDay().ToString(CultureInfo.InvariantCulture));

    public override void OnMessage(Message message)
    {
        // The tutorial claims the first week's day, not a season's.
        if (message.Name == MessageConst.CMD_ACTIVITY_SEVENDAYGUIDE && Type == ActivityType.ActivitySevenDaySignin)
            ActivityGuide();
    }

    public void GetCardAward(SevenDaysLoginAwardVO vo)
    {
        if (IsMine(vo))
            Claim(vo, res => ShowCards(res.Awards));
    }

    public void GetNormalAward(SevenDaysLoginAwardVO vo)
    {
        if (IsMine(vo))
            Claim(vo, _ => OpenNormalAwardWindow(vo));
    }

    /// <summary>The tutorial shows its own award panel.</summary>
    public void ActivityGuide()
    {
        if (GlobalData.ActivityModel.GetActivityVo(Type) is { } activity)
            Claim(activity.ActivityId, 1, _ => { });
    }

    public void OpenNormalAwardWindow(SevenDaysLoginAwardVO vo)
    {
        _normalAwardWindow = PopupManager.ShowWindow<NormalAwardWindow>(NormalAwardWindow.Path);
        _normalAwardWindow.SetData(vo);
    }

    public void PreviewAward(SevenDaysLoginAwardVO vo)
    {
        if (IsMine(vo))
            PopupManager.ShowWindow<ActivityAwardsWindow>(ActivityAwardsWindow.Path).SetData(vo, true);
    }

    /// <summary>Both sign-in pages hear the slots' events; each answers only its own.</summary>
    private bool IsMine(SevenDaysLoginAwardVO vo) =>
        GlobalData.ActivityModel.GetActivityVo(Type)?.ActivityId == vo.ActivityId;

    private void Claim(SevenDaysLoginAwardVO vo, Action<GainSevenDayAwardRes> then) =>
        Claim(vo.ActivityId, vo.DayId, then);

    private void Claim(int activityId, int tappedDay, Action<GainSevenDayAwardRes> then)
    {
        if (GlobalData.ActivityModel.GetActivityVo(Type) is not { IsActivityPastDue: false })
        {
            FlowText.ShowMessage(I18NManager.Get("Common_ActivityPastDue"), 0.5f);
            View.Ready();
            return;
        }
        Requests.Send<GainSevenDayAwardRes>(
            CMD.ACTIVITY_GAINSEVENDAYAWARD,
            new GainSevenDayAwardReq { ActivityId = activityId },
            res =>
            {
                RewardUtil.AddReward(res.Awards);
                _model.UpdateUserSevenDaySigninInfo(res.UserSevenDaySigninIndo);
                _model.UpdateSevenDayAwardList(res.UserSevenDaySigninIndo.SignDay);
                View.Refresh(tappedDay);
                RefreshTabDots();
                then(res);
            },
            _ => View.Ready()
        );
    }
}
