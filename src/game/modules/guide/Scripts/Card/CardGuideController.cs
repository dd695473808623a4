namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Shows the card guide's tips once the card detail has raised the card a level.</summary>
public sealed class CardGuideController : Controller
{
    public required CardGuideView View { get; init; }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.TO_GUIDE_CARD_LEVELUP)
            View.Step3();
    }
}
