/*
 * Holds the item ids by which the events charge, grant and count their tokens, notes and tickets,
 * and pairs each id with its display name in All.
 */
namespace Encore.Server.Event;

/// <summary>The items that the three events are played with.</summary>
public static class EventItems
{
    public const int LanternToken = 1501;
    public const int MusicNote = 1502;
    public const int HolidayTicket = 403;

    public static IEnumerable<ItemPB> All =>
        [
            new() { ItemId = LanternToken, Name = "Lantern Token" },
            new() { ItemId = MusicNote, Name = "Music Note" },
            new() { ItemId = HolidayTicket, Name = "Holiday Ticket" },
        ];
}
