using Encore.Engine.Net;
using static Encore.Game.Framework.Modules.ModuleConfig;

namespace Encore.Tests.Bench;

/// <summary>Opens and leaves modules without the taps that lead to them. Runs inside the real program.</summary>
internal static class ModuleVisits
{
    private const int UncappedFrameRate = 1000;

    public static readonly string[] Modules =
    [
        MODULE_MAIL,
        MODULE_CARD,
        MODULE_DRAWCARD,
        MODULE_GAME_PLAY,
        MODULE_RECOLLECTION,
        MODULE_VISIT,
        MODULE_MAIN_LINE,
        MODULE_STORY,
        MODULE_BATTLE,
        MODULE_FRIENDS,
        MODULE_PHONE,
        MODULE_FAVORABILITYMAIN,
        MODULE_ACTIVITYCAPSULETEMPLATE,
        MODULE_ACTIVITYMUSICTEMPLATE,
        MODULE_ACTIVITYTEMPLATE,
        MODULE_ACTIVITY,
        MODULE_SHOP,
        MODULE_MISSION,
        MODULE_ACHIEVEMENT,
        MODULE_SUPPORTER,
        MODULE_SUPPORTERACTIVITY,
    ];

    private static int _usualFrameRate;

    public static int Hurry(string _)
    {
        if (_usualFrameRate == 0)
            _usualFrameRate = Screen.FrameCap;
        return Screen.FrameCap = UncappedFrameRate;
    }

    /// <summary>Back to the usual frame rate, which leaves the program time between frames for its chores.</summary>
    public static int Unhurry(string _) => Screen.FrameCap = _usualFrameRate;

    public static bool Enter(string module)
    {
        var levels = GlobalData.LevelModel;
        object[] parameters = module switch
        {
            MODULE_STORY => [levels.FindLevel("2-10")!],
            MODULE_BATTLE => [levels.FindLevel("2-11")!, levels.CommentRule, levels.CardNumRules],
            _ => [],
        };
        ModuleManager.Instance.EnterModule(module, false, true, parameters);
        return true;
    }

    public static bool EnterActivity(string jumpId)
    {
        ModuleManager.Instance.EnterModule(MODULE_ACTIVITY, false, true, jumpId);
        return true;
    }

    public static bool IsSettled(string _) => !ModuleManager.Instance.IsOpening && Http.Pending == 0;

    public static bool Leave(string _)
    {
        PopupManager.CloseAllWindow();
        ModuleManager.Instance.GoBack();
        return true;
    }
}
