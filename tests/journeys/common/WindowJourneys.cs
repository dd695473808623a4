/*
 * Opens the game's shared windows one after another and checks their texts, their answers and how
 * they close. Most are shown by a direct call inside the running client, so no feature has to be
 * played to reach them. The gold purchase goes as far as the server, whose purse is compared with
 * the client's. The helpers below give the tests the same gold offer and the same five awards, and
 * several checks rest on the order and amounts of those awards.
 */
using Encore.Server;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.Common;

public sealed class WindowJourneys
{
    /// <summary>
    /// A point near the top edge, beside the windows. Some close on a tap here and others must stay
    /// open.
    /// </summary>
    private static readonly Vector2 Outside = new(540, 40);

    [Fact]
    public void Gold_is_bought_once_with_gems_and_only_when_confirmed()
    {
        using var player = Player.Veteran();
        var gold = player.Server.Read(role => role.Purse.Gold);
        // Asked before buying, because it is the amount of the next purchase and a purchase moves
        // the offer on.
        var amount = player.Read(() => GemOffer.For(ItemIds.Gold)!.NextRule!.Amount);

        // The first offer is put away unconfirmed. If that bought anything, the gold checked below
        // would be too high.
        OfferGold(player).Shot("common/buy").TapAt(Outside).WaitUntilGone("BuyWindow");
        // Both taps land on the same offer, yet only one purchase may go through.
        OfferGold(player).DoubleTap("OkBtn").WaitForText("Purchase complete.").Shot("common/toast", 0.3f);

        Assert.Equal(gold + amount, player.Server.Read(role => role.Purse.Gold));
        // The client keeps its own copy of the purse, so it is checked apart from the server's.
        Assert.Equal(gold + amount, player.Read(() => GlobalData.PlayerModel.PlayerVo.Gold));
        // Opening the offer again shows the count after the purchase: one, in spite of the double
        // tap and the offer that was dismissed.
        Assert.Equal("Purchases today: 1", OfferGold(player).Text("ExchangeNumText"));
    }

    [Fact]
    public void Star_tickets_cost_what_the_shop_asks_for_them_and_their_number_never_falls_below_one()
    {
        using var player = Player.Veteran();
        player.Do(() => PopupManager.ShowBuyItemWindow(PropConst.DrawCardByGem, ItemIds.Gem));

        // Holding the button for three seconds drives the number down to its floor. Two additions
        // from 1 give 3, whereas a floor of 0 would give 2. At 120 gems a ticket, three cost 360.
        player.Hold("ReduceBtn", 3).Tap("AddBtn").Tap("AddBtn").Shot("common/buy-tickets");

        // The shop's item window asks the same for three: "Costs 360".
        Assert.Equal(("3", "360 gems in all"), (player.Text("ItemNumText"), player.Text("Price/contentText")));
        // Buy only gives the answer: the window stays with the offer for whoever completes the purchase.
        player.Tap("BuyItemWindow/OkBtn").Wait(1);
        Assert.True(player.Sees("BuyItemWindow"));
        // The chosen answer stays on the window for its opener to read. Single also fails if the
        // window were open twice.
        Assert.Equal(
            WindowEvent.Ok,
            player.Read(() => PopupManager.OpenWindows.OfType<BuyItemWindow>().Single().WindowEvent)
        );
        player.TapAt(Outside).WaitUntilGone("BuyItemWindow");
    }

    [Fact]
    public void Awards_are_listed_and_tell_what_they_are()
    {
        using var player = Player.Veteran();

        player
            .Do(() => PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path).SetData([.. Awards(), .. Awards()]))
            .Shot("common/awards");
        // The five awards are passed twice, and equal ones are merged: 500 gold and 500 gold show
        // as one entry of 1000.
        Assert.Equal("1000", player.Text("AwardItem[0]/PropNum"));
        player.Tap("AwardItem[2]").WaitFor("FlowText").Tap("CloseBtn").WaitUntilGone("AwardWindow").Wait(1);

