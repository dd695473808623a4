namespace Encore.Game.Modules.Games.Training;

/// <summary>Choosing the cards for a practice song, over the song list; back gives the choice up.</summary>
public sealed class ChooseCardPanel : ReturnablePanel
{
    public string Path { get; } = "TrainingRoom/Prefabs/ChooseCardView";

    private ChooseCardController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<ChooseCardView>(Path);
        _controller = new ChooseCardController { View = view };
        RegisterView(view);
        RegisterController(_controller);
        _controller.Start();
    }

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_SONGCHOOSEVIEW_BACKBTN));
    }
}
