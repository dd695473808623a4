/*
 * Builds the friend list page and joins its view to its controller. Init sets the view before
 * StartController, because the controller's replies draw into it, and GoBackRefresh lets the
 * module reload the list on return.
 */
namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>The friend list.</summary>
public sealed class FriendsMainPanel : ReturnablePanel
{
    private readonly FriendsMainController _friendsMainController = new();

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _friendsMainController.FriendsMainView = InstantiateView<FriendsMainView>("Friends/Prefabs/FriendsMain");
        StartController(_friendsMainController);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public void GoBackRefresh() => _friendsMainController.RefreshInfo();
}
