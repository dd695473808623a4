namespace Encore.Game.Modules.Love.Favorability;

/// <summary>The affection screen of the current lead, made once and kept.</summary>
public sealed class FavorabilityMainPanel : ReturnablePanel
{
    private const string Path = "FavorabilityMain/Prefabs/FavorabilityMainView";

    private FavorabilityMainController _controller = null!;

    /// <summary>Entered from a card for its voices: back leaves the module.</summary>
    public bool IsCardJumpTo { get; set; }

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (FavorabilityMainView view) =>
            new FavorabilityMainController { FavorabilityMainView = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        ShowBackBtn();
        _controller.SetView();
    }

    public override void OnBackClick()
    {
        if (IsCardJumpTo)
        {
            SendMessage(new Message(MessageConst.CMD_FACORABLILITY_GOBACK));
            return;
        }
        SendMessage(new Message(MessageConst.CMD_FACORABLILITY_BACKTOFAVORABILITY));
        AudioManager.Instance.StopDubbing();
    }

    public void ShowView() => _controller.FavorabilityMainView.Show();

    public void OnShowMainBtn() => _controller.OnShowMainBtn();

    public void JumpTo(string name) => _controller.JumpTo(name);

    /// <summary>Opens the gifts as the gift button does.</summary>
    internal void OpenGifts() => _controller.FavorabilityMainView.OpenGiftPanel();
}
