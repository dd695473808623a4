using Encore.Game.Modules.Draw.Reveal;

namespace Encore.Tests.Journeys.Event;

/// <summary>The card show that an event plays for a card it gives.</summary>
internal static class CardShows
{
    /// <summary>Ends the card show on screen and closes the event's module in the same frame, before the show has gone.</summary>
    public static Player EndAfterClosing(Player player, string module)
    {
        player.Do(() =>
        {
            Target
                .Shown("DrawView2")[0]
                .GetComponent<DrawView2>()
                .SendMessage(new Message(MessageConst.MODULE_DRAWCARD_GOBACK));
            ModuleManager.Instance.Remove(module);
        });
        player.Wait(1).WaitUntilGone("DrawView2");
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(module)));
        return player;
    }
}
