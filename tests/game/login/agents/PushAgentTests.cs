using System.Text.Json;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Login.Agents;

public sealed class PushAgentTests : DataTest
{
    private readonly PushAgent _agent = new();
    private long[] _sent = [];

    public PushAgentTests() =>
        VeskSDKBaseFunction.CallNative = (_, notices) =>
        {
            _sent = [.. JsonSerializer.Deserialize<Dictionary<long, string>>(notices)!.Keys];
            return "true";
        };

    [Fact]
    public void A_login_sends_the_notices_still_ahead_with_those_of_an_earlier_run()
    {
        new PushAgent().PushFreeGemDraw(At("2026-03-12 09:30"));
        new PushAgent().PushFreeGoldDraw(At("2026-03-10 13:00"));
        SetClock("2026-03-10 17:00");

        _agent.InitPushData();
        _agent.Refeash();

        string[] expected = ["12 09:30", "10 20:00", "11 11:00", "11 16:00", "11 20:00", "11 17:00"];
        Assert.Equal(expected.Select(time => At("2026-03-" + time)), _sent);
    }

    [Theory]
    [InlineData("2026-03-10 12:00", 30)]
    [InlineData("2026-04-09 12:00", 1)]
    [InlineData("2026-04-09 15:00", 0)]
    public void The_notices_of_a_new_role_run_for_thirty_days(string now, int ahead)
    {
        Player.CreateTime = At("2026-03-10 09:00");
        SetClock(now);

        _agent.PushCreate30DaysNotice();

        Assert.Equal(ahead, _sent.Length);
    }
}
