/*
 * Opens the result screen and sends the finished game's score whenever it is shown. Both the back
 * button and the view's close button lead to the introduction.
 */
namespace Encore.Game.Modules.Games.Photo;

/// <summary>Sends the score, then shows the awards and each photo beside its target.</summary>
public sealed class TakePhotosGameResultPanel : ReturnablePanel
{
    internal const string Path = "TakePhotosGame/Prefabs/TakePhotosGameResultView";

    private TakePhotosGameResultController _introductionController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _introductionController = Open(
            Path,
            (TakePhotosGameResultView view) => new TakePhotosGameResultController { View = view },
            start: false
        );
    }

    public override void Show(float delay)
    {
        // Comes before base.Show, as Start also empties the view of an earlier game's result.
        _introductionController.Start();
        ShowBackBtn();
        base.Show(delay);
    }

    public override void OnBackClick() =>
        SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_INTRODUCTION_PANEL));
}
