namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>The friend list.</summary>
public sealed class FriendsMainPanel : FriendsPanel
{
    private readonly FriendsMainController _friendsMainController = new();

    public override void Init(IModule module)
    {
        base.Init(module);
        _friendsMainController.FriendsMainView = InstantiateView<FriendsMainView>("Friends/Prefabs/FriendsMain");
        StartController(_friendsMainController);
    }

    public void GoBackRefresh() => _friendsMainController.RefreshInfo();
}
