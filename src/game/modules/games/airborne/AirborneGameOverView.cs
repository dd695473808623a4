/*
 * Shows the picture that matches how the game ended, and turns a tap on the panel into the message
 * that asks for the award screen.
 */
namespace Encore.Game.Modules.Games.Airborne;

public sealed class AirborneGameOverView : View
{
    protected override void Awake() => Find<Button>("Panel").Clicked += OnClickOutside;

    public void SetData(AirborneGameOverType type) =>
        Find<RawImage>("GameOver/Image").Texture = ResourceManager.Load<Texture>(
            "AirborneGame/GameOver" + type,
            "AirborneGame"
        );

    public void OnClickOutside() => SendMessage(new Message(MessageConst.MODULE_AIRBORNEGAME_SHOW_AWARD_PANEL));
}
