/*
 * Friendship is stored twice, as an id in the Friends of both roles, so Befriend, Delete and
 * Forget have to keep the two sides in step. An application is stored once, in the receiver's
 * Applicants. It turns into a friendship when the receiver agrees or applies in return, and at
 * once if the receiver is a sample player. Ids are resolved through the call's FindRole, and the
 * listings skip those that no longer have a role.
 */
namespace Encore.Server.MainScreen;

/// <summary>A role's friends, who are always mutual, and the players who have asked to become one.</summary>
public sealed class Friendships
{
    private const int SuggestionCount = GameConfig.FRIEND_LOWER_COMMENT_NUM + GameConfig.FRIEND_HIGHER_COMMENT_NUM;

    public List<int> Friends { get; init; } = [];
    public List<int> Applicants { get; init; } = [];

    /// <summary>When new suggestions were last asked for; it also seeds their choice.</summary>
    public long RefreshTime { get; set; }

    /// <summary>
    /// Callers must make sure that the two are not friends yet, as a second call would add both ids
    /// again.
    /// </summary>
    public static void Befriend(Role one, Role other)
    {
        // Both limits are checked before either list changes, so a refusal cannot leave a
        // friendship on one side. The order of the arguments matters: a full list of the first
        // role gives FriendListFull, one of the second OtherListFull.
        Refusal.If(Of(one).Friends.Count >= GameConfig.FRIEND_MAX_NUM, GameError.FriendListFull);
        Refusal.If(Of(other).Friends.Count >= GameConfig.FRIEND_MAX_NUM, GameError.OtherListFull);
        Of(one).Admit(other.Id);
        Of(other).Admit(one.Id);
    }

    /// <summary>The friends whose roles are still there: a guest's goes when it does not come back.</summary>
    public static IEnumerable<Role> FriendsOf(Role role) =>
        Of(role).Friends.Select(id => role.Call.FindRole(id)).OfType<Role>();

    /// <summary>A role that goes leaves its friends' lists.</summary>
    public static void Forget(Role role)
    {
        // Since friendship is mutual, the role's own list leads to the roles that list it. That
        // list is read while the friends' lists change, which works because a role is never its
        // own friend.
        foreach (var friend in FriendsOf(role))
            Of(friend).Friends.Remove(role.Id);
    }

    /// <summary>
    /// The list is checked before the lookup, so a stranger's id gives NotFriends, and NotFound is
    /// left for a listed friend whose role is gone.
    /// </summary>
    public static Role Friend(Role role, int id) =>
        Of(role).Friends.Contains(id) ? Find(role, id) : throw new Refusal(GameError.NotFriends);

    [Notice("FRIEND_MSG_KEY")]
    internal static bool NeedsAttention(Role role) => Of(role).Applicants.Count > 0 || EnergyGifts.AnyToCollect(role);

    [Handles("friendC/friends")]
    internal static UserFriendsRes List(Role role) =>
        new()
        {
            UserFriends = { FriendsOf(role).Select(friend => Details(role, friend)) },
            DailyPower = role.Today<EnergyGifts>().CollectedFrom.Count,
        };

    /// <summary>
    /// FindRole's null for a role that is gone is dropped by OfType, so the answer can be shorter
    /// than Applicants.
    /// </summary>
    [Handles("friendC/applys")]
    internal static ApplysRes Applications(Role role) =>
        new()
        {
            FriendBases = { Of(role).Applicants.Select(id => role.Call.FindRole(id)).OfType<Role>().Select(Summary) },
        };

    [Handles("friendC/comments")]
    internal static CommentsRes Suggest(Role role, CommentsReq request)
    {
        var mine = Of(role);
        // Without a refresh the stored time stays, and with it the seed, so asking again shuffles
        // the same ids into the same order.
        if (request.Refresh != 0)
            mine.RefreshTime = role.Now;
        // Only the ids are shuffled, and roles are read in their order until there are enough strangers among them.
        var ids = role.Call.Data.Keys<Profile>().ToArray();
        new Random(mine.RefreshTime.GetHashCode()).Shuffle(ids);
        // The keys are strings, and one that is not a number is passed over. Roles that this role
        // has already applied to are left out, but those that have applied to it can still be
        // suggested.
        var strangers = ids.Select(id => int.TryParse(id, out var number) ? role.Call.FindRole(number) : null)
            .OfType<Role>()
            .Where(other =>
                other.Id != role.Id && !mine.Friends.Contains(other.Id) && !Of(other).Applicants.Contains(role.Id)
            )
            .Take(SuggestionCount);
        return new CommentsRes { FriendBases = { strangers.Select(Summary) }, RefreshTime = mine.RefreshTime };
    }

