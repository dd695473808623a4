namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Finding players and answering applications. Its back button returns to the friend list.</summary>
public sealed class MakeFriendsPanel : FriendsPanel
{
    private MakeFriendsController _makeFriendsController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _makeFriendsController = new MakeFriendsController
        {
            MakeFriendsView = InstantiateView<MakeFriendsView>("Friends/Prefabs/MakeFriendsView"),
        };
        StartController(_makeFriendsController);
    }

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_FRIENDS_GOBACK));
}
