using Encore.Game.Modules.Visit.Battle;
using Encore.Game.Modules.Visit.Map;
using Encore.Server;
using Encore.Server.Card;
using Encore.Server.Supporter;
using Encore.Server.Visit;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Visit;

public sealed class VisitBattleJourneys
{
    private const string Hub = "VisitView";
    private const string Supporters = "Container/OkBtn";
    private const string Cards = "SmallCardList";
    private const string Challenge = "visitingC/challenge";
    private const string GemBar = "GameMainModule/MainPanel/TopBar/GemBar";

    /// <summary>The card that Dromel's last visit asks for, which the veteran lacks.</summary>
    private const int AskedFor = 4203;

    /// <summary>The steps of a visit, as its module tells them to its parts.</summary>
    private static readonly string[] Steps =
    [
        "CMD_VISITBATTLE_SHOW_SUPPORTER_POWER",
        "CMD_VISITBATTLE_CHANGE_POWER",
        "CMD_VISITBATTLE_SHOW_SUPPORTER_VIEW",
        "CMD_VISITBATTLE_ITEM_DATA",
        "CMD_VISITBATTLE_NEXT",
        "CMD_VISITBATTLE_SUPERSTAR_QUICKSELECT",
        "CMD_VISITBATTLE_SUPERSTAR_CONFIRM",
        "CMD_VISITBATTLE_FANS_CALL_ANIMATION_FINISH",
        "CMD_VISITBATTLE_RESULT_DATA",
        "CMD_VISITBATTLE_SHOW_COMMENT",
        "CMD_VISITBATTLE_SET_POWER",
        "CMD_VISITBATTLE_SHOW_REWARD",
        "CMD_VISITBATTLE_FINISH",
    ];

    // Kept in the client, where the module's observer writes it.
    private static readonly List<string> Heard = [];

    private static string Lead(PlayerPB lead) => $"{Hub}/BgImage/VisitSelectItem{(int)lead}";

    private static Player OpenMap(Player player, PlayerPB lead) =>
        player
            .Tap("StartBtn")
            .Tap("VisitBanner")
            .WaitFor($"{Lead(lead)}/Visit/Button")
            .Wait(1)
            .Tap($"{Lead(lead)}/Visit/Button")
            .WaitFor("VisitLevelView/Weather/Button")
            .Wait(1);

    /// <summary>From the level's introduction, along the road and past the call, to the cards.</summary>
    private static Player WalkToTheCards(Player player) => Rally(player.Tap("StartWorkBtn"));

    /// <summary>From the start of the road to the cards.</summary>
    private static Player Rally(Player player) =>
        player.WaitFor(Supporters).Tap(Supporters).WaitFor("OkBtn").Tap("OkBtn").WaitFor(Cards);

