/*
 * Covers the photo game with one hint and an arrow, and waits for a single click. Awake looks up
 * the parts and hooks the click, Start writes the line and sets the arrow moving, and the click
 * sends two messages, first to end the tour and then to start the game.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Rings the photo to find with a line about it; a tap anywhere ends the tour on this device and starts the game.</summary>
public sealed class TakePhotosGameGuideView : View
{
    [SuppressMessage("Style", "IDE0052", Justification = "Looked up with the view; no step moves it.")]
    private SceneObject _target = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "Looked up with the view; no step moves it.")]
    private SceneObject _bg = null!;

    protected override void Awake()
    {
        _target = Find("Target");
        _bg = Find("Bg");
        PointerClickListener.Get(SceneObject).onClick = _ => StartGame();
    }

    protected override void Start()
    {
        Find<Text>("GuideView/" + GuideFrame.DialogText).Value = I18NManager.Get("TakePhotosGame_GuideStep1");
        Find("Arrow").SetActive(true);
        GuideArrow.DoAnimation(SceneObject, 0.6f, 96);
    }

    private void StartGame()
    {
        SendMessage(
            new Message(
                MessageConst.MOUDLE_GUIDE_END_LOCAL,
                ModuleConfig.MODULE_TAKEPHOTOSGAME,
                MessageReciverType.DEFAULT
            )
        );
        // The guide's controller also answers this message, with the button sound, so the name
        // must match the one it checks.
        SendMessage(
            new Message(MessageConst.GUIDE_TO_TAKEPHOTOSGAME_STARTGAME, MessageReciverType.UnvarnishedTransmission)
        );
    }
}
