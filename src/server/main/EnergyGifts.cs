/*
 * Friends give each other one energy a day: the sender earns gold for the first gifts, and the
 * receiver collects up to a daily cap. A gift is not stored with the receiver. Whether one waits
 * is worked out from the sender's SentTo and the receiver's CollectedFrom, both kept with the
 * day's state. The handlers check or filter first, then go through Collect or Send, which update
 * the sets, grant the award and return the friend's record for the client.
 */
namespace Encore.Server.MainScreen;

/// <summary>The energy that a role has sent to its friends today, and collected from them.</summary>
public sealed class EnergyGifts
{
    private const int GoldPerGift = 100;

    /// <summary>The client, too, takes the gift of a day after these for the first that is not paid.</summary>
    private static int PaidGifts => MainRules.Current.PaidEnergyGifts;

    public HashSet<int> SentTo { get; init; } = [];
    public HashSet<int> CollectedFrom { get; init; } = [];

    /// <summary>
    /// Seen from the role's side. PowerBeGivenState stays 1 after collecting, so a gift still waits
    /// when it is 1 while PowerGetState is 0.
    /// </summary>
    public static UserFriendPB Record(Role role, Role friend) =>
        new()
        {
            UserId = friend.Id,
            PowerBeGivenState = HasSent(friend, role) ? 1 : 0,
            PowerGetState = Of(role).CollectedFrom.Contains(friend.Id) ? 1 : 0,
            PowerSendState = HasSent(role, friend) ? 1 : 0,
        };

    public static bool AnyToCollect(Role role) =>
        RoomLeft(role) > 0 && Friendships.FriendsOf(role).Any(friend => IsWaiting(role, friend));

    [Handles("friendC/getPower")]
    internal static GetPowerRes CollectOne(Role role, GetPowerReq request)
    {
        var friend = Friendships.Friend(role, request.FriendId);
        Refusal.Unless(IsWaiting(role, friend), GameError.AlreadyDone);
        Refusal.If(RoomLeft(role) == 0, GameError.DailyLimit);
        // Collect runs before the count is read, so DailyPower includes this gift.
        return new GetPowerRes { UserFriend = Collect(role, friend), DailyPower = Of(role).CollectedFrom.Count };
    }

    [Handles("friendC/getPowerAll")]
    internal static GetPowerAllRes CollectAll(Role role, GetPowerAllReq request)
    {
        Refusal.If(RoomLeft(role) == 0, GameError.DailyLimit);
        // Take receives its number here, before collecting shrinks the room: with room for 3 and 5
        // gifts waiting, 3 are collected as the response is filled.
        var givers = Named(role, request.FriendIds).Where(friend => IsWaiting(role, friend)).Take(RoomLeft(role));
        return new GetPowerAllRes { UserFriends = { givers.Select(friend => Collect(role, friend)) } };
    }

    [Handles("friendC/sendPower")]
    internal static SendPowerRes SendOne(Role role, SendPowerReq request)
    {
        var friend = Friendships.Friend(role, request.FriendId);
        Refusal.If(HasSent(role, friend), GameError.AlreadyDone);
        return new SendPowerRes
        {
            UserFriend = Send(role, friend),
            UserMoney = role.MoneyRecord(),
            SendPowerCount = Of(role).SentTo.Count,
        };
    }

    /// <summary>
    /// Sending comes first, so the money and the count already include it. Friends who had a gift
    /// today pass through Send unpaid instead of causing a refusal.
    /// </summary>
    [Handles("friendC/sendAllPower")]
    internal static SendAllPowerRes SendAll(Role role, SendAllPowerReq request) =>
        new()
        {
            UserFriends = { Named(role, request.FriendIds).Select(friend => Send(role, friend)) },
            UserMoney = role.MoneyRecord(),
            SendPowerCount = Of(role).SentTo.Count,
        };

    private static EnergyGifts Of(Role role) => role.Today<EnergyGifts>();

    /// <summary>
    /// Ids that are not friends drop out silently, while the handlers for a single friend refuse
    /// them.
    /// </summary>
    private static IEnumerable<Role> Named(Role role, IList<int> ids) =>
        Friendships.FriendsOf(role).Where(friend => ids.Contains(friend.Id));

    private static int RoomLeft(Role role) => GameConfig.FRIEND_DAILY_MAX_POWER - Of(role).CollectedFrom.Count;

    /// <summary>
    /// A sample player counts as having sent to everybody, without an entry in SentTo.
    /// </summary>
    private static bool HasSent(Role from, Role to) => SamplePlayers.Includes(from) || Of(from).SentTo.Contains(to.Id);

    private static bool IsWaiting(Role role, Role friend) =>
        HasSent(friend, role) && !Of(role).CollectedFrom.Contains(friend.Id);

    private static UserFriendPB Collect(Role role, Role friend)
    {
        Of(role).CollectedFrom.Add(friend.Id);
        role.Grant(Award.Energy(1));
        return Record(role, friend);
    }

    private static UserFriendPB Send(Role role, Role friend)
    {
        var sent = Of(role).SentTo;
        // Add is false for a repeated gift, which earns nothing. The count already includes the
        // new gift, so with 3 paid gifts the third brings gold and the fourth does not.
        if (sent.Add(friend.Id) && sent.Count <= PaidGifts)
            role.Grant(Award.Gold(GoldPerGift));
        return Record(role, friend);
    }
}
