namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The club screen, which takes the whole stage.</summary>
public sealed class SupporterViewPanel : ReturnablePanel
{
    private SupporterFansView _view = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(
            "Supporter/Prefabs/SupporterView",
            (SupporterFansView view) => new SupporterViewController { View = _view = view },
            () => RegisterModel<SupporterModel>()
        );
    }

    public override void Show(float delay)
    {
        _view.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    public override void Hide() => _view.Hide();

    public void RefreshRedPoint()
    {
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
        _view.RefreshRedPoint();
    }
}
