/*
 * Ties the template view to its controller for as long as one day's choice lasts. Hide leaves the
 * controller and its day in place, so the panel can be shown again after the editor; Destroy ends
 * both.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>The templates that a new page can start from; back returns to the calendar.</summary>
public sealed class TemplatePanel : ReturnablePanel
{
    private const string Path = "LoveDiary/Prefabs/TemplateView";

    private TemplateController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (TemplateView view) => new TemplateController { CurTemplateView = view });
    }

    public void SetData(DateTime day) => _controller.SetData(day);

    public override void Show(float delay)
    {
        base.Show(delay);
        _controller.CurTemplateView.Show();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void Hide() => _controller.CurTemplateView.Hide();

    public override void OnBackClick() => _controller.GoBack();

    /// <summary>
    /// The controller is destroyed and unregistered while the panel still stands, and the base
    /// tears down the rest last.
    /// </summary>
    public override void Destroy()
    {
        _controller.Destroy();
        UnregisterController(_controller);
        base.Destroy();
    }
}
