/*
 * Ties the page editor into its module: it opens the view together with its controller, hands both
 * the mode and the page, and leaves the question of going back to the controller, which knows
 * whether anything was changed.
 */
namespace Encore.Game.Modules.Love.Diary;

/// <summary>The page editor: a saved page shown, or a page being decorated.</summary>
public sealed class LoveDiaryEditPanel : ReturnablePanel
{
    private const string Path = "LoveDiary/Prefabs/LoveDiaryEditView";

    private LoveDiaryEditController _loveDiaryEditController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _loveDiaryEditController = Open(Path, (LoveDiaryEditView view) =>
            new LoveDiaryEditController { CurLoveDiaryEditView = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _loveDiaryEditController.CurLoveDiaryEditView.Show();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void Hide() => _loveDiaryEditController.CurLoveDiaryEditView.Hide();

    public void SetData(LoveDiaryEditType editType, CalendarDetailVo calendarDetailVo)
    {
        // Init must have run, as it creates the controller. The mode is set first, so it is in
        // place when the page is handed on.
        _loveDiaryEditController.EditType = editType;
        _loveDiaryEditController.SetData(calendarDetailVo);
    }

    public override void OnBackClick() => _loveDiaryEditController.GoBack();

    public override void Destroy()
    {
        _loveDiaryEditController.Destroy();
        UnregisterController(_loveDiaryEditController);
        base.Destroy();
    }
}