    [Fact]
    public void A_visit_is_won_by_taps_with_a_good_held_back_and_costs_one_visit()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel);
        // His six cards are one more than five slots: the last slot opens a few levels above hers.
        var nextSlot = player.Server.Read(role => role.Level) + 5;
        player.Read("VisitLevelView", (VisitLevelView view) =>
            view.Container!.GetData<VisitModel>().ChallengeCardNumRule[^1].LevelMin = nextSlot
        );
        player.Tap("MapBg/1-1/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        var visits = player.Server.Read(role => role.Today<VisitDay>().Visits[(int)PlayerPB.Vardel]);

        player.Tap("StartWorkBtn").WaitFor("VisitBattleView(Clone)");
        player.Read("VisitBattleView(Clone)", (VisitBattleView view) =>
        {
            Heard.Clear();
            view.Container!.MessageHandler = message => Heard.Add(message.Name);
            return true;
        });
        player.Wait(1.5f).Shot("visit/battle-bus").WaitFor(Supporters).Wait(0.6f);
        var heat = player.Text("Container/SupporterNum");
        player.Tap("SupportContainer/SupportItem[0]/ReduceBtn").Wait(0.2f);
        Assert.NotEqual(heat, player.Text("Container/SupporterNum"));
        // The map has come to rest on the venue a moment before he is called, his fans still on their way up the path.
        player.Shot("visit/battle-supporters").Tap(Supporters).Wait(3.9f).Shot("visit/battle-walk");
        player.WaitFor("OkBtn").Wait(0.5f).Shot("visit/battle-call").Tap("OkBtn").WaitFor(Cards).Wait(0.5f);
        player.Shot("visit/battle-cards").Tap("BgTop/QuicklySelectBtn").Wait(0.5f).Shot("visit/battle-picked");
        player.Tap($"{Cards}/VisitSmallHeroCard[5]").WaitForText("Only 5 cards can come on this visit.");

        player.Tap("BgTop/OkBtn").Wait(1.5f).Shot("visit/battle-call-fans");
        // The results stand in the visit itself, over its stage: no window opens for them.
        player.WaitFor("NextBtn").Wait(1).Shot("visit/battle-comments");
        Assert.Equal(0, player.Read(() => PopupManager.OpenWindows.Count));
        player.Tap("NextBtn").WaitFor("FinishBtn").AcceptLevelUps().Wait(1.5f).Shot("visit/battle-rewards");
        Assert.Equal(0, player.Read(() => PopupManager.OpenWindows.Count));
        player.AssertHoldingsMatchServer();

        player.Tap("FinishBtn").WaitFor("VisitLevelView/Weather/Button").Wait(1);
        Assert.Equal(Steps.Order(), player.Read(() => Heard.Distinct().Order().ToArray()));
        Assert.Equal(visits + 1, player.Server.Read(role => role.Today<VisitDay>().Visits[(int)PlayerPB.Vardel]));
        Assert.Equal("Fine · 3/5 left here", player.Text("VisitLevelView/Weather/Button/Text"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_lost_visit_shows_its_score_and_its_advice_leads_to_the_cards()
    {
        using var player = Player.Veteran();
        Climb(OpenMap(player, PlayerPB.Vardel)).Tap("MapBg/1-6/Button").WaitFor("StartWorkBtn").Wait(0.6f);

        WalkToTheCards(player).Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn").WaitFor("GotoCardCollention");
        player.Wait(0.6f).Shot("visit/battle-lost");
        Assert.False(player.Sees("NextBtn"));
        Assert.Equal(0, player.Read(() => PopupManager.OpenWindows.Count));
        player.AssertHoldingsMatchServer();

        player.Tap("GotoCardCollention");
        player.WaitUntil(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_CARD)).Wait(1);
        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_VISITBATTLE)));
    }

    // Random play's loop: back on the map, a visit started before the map had asked for its top bar got it lent, and
    // the gem bar there opened the shop over the visit, whose back arrow led to the visit and its gem bar again.
    [Fact]
    public void A_visit_started_at_once_from_the_map_keeps_the_top_bar_hidden_also_back_from_the_shop()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Tap("MapBg/1-1/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        WalkToTheCards(player).Tap("BackBtn").WaitFor("MapBg/1-1/Button");
        player.Tap("MapBg/1-1/Button").WaitFor("StartWorkBtn").Tap("StartWorkBtn").WaitFor(Supporters).Wait(1);
        Assert.False(player.Sees(GemBar));

        // What the gem bar does, from wherever the main screen shows it.
        player.Do(() => ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, false, 5));
        player.WaitFor("ShopView/BackBtn").Wait(0.6f).Tap("ShopView/BackBtn").WaitUntilGone("ShopView").Wait(1);

        Assert.Equal(ModuleConfig.MODULE_VISITBATTLE, player.Read(() => ModuleManager.Instance.CurrentModule));
        Assert.False(player.Sees(GemBar));
        player.Shot("visit/battle-back-from-shop");
        Rally(player);
    }

    [Fact]
    public void The_last_visit_of_the_day_is_won_and_played_again_in_vain_and_back_leaves()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Calvex).Tap("MapBg/1-1/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        WalkToTheCards(player).Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn").WaitFor("NextBtn").Tap("NextBtn");
        player.WaitFor("TryAgainBtn").AcceptLevelUps().Tap("TryAgainBtn");

        Rally(player).Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn");
        player.WaitForText("He has no time for more visits today. A blessing may bring better weather.");
        player.Shot("visit/battle-refused", afterSeconds: 0.2f).Wait(4);
        Assert.False(player.Sees("NextBtn") || player.Sees("GotoCardCollention"));
        player.Tap("BackBtn").WaitFor("VisitLevelView/Weather/Button").Wait(1);
        Assert.Equal("Cloudy · 0/3 left here", player.Text("VisitLevelView/Weather/Button/Text"));
        player.AssertHoldingsMatchServer();
    }

    // Back before the reply, or after it and before the result would open a second later in the module that is gone.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_is_credited_when_the_player_goes_back_during_the_call(bool beforeTheReply)
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Tap("MapBg/1-2/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        WalkToTheCards(player).Tap("BgTop/QuicklySelectBtn");

        using (beforeTheReply ? player.HoldReply(Challenge) : null)
            player.Tap("BgTop/OkBtn").Wait(0.5f).Tap("BackBtn").WaitFor("VisitLevelView/Weather/Button");
        player.Settle().AcceptLevelUps().Wait(2);

        Assert.False(player.Read(() => ModuleManager.Instance.HasModule(ModuleConfig.MODULE_VISITBATTLE)));
        Assert.Equal("Fine · 3/5 left here", player.Text("VisitLevelView/Weather/Button/Text"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    // An answer that is neither a success nor an error ends in defeat, with no energy, and not in the win before it.
    public void A_spoiled_reply_after_playing_again_shows_no_earlier_win_but_a_defeat()
    {
        using var player = Player.Veteran();
        OpenMap(player, PlayerPB.Vardel).Tap("MapBg/1-2/Button").WaitFor("StartWorkBtn").Wait(0.6f);
        WalkToTheCards(player).Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn").WaitFor("NextBtn").Tap("NextBtn");
        player.WaitFor("TryAgainBtn").AcceptLevelUps().Tap("TryAgainBtn");
        var energy = player.Read(() => GlobalData.PlayerModel.PlayerVo.Energy);

        player.Server.Faults.Next(Fault.Refuse(0), Challenge);
        Rally(player).Tap("BgTop/QuicklySelectBtn").Tap("BgTop/OkBtn").WaitFor("GotoCardCollention").Wait(0.6f);

        Assert.False(player.Sees("NextBtn"));
        Assert.Equal(energy, player.Read(() => GlobalData.PlayerModel.PlayerVo.Energy));
        player.Shot("visit/battle-spoiled").Tap("HideBtn").WaitFor("VisitLevelView/Weather/Button");
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void The_card_that_a_visit_asks_for_is_put_up_first_and_stays()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role =>
        {
            role.Collection.AddCopies(AskedFor, 1);
            role.Today<VisitDay>().Visits[(int)PlayerPB.Dromel] = 0;
        });
        player.Restart();
        Climb(OpenMap(player, PlayerPB.Dromel)).Tap("MapBg/1-8/Button").WaitFor("StartWorkBtn").Wait(0.6f);

        WalkToTheCards(player).Wait(0.5f).Shot("visit/battle-asked-card");
        Assert.True(player.Sees("StarContainer/Slot1/Container"));
        Assert.False(player.Sees("StarContainer/Slot2/Container"));
        player.Tap("StarContainer/Slot1").WaitForText("He asked for this card, so it stays.");
        player.Tap($"{Cards}/VisitSmallHeroCard[0]").Wait(0.2f).Tap($"{Cards}/VisitSmallHeroCard[1]").Wait(0.2f);
        Assert.True(player.Sees("StarContainer/Slot1/Container"));

        player.Tap("BackBtn").WaitFor("VisitLevelView/Weather/Button");
        player.AssertHoldingsMatchServer();
    }

    private static Player Climb(Player player) =>
        player.Drag("VisitLevelView", 0, -900).Drag("VisitLevelView", 0, -900).Wait(0.3f);
}