    /// <summary>
    /// An unknown id is answered with an empty FriendBase, not with a refusal.
    /// </summary>
    [Handles("friendC/search")]
    internal static SearchRes Search(Role role, SearchReq request) =>
        new() { FriendBase = role.Call.FindRole(request.FriendId) is { } found ? Summary(found) : null };

    [Handles("friendC/doApply")]
    internal static DoApplyRes Apply(Role role, DoApplyReq request)
    {
        var other = Find(role, request.FriendId);
        var applicants = Of(other).Applicants;
        Refusal.If(other.Id == role.Id, GameError.BadRequest);
        Refusal.If(Of(role).Friends.Contains(other.Id), GameError.AlreadyFriends);
        // Two applications that cross make a friendship without a separate consent. If this role
        // has applied before and still waits, neither branch runs, and the answer is the same as
        // for a new application.
        if (SamplePlayers.Includes(other) || Of(role).Applicants.Contains(other.Id))
            Befriend(role, other);
        else if (!applicants.Contains(role.Id))
        {
            // The limit is that of the receiver's list, hence OtherListFull. It is tested just
            // before adding, so a repeated application is not refused for a list that has filled
            // up since.
            Refusal.If(applicants.Count >= GameConfig.FRIEND_APPLY_MAX_NUM, GameError.OtherListFull);
            applicants.Add(role.Id);
        }
        return new DoApplyRes { FriendId = other.Id };
    }

    [Handles("friendC/agree")]
    internal static AgreeRes Agree(Role role, AgreeReq request)
    {
        var other = Find(role, request.FriendId);
        // Applying in return has made them friends already, while the client still lists the application.
        if (!Of(role).Friends.Contains(other.Id))
        {
            // Without this check a role could make anyone its friend by naming an id that never
            // applied.
            Refusal.Unless(Of(role).Applicants.Contains(other.Id), GameError.NotFound);
            Befriend(role, other);
        }
        return new AgreeRes { UserFriend = Details(role, other) };
    }

    [Handles("friendC/ignore")]
    internal static IgnoreRes Ignore(Role role, IgnoreReq request)
    {
        // The id is not looked up, so an application can be dismissed even when its sender's role
        // is gone. An id that is not listed changes nothing.
        Of(role).Applicants.Remove(request.FriendId);
        return new IgnoreRes { FriendId = request.FriendId };
    }

    [Handles("friendC/del")]
    internal static DeleteRes Delete(Role role, DeleteReq request)
    {
        // Find asks only that the role exists, so deleting someone who is no friend changes
        // nothing and still succeeds. Today's gifts stay recorded: befriending the same role again
        // that day allows no second gift or collection.
        var other = Find(role, request.FriendId);
        Of(role).Friends.Remove(other.Id);
        Of(other).Friends.Remove(role.Id);
        return new DeleteRes { UserFriend = EnergyGifts.Record(role, other) };
    }

    private static Friendships Of(Role role) => role.State<Friendships>();

    private static Role Find(Role asker, int id) => asker.Call.FindRole(id) ?? throw new Refusal(GameError.NotFound);

    private static FriendBaseInfo Summary(Role player) =>
        new()
        {
            UserId = player.Id,
            UserName = player.Profile.Name,
            UserHead = player.Profile.Head,
            LastLoginTime = player.Profile.LastLoginTime,
            CardNum = player.Collection.Cards.Count,
            DepartmentLevel = player.Level,
        };

    private static FriendDetailPB Details(Role role, Role friend)
    {
        var (summary, gifts) = (Summary(friend), EnergyGifts.Record(role, friend));
        return new FriendDetailPB
        {
            UserId = summary.UserId,
            UserName = summary.UserName,
            UserHead = summary.UserHead,
            LastLoginTime = summary.LastLoginTime,
            CardNum = summary.CardNum,
            DepartmentLevel = summary.DepartmentLevel,
            PowerBeGivenState = gifts.PowerBeGivenState,
            PowerGetState = gifts.PowerGetState,
            PowerSendState = gifts.PowerSendState,
        };
    }

    /// <summary>
    /// Does one side only, so Befriend calls it for both. It also clears a pending application from
    /// the other, whichever of the two had applied.
    /// </summary>
    private void Admit(int id)
    {
        Applicants.Remove(id);
        Friends.Add(id);
    }
}
