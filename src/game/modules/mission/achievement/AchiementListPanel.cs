namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>One lead's road, built at the first choice and kept for the others.</summary>
public sealed class AchiementListPanel : ReturnablePanel
{
    private readonly AchievementListController _achievementListController = new();

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _achievementListController.View = InstantiateView<AchievementListView>(
            "Achievement/Prefabs/AchievementListView"
        );
        StartController(_achievementListController);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    /// <summary>Stays in place under the choice of lead.</summary>
    public override void Hide() { }

    public override void OnBackClick() => SendMessage(new Message(MessageConst.CMD_ACHIEVEMENTBACK));

    public void SetRoleItem(int roleId) => _achievementListController.SetView(roleId);

    public void RefreshMission() => _achievementListController.RefreshMission();
}
