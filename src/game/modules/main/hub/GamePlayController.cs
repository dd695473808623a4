namespace Encore.Game.Modules.MainScreen.Hub;

/// <summary>Brings the play hub up to date whenever it is shown.</summary>
public sealed class GamePlayController : Controller
{
    public GamePlayView view = null!;

    public override void OnMessage(Message message) { }

    public override void Start() { }

    public void Show(int target)
    {
        view.Show();
        view.SetRedPoint();
        if (target == GamePlayPanel.ShoppingPage)
            view.ShowGoWindowShopping();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    public void Hide() => view.Hide();
}
