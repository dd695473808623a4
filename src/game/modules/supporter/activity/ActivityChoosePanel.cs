/*
 * Builds the card screen's view and controller as a pair and passes the module's calls on to one
 * of them. Showing, hiding and the guide's step go to the view, while start counts and changed
 * slots go to the controller. Init has to run before these calls, because it fills the two fields
 * they go through.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The act cards, with the starts left and the count-down to new offers.</summary>
public sealed class ActivityChoosePanel : ReturnablePanel
{
    private ActivityChooseView _activityChooseView = null!;
    private ActivityChooseController _activityChooseController = null!;

#pragma warning disable CS0169 // A lead tab that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A lead tab that nothing uses.")]
    private readonly PlayerPB _currentTab;
#pragma warning restore CS0169

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        // The factory stores the view on its way into the controller, so both fields belong to the
        // same pair once Open returns.
        _activityChooseController = Open("SupporterActivity/Prefabs/ActivityChooseView", (ActivityChooseView view) =>
            new ActivityChooseController { View = _activityChooseView = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        _activityChooseView.Show();
        ShowBackBtn();
    }

    public override void Hide() => _activityChooseView.Hide();

    public void GuideToFansDetail() => _activityChooseView.GoToFansModule();

    public void SetUpgrageData(int lefttime)
    {
        _activityChooseController.RefreshBuyTime(lefttime);
        _activityChooseController.RefreshStartItem(false);
    }

    public void SetActChange(UserEncourageActVo slot) => _activityChooseController.OnRefeshReq(slot);

    public void BackView() { }
}
