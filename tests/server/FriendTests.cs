/*
 * Checks friendships through the players' own requests: what strangers are refused, how often
 * energy passes in a day, and how much of the store is read for suggestions and name checks. A
 * friendship takes two steps, an application and the other player's consent, which Befriend
 * performs in that order. Daily limits are tested by moving the server's clock, and the reading
 * limits by taking call.Data.Reads at the end of a transaction.
 */
using Encore.Server;
using Encore.Server.Login;
using Encore.Server.MainScreen;

namespace Encore.Tests.Server;

public sealed class FriendTests : ServerTest
{
    [Fact]
    public void Nobody_becomes_a_friend_unasked_or_sends_energy_to_a_stranger()
    {
        var (robin, sasha) = (NewPlayer(), NewPlayer("Sasha"));

        robin.Refused(GameError.NotFound, "friendC/agree", new AgreeReq { FriendId = sasha.RoleId });
        robin.Refused(GameError.BadRequest, "friendC/doApply", new DoApplyReq { FriendId = robin.RoleId });
        robin.Refused(GameError.NotFriends, "friendC/sendPower", new SendPowerReq { FriendId = sasha.RoleId });
        // Searching for an id that no role has is not an error; the answer just names nobody.
        Assert.Null(robin.Send<SearchRes>("friendC/search", new SearchReq { FriendId = 7 }).FriendBase);
    }

    [Fact]
    public void Energy_passes_once_a_day_even_if_the_friendship_is_made_anew()
    {
        var (robin, sasha) = (NewPlayer(), NewPlayer("Sasha"));
        var (send, collect) = (
            new SendPowerReq { FriendId = sasha.RoleId },
            new GetPowerReq { FriendId = robin.RoleId }
        );
        Befriend(robin, sasha);

        Assert.Equal(sasha.RoleId, robin.Send<SendPowerRes>("friendC/sendPower", send).UserFriend.UserId);
        sasha.Send<GetPowerRes>("friendC/getPower", collect);
        robin.Send<DeleteRes>("friendC/del", new DeleteReq { FriendId = sasha.RoleId });
        Assert.Empty(sasha.Send<UserFriendsRes>("friendC/friends").UserFriends);

        // The day's sending and collecting must be remembered apart from the friendship, or
        // deleting and renewing it would allow both again.
        Befriend(robin, sasha);
        robin.Refused(GameError.AlreadyDone, "friendC/sendPower", send);
        sasha.Refused(GameError.AlreadyDone, "friendC/getPower", collect);

        Server.Clock.Advance(TimeSpan.FromDays(1));
        robin.Send<SendPowerRes>("friendC/sendPower", send);
        Assert.Equal(1, sasha.Send<GetPowerRes>("friendC/getPower", collect).DailyPower);
    }

    [Fact]
    public void Suggestions_and_taken_names_read_only_a_few_roles_however_many_there_are()
    {
        var robin = NewPlayer();
        const int Crowd = 500;
        Server.Transact(call =>
        {
            for (var index = 0; index < Crowd; index++)
                call.Data.Put(900_000 + index, new Profile { Id = 900_000 + index, Name = $"Crowd{index}" });
        });

        var (suggested, suggesting) = Server.Transact(call =>
        {
            var role = call.FindRole(robin.RoleId)!;
            // The tuple is evaluated from left to right, so the count is taken after the
            // suggestions have been made.
            return (Friendships.Suggest(role, new CommentsReq { Refresh = 1 }).FriendBases.Count, call.Data.Reads);
        });
        var (refusal, checking) = Server.Transact(call =>
        {
            // Differs from the stored Crowd499 only in case, so the check has to ignore case and
            // still find the name without going through the 500 roles.
            var refused = Assert.Throws<Refusal>(() => Roles.CheckName(call, "crowd499"));
            return (refused.Code, call.Data.Reads);
        });

        Assert.True(suggested > 0);
        // The lower bound of 1 guards against a counter that does not count at all.
        Assert.InRange(suggesting, 1, Crowd / 10);
        Assert.Equal((int)GameError.NameTaken, refusal);
        Assert.InRange(checking, 1, 10);
    }

    private static void Befriend(Caller asker, Caller asked)
    {
        asker.Send<DoApplyRes>("friendC/doApply", new DoApplyReq { FriendId = asked.RoleId });
        asked.Send<AgreeRes>("friendC/agree", new AgreeReq { FriendId = asker.RoleId });
    }
}
