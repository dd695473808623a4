/*
 * Turns the two pause buttons into module messages: OkBtn asks for the award screen, CancelBtn
 * asks to close the pause.
 */
namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGamePauseView : View
{
    protected override void Awake()
    {
        Find<Button>("OkBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_SHOW_AWARD_PANEL));
        Find<Button>("CancelBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_CLOSE_PAUSE_PANEL));
    }
}