        player.Do(() =>
            PopupManager.ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path).SetData(Awards(), isPreview: true)
        );
        // The award with three pieces is the last of the five, so the list has to be swiped before
        // it comes into sight.
        player.Shot("common/award-preview").Swipe("CommonAwardItem[2]", -600, 0).WaitFor("'x3'");
        player.TapAt(Outside).WaitUntilGone("CommonAwardWindow");

        player.Do(() =>
            PopupManager
                .ShowWindow<GetFristCardAwardWindow>("GameMain/Prefabs/GetFristCardAwardWindow")
                .SetData(new RewardVo(Awards()[3]))
        );
        // The fourth award is the card, and its name must begin with the lead it belongs to.
        Assert.StartsWith("Vardel • ", player.Shot("common/first-card").Text("PropNameTxt"));
        player.Tap("okBtn").WaitUntilGone("GetFristCardAwardWindow");

        player.Do(() =>
            PopupManager
                .ShowWindow<ActivityAwardWindow>("GameMain/Prefabs/ActivityAward/ActivityAwardWindow")
                .SetData([new() { Award = { Awards()[..4] } }], 1)
        );
        player.Shot("common/activity-awards").Tap("GetBtn").WaitUntilGone("ActivityAwardWindow");

        // A redeemed code's awards open over the settings panel, where the gift-code window stood, once the claim's
        // toast has gone.
        player
            .Wait(2)
            .Tap("UserInfoView")
            .Do(() => PopupManager.ShowWindow<ExchangeAwardWindow>(ExchangeAwardWindow.Path).ShowAwards(Awards()[..3]));
        // The first of the three awards is the 500 gold, which this window writes with a capital
        // X.
        Assert.Equal("X500", player.Text("ExchangeAwardItem[0]/Num"));
        player.Shot("common/code-awards").TapAt(Outside).Tap("okBtn").WaitUntilGone("ExchangeAwardWindow");
    }

    [Fact]
    public void A_level_up_shows_the_gain_of_every_level_passed()
    {
        using var player = Player.Veteran();
        var perLevel = player.Read(() =>
            GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.UPGRADE_DEPARTMENT_POWER_NUM)
        );

        player.Do(() =>
        {
            var (model, level) = (GlobalData.PlayerModel, GlobalData.PlayerModel.PlayerVo.Level);
            // Only the client's model is changed, before the window is filled from it. Setting the
            // previous level two below the current one makes it a rise of two levels at once.
            model.PlayerVo.PreLevel = level - 2;
            model.BaseSupportPower = MyDepartmentData.GetDepartmentRule(DepartmentTypePB.Support, level)!.Power;
            PopupManager.ShowWindow<LevelUpWindow>(LevelUpWindow.Path).SetData(GlobalData.DepartmentData);
        });

        // Two levels were passed, so the gain is twice the configured amount per level; counting
        // only the last level would show half of it.
        Assert.Equal($"{2 * perLevel}", player.Shot("common/level-up").Text("ExtraAward"));
        Assert.True(int.Parse(player.Text("Active/BeforeNum")) < int.Parse(player.Text("Active/AfterNum")));
        player.Tap("LevelUpWindow/Button").WaitUntilGone("LevelUpWindow");
    }

    [Fact]
    public void The_dialogs_show_their_texts_and_answer_to_taps()
    {
        using var player = Player.Veteran();

        // On the main screen the back key brings up the confirm window, and cancelling keeps the
        // game running.
        player.PressBackKey().Shot("common/confirm").Tap("CancelBtn").WaitUntilGone("ConfirmWindow");
        player.Do(() => PopupManager.ShowRetryWindow()).Shot("common/retry").Tap("OkBtn").WaitUntilGone("RetryWindow");
        // The size is given in bytes and divided by 1024 twice: 1,000,000 becomes 0.9537, shown as
        // 0.95 MB.
        player
            .Do(() => PopupManager.ShowDownloadTipsWindow(1_000_000))
            .WaitForText("0.95 MB")
            .Shot("common/download-offer");
        player.Tap("OkBtn").WaitUntilGone("DownloadTipsWindow");

        player.Do(() =>
        {
            var question = PopupManager.ShowWindow<ConfirmChooseWindow>(Constants.ConfirmChooseWindowPath);
            (question.Content, question.RecordCardId) = ("This date has voices. Download them?", 12);
        });
        player
            .Tap("NeverNotify")
            .Shot("common/download-question")
            .Tap("CancelBtn")
            .WaitUntilGone("ConfirmChooseWindow");
        // The card id 12 set above is part of the preference's key. The default asked for here is
        // 1, so a 0 can only come from a value that was really stored.
        Assert.Equal(0, player.Read(() => Preferences.GetInt("RecordLoveStory12", 1)));

        player.Do(() =>
        {
            var download = PopupManager.ShowWindow<DownloadingWindow>(Constants.DownloadingWindowPath);
            download.Progress = "40%";
            download.SetProgress(40);
        });
        // The tap beside the window must not close it, since CancelBtn is still needed afterwards.
        player.TapAt(Outside).Shot("common/downloading").Tap("CancelBtn").WaitUntilGone("DownloadingWindow");

        player.Do(() =>
            PopupManager.ShowCommonRuleWindow(I18NManager.Get("ActivityTemplate_ActivityTemplateRule_Content"))
        );
        player.Shot("common/rules").TapAt(Outside).WaitUntilGone("CommonRuleWindow");
        // A rule of one line gets a short window; a long one the tallest, in which it scrolls.
        foreach (
            var (rule, height, name) in new[]
            {
                ("Tickets refill every morning.", 320f, "short"),
                (LongRule, 680f, "long"),
            }
        )
        {
            player.Do(() => PopupManager.ShowCommonRuleWindow(rule, "Tickets")).Shot($"common/test-only/rules-{name}");
            // The height may fall up to 40 short of the expected figure but not exceed it: 280 to
            // 320 for the single line, 640 to 680 for the long rule.
            Assert.InRange(
                player.Read("CommonRuleWindow", (CommonRuleWindow window) => window.Box.Height),
                height - 40,
                height
            );
            player.TapAt(Outside).WaitUntilGone("CommonRuleWindow");
        }

        player.Do(() => new PayAgentEditor().ShowProduct(null));
        player.Shot("common/channels").Tap("ShareItem[1]").WaitUntilGone("IconSelectWindow");

        // Nothing in this test hides the overlay again, so it is the last step.
        player.Do(() => LoadingOverlay.Instance.Show()).Wait(1.5f).Shot("common/busy").WaitForText("One moment");
    }

    /// <summary>
    /// Eleven long lines, enough to push the rule window to its greatest height. Shortening the
    /// text could make the height check fail.
    /// </summary>
    private static readonly string LongRule = string.Join(
        "\n",
        "1. Tickets refill every morning at five, up to ten; tickets past ten are kept but do not refill.",
        "2. Each draw costs one ticket, and ten draws cost ten. A draw of ten holds at least one Spotlight card.",
        "3. Every draw counts towards the stops along the bar. Claim a stop's reward once you have drawn that many times.",
        "4. A card you already own turns into fragments of its lead: ten fragments for a Spotlight card, five for a Gold one.",
        "5. Fragments are kept after the event ends, and can be traded for hearts in the card's own page.",
        "6. The chance of each card is shown beside it. A card in the spotlight is twice as likely as the others of its kind.",
        "7. When the event ends, tickets you have not used turn into gold, one hundred for each.",
        "8. Rewards of the stops that you have reached but not claimed are sent to your mail when the event ends.",
        "9. Draws made in the last minute of the event still count, as long as they are made before the clock runs out.",
        "10. Tickets can only be bought while the event runs, up to twenty a day; the count starts again at five each morning.",
        "11. A card drawn twice in one draw of ten gives fragments for the second, as if you had owned it before."
    );

    /// <summary>
    /// Opens a fresh offer of gold for gems at each call and returns the player, so that taps can
    /// follow directly.
    /// </summary>
    private static Player OfferGold(Player player) =>
        player.Do(() => QuickBuy.BuyGlodOrPorwer(ItemIds.Gold, ItemIds.Gem));

    /// <summary>
    /// The tests pick from this list by position: gold is first, the card fourth and the puzzle
    /// pieces last. A change of order or amount has to be carried into their checks. Each call
    /// builds new objects.
    /// </summary>
    private static AwardPB[] Awards() =>
        [
            Award(ResourcePB.Gold, ItemIds.Gold, 500),
            Award(ResourcePB.Gem, ItemIds.Gem, 20),
            Award(ResourcePB.Item, 1003, 2),
            Award(ResourcePB.Card, 1001, 1),
            Award(ResourcePB.Puzzle, 2102, 3),
        ];

    private static AwardPB Award(ResourcePB kind, int id, int num) =>
        new()
        {
            Resource = kind,
            ResourceId = id,
            Num = num,
        };
}
