/*
 * Owns the two friend pages and switches between them by message. The friend list is built at
 * once, the other page on the first visit, and both work on the one FriendModel registered here.
 */
namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Switches between the friend list and making friends.</summary>
public sealed class FriendsModule : ModuleBase
{
    private FriendsMainPanel _friendMainPanel = null!;
    private MakeFriendsPanel? _makeFriendsPanel;

    public override void Init()
    {
        _friendMainPanel = new FriendsMainPanel();
        // Registered before the panel's Init, which starts the controller that fetches this model.
        RegisterModel<FriendModel>();
        _friendMainPanel.Init(this);
        _friendMainPanel.Show(0);
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_FRIENDS_GOTO_MAKE_FRIENDS:
                // Created once and reused, so later visits show the same panel again.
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

    /// <summary>The friends have nothing of their own to close.</summary>
    public void Close() { }
}
