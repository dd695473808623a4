using Encore.Game.Modules.Mainline.Sweep;

namespace Encore.Game.Modules.Mainline;

/// <summary>
/// How a battle level is played, on the main line and in the events alike: a passed level opens its popup only once
/// "1-9" is passed; the popup leads to the concert or to sweeps; the sweep pays the player's experience, and closing
/// its result window opens the popup of that level again.
/// </summary>
public sealed class LevelFlow<TLevel>(string battleModule, string sweepClosedEvent, Action<TLevel> openPopup)
    where TLevel : LevelVo
{
    private TLevel? _lastPlayed;

    public void Open(TLevel level)
    {
        if (IsPlayable(level))
            openPopup(level);
    }

    /// <summary>Whether a level's popup may open: a passed one waits for "1-9", with a notice.</summary>
    public static bool IsPlayable(LevelVo level) => !level.IsPass || GuideManager.IsPass1_9OrToast();

    /// <summary>0 plays the concert, with the main line's comments and card slots; any other count goes to <paramref name="sweep"/>.</summary>
    public void Enter(int num, TLevel level, Action<int, TLevel> sweep)
    {
        _lastPlayed = level;
        if (num != 0)
        {
            sweep(num, level);
            return;
        }
        EnterBattle(battleModule, level);
    }

    /// <summary>The concert of a level, with the main line's comments and card slots, the top bar hidden.</summary>
    public static void EnterBattle(string battleModule, LevelVo level)
    {
        var rules = GlobalData.LevelModel;
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ModuleManager.Instance.EnterModule(battleModule, false, true, level, rules.CommentRule, rules.CardNumRules);
    }

    /// <summary>
    /// After a sweep's reply has updated the level: its window, the sought item's notice and the experience. The window
    /// is the <paramref name="screen"/>'s, and shows only while it is here, since closing it opens the level's popup
    /// again; the awards, which the window credits as it lists them, the notice and the experience come always.
    /// </summary>
    public void Swept(
        IReadOnlyList<GameResultPB> results,
        JumpData? sought,
        Action showWindow,
        IOwner? screen = null
    ) => Swept(sweepClosedEvent, OnSweepEnd, results, sought, showWindow, screen);

    /// <inheritdoc cref="Swept(IReadOnlyList{GameResultPB}, JumpData?, Action, IOwner?)"/>
    /// <param name="onSweepEnd">The only listener of <paramref name="sweepClosedEvent"/> from now on.</param>
    public static void Swept(
        string sweepClosedEvent,
        Action onSweepEnd,
        IReadOnlyList<GameResultPB> results,
        JumpData? sought,
        Action showWindow,
        IOwner? screen
    )
    {
        if (screen?.IsGone != true)
        {
            EventDispatcher.RemoveEvent(sweepClosedEvent);
            EventDispatcher.AddEventListener(sweepClosedEvent, onSweepEnd);
            showWindow();
        }
        else
            SweptPlay.Credit(results);
        if (sought is { } item && PropUtils.GetUserPropNum(item.RequireId) >= item.RequireNum)
            FlowText.ShowMessage(I18NManager.Get("MainLine_Hint1"));
        foreach (var result in results)
            GlobalData.PlayerModel.AddExp(result.Exp);
    }

    private void OnSweepEnd()
    {
        if (_lastPlayed != null)
            Open(_lastPlayed);
    }
}
