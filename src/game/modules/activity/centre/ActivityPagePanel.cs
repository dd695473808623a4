namespace Encore.Game.Modules.Activity.Centre;

/// <summary>A page of the activity centre, made when its tab is first chosen.</summary>
public abstract class ActivityPagePanel : Panel
{
    public override void Show(float delay) => Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
}

/// <summary>A page of one view and one controller, which starts as soon as the view is made.</summary>
public abstract class ActivityPagePanel<TView, TController>(string path) : ActivityPagePanel
    where TView : View, new()
    where TController : ActivityPageController<TView>, new()
{
    protected TController controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        controller = Open(path, (TView view) => new TController { View = view });
    }

    public override void Show(float delay)
    {
        controller.View.Show(delay);
        base.Show(delay);
    }

    public override void Hide() => controller.View.Hide();
}

/// <summary>The controller of a page, with its view.</summary>
public abstract class ActivityPageController<TView> : Controller
    where TView : View
{
    public TView View { get; set; } = null!;

    /// <summary>Refreshes the tabs' red dots, unless the centre has been left while a reply was on its way.</summary>
    protected void RefreshTabDots()
    {
        if (Container != null)
            SendMessage(new Message(MessageConst.CMD_ACTIVITY_REFRESH_ACTIVITYTOGGLE_REDDOT));
    }

    /// <summary>
    /// Plays the card show over the centre, whose bar and back button it hides meanwhile; the page's own end runs
    /// before they show again.
    /// </summary>
    protected void ShowCards(IEnumerable<AwardPB> awards, Action? after = null)
    {
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_HINT_BAR_AND_BACKBTN));
        // The show may end after the centre has been left.
        void Finish() =>
            this.IfHere(() =>
            {
                after?.Invoke();
                SendMessage(new Message(MessageConst.CMD_ACTIVITY_SHOW_BAR_AND_BACKBTN));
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
