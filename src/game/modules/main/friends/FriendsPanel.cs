namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>A page of the friends module, under the top bar and the back button.</summary>
public abstract class FriendsPanel : ReturnablePanel
{
    protected FriendsPanel() => SetComplexPanel();

    public override void Show(float delay)
    {
        base.Show(delay);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        ShowBackBtn();
    }
}
