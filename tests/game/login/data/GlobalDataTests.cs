using Encore.Proto.Versioning;

namespace Encore.Tests.Game.Login.Data;

public class GlobalDataTests : DataTest
{
    [Fact]
    public void What_the_main_screen_asks_is_answered_before_anything_is_loaded()
    {
        Assert.False(GlobalData.ActivityModel.IsShowRedDot());
        Assert.Empty(GlobalData.ActivityModel.GetActivityVoList());
        Assert.False(GlobalData.MissionModel.IsShowStarActivity() || GlobalData.MissionModel.IsShowPlayerBirthday());
        Assert.False(GlobalData.CardModel.ShowRedPoint || GlobalData.DepartmentData.CanLevelUpDepartment());
        Assert.False(GlobalData.RandomEventModel.CheckTrigger(7002, 7010));
        Assert.Equal(-1, GlobalData.NpcModel.GetNpcDialyInteractCnt());
        Assert.Equal(GuideStage.MainLine1_1Level_1_3Level_Stage, GuideManager.CurStage());
        Assert.Empty(TakeErrors());
    }

    [Theory]
    [InlineData("", true, true, false)]
    [InlineData("""{"AntiAddiction":"false"}""", false, true, false)]
    [InlineData("""{"NeedRealName":"false","FacebookLogin":"true"}""", true, false, true)]
    [InlineData("""{"AntiAddiction":false,"FacebookLogin":"TRUE"}""", true, true, false)]
    [InlineData("[1]", true, true, false)]
    [InlineData("{oops", true, true, false)]
    public void The_extra_switches_keep_their_defaults_unless_spelled_exactly(
        string ext,
        bool antiAddiction,
        bool realName,
        bool facebook
    )
    {
        var switches = new SwitchControlData();
        switches.Init(new SwitchControlPB { Ext = ext });

        Assert.Equal(
            (antiAddiction, realName, facebook),
            (switches.AntiAddiction, switches.NeedRealName, switches.FacebookLogin)
        );
    }

    [Theory]
    [InlineData("2026-01-01 05:59:59.999", "2025-12-31")]
    [InlineData("2026-01-01 06:00", "2026-01-01")]
    [InlineData("2026-01-01 23:59", "2026-01-01")]
    public void The_game_day_turns_at_six_in_UTC8(string time, string day)
    {
        Assert.Equal(DateTime.Parse(day), GameDay.Of(At(time)));
        Assert.Equal(At(day + " 06:00"), GameDay.StartOf(GameDay.Of(At(time))));
    }

    [Fact]
    public void Looking_at_an_item_does_not_store_it_and_a_holding_stays_live()
    {
        var items = GlobalData.PropModel;
        Assert.Equal(0, items.GetUserProp(7).Num);
        Assert.False(items.IsGetUserProp(7));

        Hold(7, 2);
        var holding = items.GetUserProp(7);
        items.AddProp(Award(ResourcePB.Item, 7, 3));

        Assert.Throws<ArgumentException>(() => items.AddProp(Award(ResourcePB.Gold, 7, 1)));
        Assert.Equal(5, holding.Num);
    }
}
