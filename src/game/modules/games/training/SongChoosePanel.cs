namespace Encore.Game.Modules.Games.Training;

/// <summary>The day's practice songs; back returns to the training room's first screen.</summary>
public sealed class SongChoosePanel : ReturnablePanel
{
    private const string ViewPath = "TrainingRoom/Prefabs/SongChooseView";

    private SongChooseController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<SongChooseView>(ViewPath);
        _controller = new SongChooseController { View = view };
        RegisterView(view);
        RegisterController(_controller);
        _controller.Start();
    }

    public override void OnBackClick()
    {
        Destroy();
        SendMessage(new Message(MessageConst.MODULE_TRAININGROOM_SHOW_BACKBTN));
    }
}
