using Encore.Game.Modules.Mainline.Introduction;
using Encore.Game.Modules.Mainline.Sweep;

namespace Encore.Game.Modules.Event.Common;

/// <summary>
/// How the capsule and music events play their levels: the main line's flow, into the activity battle, with the
/// activity's introduction, sweep request and sweep window. Each event's controller keeps the level last played.
/// </summary>
public static class EventLevelFlow
{
    private const float PopupMaskAlpha = 0.5f;

    /// <summary>A passed level waits for "1-9"; else its introduction opens, for <paramref name="activity"/>'s plays.</summary>
    public static void OpenBattleWindow(
        CapsuleLevelVo level,
        ActivityVo activity,
        Action<int, CapsuleLevelVo> enterCapsuleBattle
    )
    {
        if (!LevelFlow<CapsuleLevelVo>.IsPlayable(level))
            return;
        var popup = PopupManager.ShowWindow<CapsuleBattleIntroductionPopup>(CapsuleBattleIntroductionPopup.Path);
        popup.Init(level, activity, enterCapsuleBattle);
        popup.MaskColor = Color.Black.WithAlpha(PopupMaskAlpha);
        ClientData.CustomerSelectedCapsuleLevel = level;
    }

    /// <summary>0 plays the concert; any other count sweeps that many plays behind the loading overlay.</summary>
    public static void Enter(IOwner screen, int num, CapsuleLevelVo level, Action<ActivityLevelSweepRes> onSweep)
    {
        if (num == 0)
        {
            LevelFlow<CapsuleLevelVo>.EnterBattle(ModuleConfig.MODULE_ACTIVITYCAPSULEBATTLE, level);
            return;
        }
        LoadingOverlay.Instance.Show();
        Requests.Send<ActivityLevelSweepRes>(
            screen,
            CMD.ACTIVITYCAPSULEC_SWEEP,
            new ActivityLevelSweepReq
            {
                ActivityId = level.ActivityId,
                LevelId = level.LevelId,
                Num = num,
            },
            apply: onSweep,
            show: null
        );
    }

    /// <summary>
    /// The sweep reply up to the screen's counts: the overlay goes once the level's record is stored. A sweep that
    /// answers once the event's screen has gone opens no window, whose closing would bring back the gone screen's
    /// popup: it still pays what the window would have credited, and its experience.
    /// </summary>
    public static void Swept(IOwner screen, ActivityLevelSweepRes res, Action onSweepEnd)
    {
        var levels = GlobalData.CapsuleLevelModel;
        levels.UpdateUserActivityLevelInfo(res.UserActivityLevelInfo);
        LoadingOverlay.Instance.Hide();
        LevelFlow<CapsuleLevelVo>.Swept(
            EventConst.ShowLastCapsuleBattleWindow,
            onSweepEnd,
            res.GameResult,
            levels.JumpData,
            () => ShowSweepWindow(res),
            screen
        );
    }

    private static void ShowSweepWindow(ActivityLevelSweepRes res)
    {
        var window = PopupManager.ShowWindow<CapsuleBattleSweepWindow>(CapsuleBattleSweepWindow.Path);
        window.SetData(res.GameResult, ClientData.CustomerSelectedCapsuleLevel!, res.GameResult[0].Exp);
        window.MaskColor = Color.Black.WithAlpha(PopupMaskAlpha);
    }
}
