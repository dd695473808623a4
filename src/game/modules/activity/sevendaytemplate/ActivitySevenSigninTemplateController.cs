/*
 * Runs the seasonal sign-in page. Start builds the model and hands its days and end time to the
 * view; after that, the slots raise events carrying their day's data, which the handlers bound in
 * Init receive. A claim passes through Claim, where the apply step updates rewards and stored
 * state and the show step then updates the page and opens the result.
 */
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.SevenDayTemplate;

/// <summary>Claims a day of a season's sign-in; a day of one card plays the card show, any other opens a receipt.</summary>
public sealed class ActivitySevenSigninTemplateController : Controller
{
    public ActivitySevenSigninTemplateView View { get; set; } = null!;
    private SevenSigninTemplateModel _model = null!;

    public override void Init()
    {
        Own<SevenSigninTemplateAwardVo>(EventConst.ActivityTemplatePreviewAward, ActivityTemplatePreviewAward);
        Own<SevenSigninTemplateAwardVo>(EventConst.GetActivityTemplateAward, GetActivityTemplateAward);
    }

    public override void Start()
    {
        _model = new SevenSigninTemplateModel();
        View.CreateSevenSigninData(_model.GetSevenDaysLoginAwardList());
        View.SetResidueDay(_model.EndTimeTamp);
    }

    public override void Destroy()
    {
        // The countdown is registered with ClientTimer, outside the view, so it has to be removed
        // when the page ends.
        base.Destroy();
        View.DestroyCountDown();
    }

    public void GetActivityTemplateAward(SevenSigninTemplateAwardVo vo)
    {
        // A missing activity fails this pattern just as a past-due one does, so both show the
        // message and send nothing.
        if (
            GlobalData.ActivityModel.GetActivityVo(ActivityType.ActivitySevenDaySigninTemplate)
            is not { IsActivityPastDue: false }
        )
        {
            FlowText.ShowMessage(I18NManager.Get("Common_ActivityPastDue"), 0.5f);
            return;
        }
        if (vo.IsCardAward)
            GetCardAward(vo);
        else
            GetNormalAward(vo);
    }

    public void GetCardAward(SevenSigninTemplateAwardVo vo) =>
        Claim(vo, res => ActivityPages.ShowCards(this, res.Awards));

    /// <summary>
    /// The reply is not used here: the receipt is filled from the day's own data.
    /// </summary>
    public void GetNormalAward(SevenSigninTemplateAwardVo vo) => Claim(vo, _ => OpenNormalAwardWindow(vo));

    public void OpenNormalAwardWindow(SevenSigninTemplateAwardVo vo) =>
        PopupManager.ShowWindow<NormalAwardWindow>(NormalAwardWindow.Path).SetSevenSigninTemplateAwardData(vo);

    public void ActivityTemplatePreviewAward(SevenSigninTemplateAwardVo vo) =>
        PopupManager.ShowWindow<ActivityAwardsWindow>(ActivityAwardsWindow.Path).SetDataActivityTemplate(vo, true);

    private void Claim(SevenSigninTemplateAwardVo vo, Action<GainSevenDayAwardRes> then) =>
        Requests.Send<GainSevenDayAwardRes>(
            this,
            CMD.ACTIVITY_GAINSEVENDAYAWARD,
            new GainSevenDayAwardReq { ActivityId = vo.ActivityId },
            apply: res =>
            {
                RewardUtil.AddReward(res.Awards);
                _model.UpdateUserSevenDaySigninTemplateInfo(res.UserSevenDaySigninIndo);
                // SignDay counts the claimed days, so with ids running from 1 in order, a third
                // claim returns 3 and marks day 3.
                _model.UpdateSevenDayAwardList(res.UserSevenDaySigninIndo.SignDay);
            },
            show: res =>
            {
                View.Refresh(vo.DayId);
                ActivityPages.RefreshTabDots(this);
                then(res);
            }
        );
}
