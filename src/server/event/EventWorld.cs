namespace Encore.Server.Event;

/// <summary>When the world's events opened: their stories open on the days that follow.</summary>
public sealed class EventWorld
{
    public long Opened { get; set; }

    public static long OpenedIn(Call call) => call.Data.Shared<EventWorld>().Opened;

    [Seeds(Seed.World)]
    internal static void Open(Call call) => call.Data.Shared<EventWorld>().Opened = GameDay.Start(GameDay.Of(call.Now));
}
