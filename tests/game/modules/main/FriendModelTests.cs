/*
 * Checks the order of the friend list, the choice of friends for collecting and giving power, and
 * how both the friend list and the recommendations change. Each test runs on its own FriendModel,
 * fills it with server messages and reads the lists back. Ids may occur twice in either list, and
 * a removal then takes the last match. Deleting a friend also leaves an entry in the error log,
 * which the test picks up with TakeErrors.
 */
using Encore.Game.Modules.MainScreen.Friends;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.MainScreen;

public sealed class FriendModelTests : DataTest
{
    private readonly FriendModel _model = new();

    [Fact]
    public void Friends_sort_by_what_is_left_to_do_then_by_last_login_then_by_id()
    {
        // Four ranks come out: collect and give (7, 8), collect only (6), give only (5, 4, 3),
        // nothing left (2, 1). Within a rank the later login leads, which puts 7 before 8, and
        // then the higher id.
        _model.RefreshFriendList([
            Friend(1, waiting: 1, collected: 1, sent: 1),
            Friend(2, sent: 1),
            Friend(3),
            Friend(4),
            Friend(5, waiting: 1, collected: 1),
            Friend(6, waiting: 1, sent: 1),
            Friend(7, waiting: 1, lastLogin: 9),
            Friend(8, waiting: 1),
        ]);

        Assert.Equal([7, 8, 6, 5, 4, 3, 2, 1], _model.FriendMainInfoList.Order().Select(friend => friend.UserId));
    }

    [Fact]
    public void Collecting_names_at_most_a_days_worth_of_friends_and_giving_names_all()
    {
        Configure((GameConfigKey.FRIEND_DAILY_MAX_POWER_ID, 20));
        _model.RefreshFriendList(Enumerable.Range(1, 30).Select(id => Friend(id, waiting: 1)));

        // Friend 1 has now been collected from and given to, so both choices pass over it.
        _model.UpdateFriendInfo(
            new UserFriendPB
            {
                UserId = 1,
                PowerGetState = 1,
                PowerSendState = 1,
            }
        );

        // Range takes a start and a count: collecting stops at the configured 20, friends 2 to 21,
        // while giving names all 29 that remain.
        Assert.Equal(Enumerable.Range(2, 20), _model.GetPowerSendFriend());
        Assert.Equal(Enumerable.Range(2, 29), _model.SendAllPowerFriend());
    }

    [Fact]
    public void The_first_reply_adds_to_the_friends_and_a_delete_removes_the_last_match_on_the_record()
    {
        // A friend is added before Init to show that the reply is appended and doesn't clear the
        // list.
        _model.AddFriend(Friend(1));
        _model.Init(
            new UserFriendsRes { DailyPower = 4, UserFriends = { Friend(2, name: "Ada"), Friend(2, name: "Bo") } }
        );

        _model.DeleteFriend(new UserFriendPB { UserId = 2 });
        // An id that isn't in the list changes nothing and logs nothing, so the log below holds a
        // single entry.
        _model.DeleteFriend(new UserFriendPB { UserId = 9 });

        Assert.Equal(
            [(1, ""), (2, "Ada")],
            _model.FriendMainInfoList.Select(friend => (friend.UserId, friend.UserName))
        );
        Assert.Equal(4, _model.DailyPower);
        Assert.Equal(["RemoveBo"], TakeErrors().Select(entry => entry.Message));
    }

    [Fact]
    public void A_refresh_of_the_recommendations_fills_the_list_that_the_view_holds_and_an_apply_removes_the_last_match()
    {
        _model.InitCommentList(new CommentsRes { RefreshTime = 5, FriendBases = { Stranger(1), Stranger(2) } });
        // The reference is taken before the refresh: a view holding this list would go on showing
        // the old players if the model swapped in a new one.
        var held = _model.FriendCommentList;

        _model.UpdateCommentList([Stranger(3), Stranger(4, "first"), Stranger(4, "second")]);
        // This overload takes a player's id and removes that player, whereas the one above
        // replaces the contents.
        _model.UpdateCommentList(4);

        Assert.Same(held, _model.FriendCommentList);
        Assert.Equal([(3, ""), (4, "first")], held.Select(player => (player.UserId, player.UserName)));
        Assert.Equal(2, TakeErrors().Count);
    }

    private static FriendBaseInfo Stranger(int id, string name = "") => new() { UserId = id, UserName = name };

    /// <summary>
    /// Power can be collected when waiting is 1 and collected is 0, and given when sent is 0, so a
    /// friend left at the defaults can only be given to.
    /// </summary>
    private static FriendDetailPB Friend(
        int id,
        int waiting = 0,
        int collected = 0,
        int sent = 0,
        long lastLogin = 0,
        string name = ""
    ) =>
        new()
        {
            UserId = id,
            UserName = name,
            PowerBeGivenState = waiting,
            PowerGetState = collected,
            PowerSendState = sent,
            LastLoginTime = lastLogin,
        };
}
