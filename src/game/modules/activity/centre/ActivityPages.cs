namespace Encore.Game.Modules.Activity.Centre;

/// <summary>What the centre's pages do alike: the top bar they show, the tabs' red dots and the card show.</summary>
internal static class ActivityPages
{
    /// <summary>A page shows the top bar over it.</summary>
    public static void ShowTopBar() => Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);

    /// <summary>Refreshes the tabs' red dots, unless the centre has been left while a reply was on its way.</summary>
    public static void RefreshTabDots(Controller page)
    {
        if (page.Container != null)
            page.SendMessage(new Message(MessageConst.CMD_ACTIVITY_REFRESH_ACTIVITYTOGGLE_REDDOT));
    }

    /// <summary>
    /// Plays the card show over the centre, whose bar and back button it hides meanwhile; the page's own end runs
    /// before they show again.
    /// </summary>
    public static void ShowCards(Controller page, IEnumerable<AwardPB> awards, Action? after = null)
    {
        page.SendMessage(new Message(MessageConst.CMD_ACTIVITY_HINT_BAR_AND_BACKBTN));
        // The show may end after the centre has been left.
        void Finish() =>
            page.IfHere(() =>
            {
                after?.Invoke();
                page.SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_BAR_AND_BACKBTN));
            });
        ModuleManager.Instance.EnterModule(
            ModuleConfig.MODULE_DRAWCARD,
            false,
            false,
            DrawCardModule.CardShow,
            awards.ToList(),
            (Action)Finish,
            false
        );
    }
}
