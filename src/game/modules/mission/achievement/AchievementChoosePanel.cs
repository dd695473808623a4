/*
 * Init creates the choice view, hands it to the controller and only then starts the controller,
 * because the start requests the data that the controller writes into that view.
 */
namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>The choice of lead, with the whole screen to itself.</summary>
public sealed class AchievementChoosePanel : ReturnablePanel
{
    private readonly AchievementChooseController _achievementChooseController = new();

    public override void Init(IModule module)
    {
        base.Init(module);
        _achievementChooseController.View = InstantiateView<AchievementChooseView>(
            "Achievement/Prefabs/AchievementChooseView"
        );
        StartController(_achievementChooseController);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
    }

    /// <summary>Stays in place under the list.</summary>
    public override void Hide() { }

    /// <summary>
    /// Redraws from the model the controller already holds, without a new request, so the mileages
    /// and dots are read again when the player comes back from a lead's list.
    /// </summary>
    public void OnShowChooseView() => _achievementChooseController.SetViewData();
}
