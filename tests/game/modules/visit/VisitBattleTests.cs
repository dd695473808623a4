/*
 * Covers battles fought on a visit: which cards may be used, which looks are drawn, how the power
 * bar fills, and what the result screens show and send. Most tests clone a shipped template onto
 * the stage and look up its nodes by path, so renaming a node in a template breaks them. The card
 * tests first define cards in the shared card model and then give some of them to the player.
 */
using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Battle.Cards;
using Encore.Game.Modules.Mainline.Battle.Results;
using Encore.Game.Modules.Visit.Battle;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Visit;

public sealed class VisitBattleTests : DataTest
{
    [Fact]
    public void Only_the_visited_leads_cards_can_be_put_up()
    {
        var visits = new VisitModel();
        visits.InitRule(
            new()
            {
                LevelRules =
                {
                    new VisitingLevelRulePB { LevelId = 23001, ChapterGroup = 1 },
                },
            }
        );
        GlobalData.CardModel.InitBaseData(
            new()
            {
                Cards = { Define(3001, PlayerPB.Calvex), Define(1001, PlayerPB.Vardel), Define(3002, PlayerPB.Calvex) },
            }
        );
        // The player owns all three cards, so only the filter by lead can keep 1001 out.
        foreach (var id in new[] { 3001, 1001, 3002 })
            GlobalData.CardModel.UpdateUserCards(new UserCardPB { CardId = id, Num = 1 });
        var model = new VisitBattleModel { LevelVo = visits.GetVisitLevelVoById(23001, PlayerPB.Calvex)! };

        model.InitCardList(GlobalData.CardModel.UserCardList, PlayerPB.Calvex);

        // Sorted before comparing, as the order in which the list is filled is not part of this
        // rule.
        Assert.Equal([3001, 3002], model.UserCardList.Select(entry => entry.UserCardVo.CardId).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Looks_drawn_unequal_are_distinct_and_keep_their_order(int count)
    {
        // The looks are drawn at random but must come back in this order, which is why each count
        // is drawn twenty times. At five, the whole list is the only right answer.
        string[] order = ["nian_nian", "mm", "nan_nan", "shui_shou_fu", "mei_zhuang"];
        for (var draw = 0; draw < 20; draw++)
        {
            var looks = VisitBattleView.GetUnequalAnimationNames(count);

            Assert.Equal(count, looks.Distinct().Count());
            Assert.Equal(looks.OrderBy(look => Array.IndexOf(order, look)), looks);
        }
    }

    // A visit's bar stays empty at a level without a full score; the main line's is full once anything is counted.
    [Theory]
    [InlineData(300, 0, true, 0)]
    [InlineData(300, 0, false, 605)]
    [InlineData(1500, 1200, true, 605)]
    [InlineData(600, 1200, true, 302.5f)]
    public void No_bar_passes_full_and_a_visits_bar_without_a_full_score_stays_empty(
        int current,
        int max,
        bool emptyWithoutMax,
        float width
    )
    {
        var layer = ViewTemplates.Load("VisitBattle/Prefabs/Panels/VisitBattleCommon").Clone(Stage);

        layer.Find<PowerBar>("PowerBar").Show(current, max, atOnce: true, emptyWithoutMax: emptyWithoutMax);
        Frames(2);

        // A full bar is 605 wide: 600 of 1200 gives half, 302.5, and 1500 of 1200 stops at 605.
        // The last argument compares to one decimal place.
        Assert.Equal(width, layer.Find("PowerBar/ProgressBar/Bar").Box.SizeDelta.X, 1);
        // Only the bar is capped. The text keeps the real numbers, so it may read 1500/1200.
        Assert.Equal($"{current}/{max}", layer.Find<Text>("PowerBar/Text").Value);
    }

    /// <summary>
    /// The absence of the main line's component is checked too, since a template that carried both
    /// would pass the first check.
    /// </summary>
    [Theory]
    [InlineData("VisitBattle/FinalEstimate/FinalEstimateComment", "Bg/StarAndGrade/Star")]
    [InlineData("VisitBattle/FinalEstimate/FinalEstimateReward", "StarAndGrade/Star")]
    public void A_visits_results_have_stars_of_their_own(string template, string stars)
    {
        var screen = ViewTemplates.Load(template).Clone(Stage);

        Assert.NotNull(screen.Find(stars).TryGetComponent<VisitStarComponent>());
        Assert.Null(screen.Find(stars).TryGetComponent<StarComponent>());
    }

    [Fact]
    public void A_visits_card_step_has_slots_and_cards_of_its_own()
    {
        var step = ViewTemplates.Load("VisitBattle/Prefabs/Panels/VisitSuperStar").Clone(Stage);
        var card = ViewTemplates.Load("VisitBattle/Prefabs/VisitSmallHeroCard").Clone(Stage);

        var slots = step.Find("BgTop/StarContainer").GetComponentsInChildren<VisitMiddleHeroCard>();
        Assert.Empty(step.Find("BgTop/StarContainer").GetComponentsInChildren<MiddleHeroCard>());
        Assert.Equal(6, slots.Count);
        Assert.NotNull(card.TryGetComponent<VisitSmallHeroCard>());
        Assert.Null(card.TryGetComponent<SmallHeroCard>());
    }

    // A card that is not shown leaves its moment empty: the cards after it come in at the time of their own place.
    [Fact]
    public void A_rewarded_card_comes_in_at_the_time_of_its_place_in_the_result()
    {
        GlobalData.CardModel.InitBaseData(
            new() { Cards = { Define(3001, PlayerPB.Calvex), Define(3002, PlayerPB.Calvex) } }
        );
        // Card 3001 is defined but not owned, so it gets no tile although the result names it.
        GlobalData.CardModel.UpdateUserCards(new UserCardPB { CardId = 3002, Num = 1 });
        var result = new VisitBattleResultData();
        result.SetData(
            new GameResultPB
            {
                Star = 3,
                UserCards =
                {
                    new UserCardPB { CardId = 3001, Num = 1 },
                    new UserCardPB { CardId = 3002, Num = 1 },
                },
            }
        );
        var window = ViewTemplates
            .Load("VisitBattle/FinalEstimate/FinalEstimateReward")
            .Clone(Stage)
            .AddComponent<VisitFinalEstimateRewardView>();

        window.SetData(result, GlobalData.PlayerModel);
        var tile = Assert.Single(window.Find("Cards").Children).GetComponent<Group>();
        // The single tile stands for the second card. At 1.1 seconds it is still invisible and by
        // 1.5 it is more than half faded in; taking over the first card's moment would show it too
        // early.
        Seconds(1.1f);
        Assert.Equal(0, tile.Alpha);
        Seconds(0.4f);
        Assert.True(tile.Alpha > 0.5f);
    }

    [Theory]
    [InlineData("FinishBtn", MessageConst.CMD_VISITBATTLE_RESTART, "TryAgainBtn")]
    [InlineData("TryAgainBtn", MessageConst.CMD_VISITBATTLE_FINISH, "FinishBtn")]
    public void A_reward_screen_without_one_of_its_buttons_keeps_the_other(string missing, string sent, string left)
    {
        var copy = ViewTemplates.Load("VisitBattle/FinalEstimate/FinalEstimateReward").Clone(Stage);
        // The button is removed before the view is added, so the view never sees a complete screen
        // and has to cope with the gap when it looks for its buttons.
        copy.Find(missing).DestroyNow();
        var heard = new List<string>();
        var view = copy.AddComponent<VisitFinalEstimateRewardView>();
        // The handler stands in for the module and records the names of messages, so the final
        // check also fails if a click sends two.
        view.Container = new ModuleBase { MessageHandler = message => heard.Add(message.Name) };
        Frames();

        view.Find<Button>(left).Click();
        Assert.Equal([sent], heard);
    }

    /// <summary>
    /// All cards get the same credit, so that the lead is the only thing that tells them apart
    /// besides the id.
    /// </summary>
    private static CardPB Define(int id, PlayerPB lead) =>
        new()
        {
            CardId = id,
            Credit = CreditPB.R,
            Player = lead,
        };
}
