using Encore.Server;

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

        Befriend(robin, sasha);
        robin.Refused(GameError.AlreadyDone, "friendC/sendPower", send);
        sasha.Refused(GameError.AlreadyDone, "friendC/getPower", collect);

        Server.Clock.Advance(TimeSpan.FromDays(1));
        robin.Send<SendPowerRes>("friendC/sendPower", send);
        Assert.Equal(1, sasha.Send<GetPowerRes>("friendC/getPower", collect).DailyPower);
    }

    private static void Befriend(Caller asker, Caller asked)
    {
        asker.Send<DoApplyRes>("friendC/doApply", new DoApplyReq { FriendId = asked.RoleId });
        asked.Send<AgreeRes>("friendC/agree", new AgreeReq { FriendId = asker.RoleId });
    }
}
