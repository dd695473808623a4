/*
 * Build makes a fresh model and draws the whole page from it, on start and again on the refresh
 * message. Taps on a day arrive as events and the cumulative claim as a message from the view;
 * each leads to a request. The answers to the two kinds of sign-in add the rewards and update the
 * model wherever the player is, and redraw the view only while the page is there.
 */
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Month;

/// <summary>Signs today, signs a missed day late for gems, and claims the month's cumulative award.</summary>
public sealed class ActivityMonthSigninController : ActivityPageController<ActivityMonthSigninView>
{
    private const float CardShowDelaySeconds = 1;
    private const float CardShowMaskSeconds = 0.2f;

    /// <summary>
    /// Build replaces it on each refresh. The answer handlers read the field when they run, so they
    /// write to the newest model.
    /// </summary>
    private MonthSignModel _model = null!;
    private MonthRetroactiveWindow? _window;

    public override void Init()
    {
        Own<MonthSignAwardVO>(EventConst.MonthSigin, MonthSigin);
        Own<MonthSignAwardVO>(EventConst.MonthRetroactive, MonthRetroactive);
    }

    public override void Start() => Build();

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_ACTIVITY_MONTH_SIGIN_GET_BTN:
                SendMonthSiginAccumulativeReq();
                break;
            case MessageConst.CMD_ACTIVITY_SIXREFRESHACTIVITY:
                MonthSigninSixRefresh();
                break;
        }
    }

    public void MonthSigninSixRefresh()
    {
        // The refresh message can come when the view is gone, and Build would then draw into it.
        if (!View.IsAlive())
            return;
        Log.Error("刷新月签");
        Build();
    }

    /// <summary>
    /// The tapped day is not sent, as the request has no body; the days to redraw come from the
    /// record in the answer.
    /// </summary>
    public void MonthSigin(MonthSignAwardVO vo) =>
        Requests.Send<MonthSignRewardRes>(this, CMD.ACTIVITY_MONTH_SING_REWARD, null, MonthSiginSuccCallback, null);

    /// <summary>
    /// Each award's toast follows it, wherever the player has gone meanwhile, and the days are redrawn as the record is
    /// stored.
    /// </summary>
    public void MonthSiginSuccCallback(MonthSignRewardRes res)
    {
        Log.Error("30签到奖励回包===>" + res.Awards);
        foreach (var award in res.Awards)
        {
            RewardUtil.AddReward(award);
            ToastGot(award);
        }
        UpdateMonthSignAwards(res.UserMonthSign);
        RefreshTabDots();
    }

    public void MonthRetroactive(MonthSignAwardVO day)
    {
        var (max, used) = (_model.GetMonthSignBuysNum(), _model.BuyCounts);
        // This must come before the price lookup, whose result is taken as present.
        if (used >= max)
        {
            FlowText.ShowMessage(I18NManager.Get("Activity_Hint4"), 0.5f);
            return;
        }
        // The purchases already made pick the price rule: with 5 allowed and 2 used, it is looked
        // up with 2 and the window is told that 3 are left.
        var price = _model.GetMonthSignBuysRule(used)!;
        // A window still open is kept, so a second tap neither stacks another nor changes the day
        // its callback holds.
        if (_window.IsAlive())
            return;
        _window = PopupManager.ShowWindow<MonthRetroactiveWindow>(MonthRetroactiveWindow.Path);
        _window.SetData(price.Gem, max - used);
        _window.WindowActionCallback = result =>
        {
            if (result == WindowEvent.Yes)
                SendMonthSignBuyReq(day);
        };
    }

    /// <summary>The server decides whether the player has the gems; the money it sends excludes the awards' own.</summary>
    public void SendMonthSignBuyReq(MonthSignAwardVO day) =>
        Requests.Send<MonthSignBuyRes>(
            this,
            CMD.ACTIVITY_MONTH_SING_BUY,
            new MonthSignBuyReq { Date = day.DayId },
            res =>
            {
                Log.Error("30补签回包数据：" + res.Awards);
                // The balance goes in before the awards, as it does not count them; written
                // afterwards, it could wipe out money they had just added.
                GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
                RewardUtil.AddReward(res.Awards);
                foreach (var award in res.Awards)
                    ToastGot(award);
                UpdateMonthSignAwards(res.UserMonthSign);
            },
            null
        );

    /// <summary>Stores the record and redraws the days it names, while the page is there.</summary>
    public void UpdateMonthSignAwards(UserMonthSignPB record)
    {
        _model.UpdateUserMonthSignInfo(record);
        foreach (var date in record.Dates)
        {
            _model.UpdateMonthSignAwards(date);
            // A date for which the model has no day is skipped; the others are redrawn with the
            // state the line above has set.
            if (_model.GetMonthSignAwardVO(date) is { } day)
                this.IfHere(() => View.UpdateMonthSignItemUI(day, day.DayId));
        }
        (_model.BuyCounts, _model.ExtraRewardsState, _model.MonthSignNum) = (
            record.BuyCounts,
            record.ExtraRewardsState,
            record.Dates.Count
        );
        // This comes after the assignments above, because it reads the new values back from the
        // model.
        this.IfHere(() =>
            View.RefreshAccumulativeSignin(_model.MonthSignNum, _model.ExtraRewardsState, _model.TotalDate)
        );
    }

    public void SendMonthSiginAccumulativeReq() =>
        Requests.Send<MonthSignExtraRes>(
            this,
            CMD.ACTIVITY_MONTH_SING_EXTRA,
            null,
            apply: res =>
            {
                // The rewards and the record are stored here, and the drawing is left to the show
                // callback. That callback reads the ExtraRewardsState set here, which decides
                // whether the claim button stays.
                foreach (var award in res.Awards)
                    Log.Error("累计签到回包====》" + award);
                RewardUtil.AddReward(res.Awards);
                _model.UpdateUserMonthSignInfo(res.UserMonthSign);
                _model.ExtraRewardsState = res.UserMonthSign.ExtraRewardsState;
            },
            show: MonthSiginAccumulativeSuccCallback
        );

    /// <summary>
    /// An award with an item goes to the award window. Any other goes, a second later, to the card show, whose award
    /// area under it goes dark meanwhile.
    /// </summary>
    public void MonthSiginAccumulativeSuccCallback(MonthSignExtraRes res)
    {
        View.RefreshAccumulativeSignin(_model.MonthSignNum, _model.ExtraRewardsState, _model.TotalDate);
        View.RefreshAccumulate(_model.TotalDate);
        // One item is enough to send the whole prize to the window: an item with a card opens the
        // window alone, without the card show.
        if (res.Awards.Any(award => award.Resource == ResourcePB.Item))
        {
            PopupManager
                .ShowWindow<NormalAwardWindow>(NormalAwardWindow.Path)
                .SetData([.. res.Awards.Select(award => new RewardVo(award))]);
            RefreshTabDots();
            return;
        }
        // The overlay covers the wait until the card show. The delayed call is not tied to this
        // page, and it hides the overlay outside IfHere, so the overlay goes even if the player
        // has left; only the card show needs the page.
        LoadingOverlay.Instance.Show();
        var awards = res.Awards.ToList();
        ClientTimer.Instance.DelayCall(
            Owners.NoScreen,
            () =>
            {
                this.IfHere(() =>
                {
                    ShowCards(awards, () => View.ShowMask(true));
                    // The callback given to ShowCards switches the award area's graphic on, and
                    // this timer switches it off 0.2 seconds after the show was asked for.
                    ClientTimer.Instance.DelayCall(Owners.NoScreen, () => View.ShowMask(false), CardShowMaskSeconds);
                });
                LoadingOverlay.Instance.Hide();
            },
            CardShowDelaySeconds
        );
        RefreshTabDots();
    }

    /// <summary>
    /// Can run any number of times: the view removes the old day items before it adds new ones.
    /// </summary>
    private void Build()
    {
        _model = new MonthSignModel();
        View.Init(_model.GetCurMonthSignExtraAward(), _model.MonthSignNum, _model.TotalDate, _model.ExtraRewardsState);
        View.CreateMonthSignData(_model.GetMonthSignAwards());
        View.SetContentPos(_model.ToDayId);
    }

    private static void ToastGot(AwardPB award)
    {
        var reward = new RewardVo(award);
        FlowText.ShowMessage(I18NManager.Get("Activity_Get", reward.Name, reward.Num), 0.5f);
    }
}
