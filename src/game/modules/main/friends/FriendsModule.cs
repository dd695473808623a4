namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Switches between the friend list and making friends.</summary>
public sealed class FriendsModule : ModuleBase
{
    private readonly FriendsMainPanel _friendMainPanel = new();
    private MakeFriendsPanel? _makeFriendsPanel;

    public override void Init()
    {
        RegisterModel<FriendModel>();
        _friendMainPanel.Init(this);
        _friendMainPanel.Show(0);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_FRIENDS_GOTO_MAKE_FRIENDS:
                var makeFriends = _makeFriendsPanel ??= AddPanel<MakeFriendsPanel>();
                makeFriends.Show(0);
                _friendMainPanel.Hide();
                break;
            case MessageConst.MODULE_FRIENDS_GOBACK:
                _makeFriendsPanel?.Hide();
                _friendMainPanel.GoBackRefresh();
                _friendMainPanel.Show(0);
                break;
        }
    }
}
