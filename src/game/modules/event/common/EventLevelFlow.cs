using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.Mainline.Sweep;

namespace Encore.Game.Modules.Event.Common;

/// <summary>
/// How the capsule and music events play their levels: the main line's flow, into the activity battle, with the
/// activity's introduction, sweep request and sweep window.
/// </summary>
public sealed class EventLevelFlow
{
    private const float PopupMaskAlpha = 0.5f;

    private readonly IOwner _screen;
    private readonly Func<ActivityVo?> _activity;
    private readonly Action _afterSweep;
    private readonly LevelFlow<CapsuleLevelVo> _flow;

    /// <param name="screen">The event's screen, for which the levels are played.</param>
    /// <param name="activity">The event whose plays the introduction sells.</param>
    /// <param name="afterSweep">Refreshes the screen's counts once a sweep has paid.</param>
    public EventLevelFlow(IOwner screen, Func<ActivityVo?> activity, Action afterSweep)
    {
        (_screen, _activity, _afterSweep) = (screen, activity, afterSweep);
        _flow = new LevelFlow<CapsuleLevelVo>(
            ModuleConfig.MODULE_ACTIVITYCAPSULEBATTLE,
            EventConst.ShowLastCapsuleBattleWindow,
            OpenIntroduction
        );
    }

    public void OpenBattleWindow(CapsuleLevelVo level) => _flow.Open(level);

    private void OpenIntroduction(CapsuleLevelVo level)
    {
        if (_activity() is not { } activity)
            return;
        var popup = PopupManager.ShowWindow<CapsuleBattleIntroductionPopup>(CapsuleBattleIntroductionPopup.Path);
        popup.Init(level, activity, (num, chosen) => _flow.Enter(num, chosen, Sweep));
        popup.MaskColor = Color.Black.WithAlpha(PopupMaskAlpha);
        ClientData.CustomerSelectedCapsuleLevel = level;
    }

    private void Sweep(int num, CapsuleLevelVo level)
    {
        LoadingOverlay.Instance.Show();
        Requests.Send<ActivityLevelSweepRes>(
            _screen,
            CMD.ACTIVITYCAPSULEC_SWEEP,
            new ActivityLevelSweepReq
            {
                ActivityId = level.ActivityId,
                LevelId = level.LevelId,
                Num = num,
            },
            apply: OnSweep,
            show: null
        );
    }

    /// <summary>
    /// The overlay goes once the level's record is stored. A sweep that answers once the event's screen has gone opens
    /// no window, whose closing would bring back the gone screen's popup: it still pays what the window would have
    /// credited, and its experience.
    /// </summary>
    private void OnSweep(ActivityLevelSweepRes res)
    {
        var levels = GlobalData.CapsuleLevelModel;
        levels.UpdateUserActivityLevelInfo(res.UserActivityLevelInfo);
        LoadingOverlay.Instance.Hide();
        _flow.Swept(res.GameResult, levels.JumpData, () => ShowSweepWindow(res), _screen);
        _afterSweep();
    }

    private static void ShowSweepWindow(ActivityLevelSweepRes res)
    {
        var window = PopupManager.ShowWindow<CapsuleBattleSweepWindow>(CapsuleBattleSweepWindow.Path);
        window.SetData(res.GameResult, ClientData.CustomerSelectedCapsuleLevel!, res.GameResult[0].Exp);
        window.MaskColor = Color.Black.WithAlpha(PopupMaskAlpha);
    }
}
