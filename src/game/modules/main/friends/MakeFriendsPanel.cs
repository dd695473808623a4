/*
 * Builds the page for finding players and ties its view to its controller. Going back is left to
 * the module, which hides this page and reloads the friend list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>Finding players and answering applications. Its back button returns to the friend list.</summary>
public sealed class MakeFriendsPanel : ReturnablePanel
{
    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The controller is kept; the module reaches it by its messages."
    )]
    private MakeFriendsController _makeFriendsController = null!;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        // Open passes the finished view to the function, so the controller has its view from the
        // moment it is created.
        _makeFriendsController = Open("Friends/Prefabs/MakeFriendsView", (MakeFriendsView view) =>
            new MakeFriendsController { MakeFriendsView = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_FRIENDS_GOBACK));
}
