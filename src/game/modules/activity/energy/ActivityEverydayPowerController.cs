/*
 * Runs the page of daily energy periods. Start builds the model, has the view create one item for
 * each period and starts a ticker that rebuilds the states. A tapped item sends its period as an
 * event, which opens an award window; the free request follows when that window closes, while the
 * one for gems waits for an event of its own. Replies write the taken ids to the shared activity
 * data and mark the periods in the model. The model and the view's items must keep the same order,
 * as they are matched by position.
 */
using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Activity.Awards;
using Encore.Game.Modules.Activity.Centre;

namespace Encore.Game.Modules.Activity.Energy;

/// <summary>Collects an energy period: free after its receipt closes, or late for gems after a question.</summary>
public sealed class ActivityEverydayPowerController : ActivityPageController<ActivityEverydayPowerSigninView>
{
    /// <summary>
    /// The ticker's key: Destroy must remove it under the same name that CheckRefresh gave it.
    /// </summary>
    private const string Refresh = "EverydayPowerUpdateRefresh";
    private const float RefreshSeconds = 600;

    private NormalAwardWindow? _normalAwardWindow;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private EverydayPowerModel everydayPowerModel = null!;

    public override void Init()
    {
        Own<EveryDayPowerVO>(EventConst.GetEverydayPowerAward, GetEverydayPowerAward);
        Own<EveryDayPowerVO>(
            EventConst.OpenEverydayPowerAwardRetroactiveWindow,
            OpenEverydayPowerAwardRetroactiveWindow
        );
        Own<EveryDayPowerVO>(EventConst.SendRetroactiveEverydayPowerAwardReq, SendRetroactiveEverydayPowerAwardReq);
    }

    public override void Start()
    {
        everydayPowerModel = new EverydayPowerModel();
        View.CreateEverydayPowerData(everydayPowerModel.GetEveryDayPowerList());
        CheckRefresh();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_ACTIVITY_SIXREFRESHACTIVITY)
            EverydayPowerSixPointRefresh();
    }

    public override void Destroy()
    {
        // The ticker has to stop with the page, as it would otherwise go on calling Rebuild on a
        // view that is gone.
        ClientTimer.Instance.RemoveCountDown(Refresh);
        base.Destroy();
    }

    public void GetEverydayPowerAward(EveryDayPowerVO vO) => OpenEverydayPowerAwarWindow(vO);

    /// <summary>The request goes when the receipt closes, however it is closed.</summary>
    public void OpenEverydayPowerAwarWindow(EveryDayPowerVO vO)
    {
        _normalAwardWindow = PopupManager.ShowWindow<NormalAwardWindow>(NormalAwardWindow.Path);
        _normalAwardWindow.SetData(vO, false);
        // Set for the free award only; the window for a late one gets no such callback, so closing
        // it sends nothing from here.
        _normalAwardWindow.WindowActionCallback = _ =>
        {
            Log.Error("发送每日体力领取请求");
            SendPowerGetRewardReq(vO);
        };
    }

    public void OpenEverydayPowerAwardRetroactiveWindow(EveryDayPowerVO vO)
    {
        _normalAwardWindow = PopupManager.ShowWindow<NormalAwardWindow>(NormalAwardWindow.Path);
        _normalAwardWindow.SetData(vO, true);
    }

    public void SendPowerGetRewardReq(EveryDayPowerVO vO) =>
        Requests.Send<PowerGetRewardRes>(
            this,
            CMD.ACTIVITY_GET_POWER,
            new PowerGetRewardReq { Id = vO.Id },
            apply: res =>
            {
                RewardUtil.AddReward(res.Awards);
                // The shared ids are updated wherever the player is, but the items and dots only
                // if the page is still here. Since a rebuild reads those ids, a period taken
                // meanwhile shows as taken the next time the page is built.
                GlobalData.ActivityModel.UpdataUserPowerGottenIds(res.GottenIds);
                this.IfHere(() =>
                {
                    ShowCollected(res.GottenIds);
                    RefreshTabDots();
                });
                AudioManager.Instance.PlayEffect("buypower");
            },
            show: null,
            onError: _ => Rebuild()
        );

    /// <summary>The server decides whether the player has the gems.</summary>
    public void SendRetroactiveEverydayPowerAwardReq(EveryDayPowerVO vO)
    {
        // The gems left are stored once the items show the period taken; the toasts say what was bought wherever the
        // player has gone meanwhile.
        Requests.Send<PowerBuyGetRes>(
            this,
            CMD.ACTIVITY_BUY_GET_POWER,
            new PowerBuyGetReq { Id = vO.Id },
            res =>
            {
                foreach (var award in res.Awards)
                {
                    RewardUtil.AddReward(award);
                    FlowText.ShowMessage(I18NManager.Get("Activity_RetroactiveSucceed"), 0.5f);
                }
                GlobalData.ActivityModel.UpdataUserPowerGottenIds(res.GottenIds);
                this.IfHere(() => ShowCollected(res.GottenIds));
                GlobalData.PlayerModel.UpdateUserMoney(res.UserMoney);
                this.IfHere(RefreshTabDots);
            },
            null
        );
        // Plays as soon as the request has been sent, without waiting for the reply, unlike the
        // free award's sound.
        AudioManager.Instance.PlayEffect("buypower");
    }

    /// <summary>
    /// Periods open and close by the clock alone, without a message, so the states are worked out
    /// again every ten minutes.
    /// </summary>
    public void CheckRefresh() =>
        ClientTimer.Instance.AddTicker(Refresh, RefreshSeconds, EverydayPowerUpdateRefresh, Owners.NoScreen);

    public void EverydayPowerUpdateRefresh(int _) => Rebuild();

    public void EverydayPowerSixPointRefresh()
    {
        // The message may find the view already gone, and then there is nothing to redraw.
        if (!View.IsAlive())
            return;
        Log.Error("刷新每日体力");
        Rebuild();
    }

    /// <summary>
    /// Marks the taken periods in the present list rather than building a new one, so the other
    /// periods keep the state they had.
    /// </summary>
    private void ShowCollected(IEnumerable<int> gottenIds)
    {
        foreach (var id in gottenIds)
            everydayPowerModel.UpdataEveryDayPowerList(id);
        View.RefreshData(everydayPowerModel.GetEveryDayPowerList());
    }

    /// <summary>
    /// Init replaces the period objects, so the items must be given the new ones. A window opened
    /// earlier still holds an old one, which does no harm to the requests, as they read only its
    /// Id.
    /// </summary>
    private void Rebuild()
    {
        everydayPowerModel.Init();
        View.RefreshData(everydayPowerModel.GetEveryDayPowerList());
    }
}
