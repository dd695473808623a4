/*
 * Joins the calendar's prefab to its controller and passes the module's calls on to them. Init has
 * to come first, since the other methods reach the view through the controller it makes.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>The diary's first screen: a month of days, the days with pages marked.</summary>
public sealed class CalendarPanel : ReturnablePanel
{
    private const string Path = "LoveDiary/Prefabs/CalendarView";

    private CalendarController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (CalendarView view) => new CalendarController { CurCalendarView = view });
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _controller.CurCalendarView.Show();
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    public override void Hide() => _controller.CurCalendarView.Hide();

    /// <summary>
    /// Redraws from what the model already holds, without a new request, so marks added to the
    /// model since the last drawing appear.
    /// </summary>
    public void UpdatePanel() => _controller.Draw();
}
