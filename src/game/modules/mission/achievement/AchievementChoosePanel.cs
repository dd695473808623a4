namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>The choice of lead, with the whole screen to itself.</summary>
public sealed class AchievementChoosePanel : ReturnablePanel
{
    public AchievementChooseController Controller { get; } = new();

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        Controller.View = InstantiateView<AchievementChooseView>("Achievement/Prefabs/AchievementChooseView");
        RegisterController(Controller);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    /// <summary>Stays in place under the list.</summary>
    public override void Hide() { }

    public void OnShowChooseView() => Controller.SetViewData();
}
