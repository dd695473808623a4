namespace Encore.Tests.Game.Login.Data;

public class PlayerModelTests : DataTest
{
    private static PlayerModel Model => GlobalData.PlayerModel;

    /// <summary>A level-1 player with 150 experience and 10 of 21 energy. Levels 0 to 4 end at 100, 200, ... 500.</summary>
    public PlayerModelTests()
    {
        Configure(
            (GameConfigKey.RESTORE_INFO_POWER_ONE_TIME, 5),
            (GameConfigKey.RESTORE_ENCOURAGE_ACT_POWER_ONE_TIME, 30),
            (GameConfigKey.RESTORE_MEMORIES_POWER_ONE_TIME, 10),
            (GameConfigKey.RESTORE_ENCOURAGE_ACT_POWER_MAX_SIZE, 3),
            (GameConfigKey.UPGRADE_DEPARTMENT_POWER_NUM, 20),
            (GameConfigKey.MONTH_CARD_POWER_NUM, 50)
        );
        var levels = Enumerable.Range(0, 5);
        GlobalData.DepartmentRule = new()
        {
            DepartmentRules =
            {
                levels.Select(level => new DepartmentRulePB { Level = level, Exp = 100 * level + 100 }),
            },
            PowerRules = { levels.Select(level => new DepartmentPowerRulePB { MaxEnergy = 20 + level }) },
        };
        GlobalData.DepartmentData.InitData(
            new()
            {
                MyDepartments =
                {
                    new UserDepartmentPB { Level = 1, Exp = 150 },
                },
            }
        );
        Model.UserLoginRes = new()
        {
            User = new() { Apparel = { [0] = 12301, [1] = 12500 } },
            UserMoney = new(),
            UserBuyGemInfo = new(),
            UserPower = new()
            {
                Energy = 10,
                EnergyTime = At(Noon),
                EncourageEnergyTime = At(Noon),
                MemoriesEnergy = 89,
                MemoriesEnergyTime = At(Noon),
            },
        };
        Model.InitData();
    }

    [Fact]
    public void The_login_gives_the_level_its_progress_and_the_lead_by_his_clothes() =>
        Assert.Equal(
            (1, 50, 100, 21, 3),
            (Player.Level, Player.CurrentLevelExp, Player.NeedExp, Player.MaxEnergy, Player.NpcId)
        );

    [Fact]
    public void Without_the_extra_record_no_share_has_given_its_award()
    {
        Player.ExtInfo = new UserExtraInfoPB();
        Assert.Equal(
            (false, true),
            (Player.IsGetShareAward(ShareTypePB.ShareDraw), Player.IsGetShareAward(ShareTypePB.ShareClothes))
        );
        Player.ExtInfo.ShareAwards.Add(1);
        Assert.True(Player.IsGetShareAward(ShareTypePB.ShareDraw));

        // A reply that lacks the record.
        Model.UpdataUserExtra(new ShareRewardsRes().UserExtraInfo);
        Assert.Equal(
            (false, false),
            (Player.IsGetShareAward(ShareTypePB.ShareDraw), Player.IsGetShareAward(ShareTypePB.ShareClothes))
        );
    }

    [Theory]
    [InlineData(49, 1, 10)]
    [InlineData(50, 2, 30)]
    [InlineData(250, 4, 70)]
    [InlineData(9999, 4, 70)]
    public void Experience_raises_the_level_with_one_announcement_and_energy_for_each_level(
        int exp,
        int level,
        int energy
    )
    {
        var raised = Listen(EventConst.UserLevelUp);

        Assert.Equal(level > 1, Model.AddExp(exp));

        Assert.Equal((level, energy, level > 1 ? 1 : 0), (Player.Level, Player.Energy, raised.Count));
        Assert.Equal(level, GlobalData.DepartmentData.MyDepartments[0].RulePb!.Level);
    }

    [Fact]
    public void The_first_purchase_rules_the_model_is_given_stay_even_when_there_are_none()
    {
        var gold = new BuyGemRulePB { BuyType = BuyGemTypePB.BuyGold, Num = 1 };

        Model.InitRule(new UserRuleRes());
        Model.InitRule(new UserRuleRes { BuyGemRules = { gold } });

        Assert.Equal(0, Model.BuyGoldUpperlimit);
        Assert.Null(Model.GetBuyGemRule(BuyGemTypePB.BuyGold, 0));
    }

    [Fact]
    public void The_highest_level_gathers_no_experience()
    {
        Model.AddExp(250);

        Assert.False(Model.AddExp(10));
        Assert.Equal((400, 1), (Player.Exp, Player.PreLevel));
    }

    [Theory]
    [InlineData("12:04:50", 10, 0, 89)]
    [InlineData("12:05:00", 11, 0, 89)]
    [InlineData("15:00:00", 11, 1, 90)]
    public void The_clock_restores_one_point_of_each_energy_that_is_due(
        string time,
        int energy,
        int encourage,
        int memories
    )
    {
        SetClock("2026-03-10 " + time);
        Seconds(5.1f);

        Assert.Equal((energy, encourage, memories), (Player.Energy, Player.EncourageEnergy, Player.RecollectionEnergy));
    }

    [Theory]
    [InlineData("13:00:00.000", 21)]
    [InlineData("13:00:00.001", 22)]
    public void Full_energy_restores_further_only_while_a_month_card_runs(string cardEnds, int energy)
    {
        (Player.Energy, Player.RecollectionEnergy) = (21, 90);
        Player.UserMonthCard = new() { EndTime = At("2026-03-10 " + cardEnds) };
        SetClock("2026-03-10 13:00");

        Model.PlayerEnergyHandler(0);

        Assert.Equal((energy, 90), (Player.Energy, Player.RecollectionEnergy));
    }

    [Theory]
    [InlineData(ResourcePB.Gold, "Prop/particular/10001", EventConst.UpdateUserMoney)]
    [InlineData(ResourcePB.Power, "Prop/particular/20001", EventConst.UpdateEnergy)]
    [InlineData(ResourcePB.Item, "Prop/7", EventConst.PropUpdated)]
    [InlineData(ResourcePB.EncouragePower, "Prop/particular/40001", null)]
    [InlineData(ResourcePB.Exp, null, null)]
    public void A_reward_is_given_only_on_request_and_only_for_some_kinds(
        ResourcePB kind,
        string? icon,
        string? announced
    )
    {
        var raised = Listen(
            EventConst.UpdateUserMoney,
            EventConst.UpdateEnergy,
            EventConst.PropUpdated,
            EventConst.UserLevelUp
        );

        Assert.Equal(icon, new RewardVo(Award(kind, 7, 500)).IconPath);
        Assert.Empty(raised);

        _ = new RewardVo(Award(kind, 7, 500), autoUpdateData: true);
        Assert.Equal(announced, raised.SingleOrDefault());
    }
}
