using Encore.Server;
using Encore.Server.Economy;

namespace Encore.Tests.Journeys.Common;

public sealed class WindowJourneys
{
    private static readonly Vector2 Outside = new(540, 40);

    [Fact]
    public void Gold_is_bought_once_with_gems_and_only_when_confirmed()
    {
        using var player = Player.Veteran();
        var gold = player.Server.Read(role => role.Purse.Gold);
        var amount = player.Read(() => GemOffer.For(ItemIds.Gold)!.NextRule!.Amount);

        OfferGold(player).Shot("common/buy").TapAt(Outside).WaitUntilGone("BuyWindow");
        OfferGold(player).DoubleTap("OkBtn").WaitForText("Purchase complete.").Shot("common/toast", 0.3f);

        Assert.Equal(gold + amount, player.Server.Read(role => role.Purse.Gold));
        Assert.Equal(gold + amount, player.Read(() => GlobalData.PlayerModel.PlayerVo.Gold));
        Assert.Equal("Purchases today: 1", OfferGold(player).Text("ExchangeNumText"));
    }

    [Fact]
    public void Star_tickets_cost_what_the_shop_asks_for_them_and_their_number_never_falls_below_one()
    {
        using var player = Player.Veteran();
        player.Do(() => PopupManager.ShowBuyItemWindow(PropConst.DrawCardByGem, ItemIds.Gem));

        player.Hold("ReduceBtn", 3).Tap("AddBtn").Tap("AddBtn").Shot("common/buy-tickets");

        // The shop's item window asks the same for three: "Costs 360".
        Assert.Equal(("3", "360 gems in all"), (player.Text("ItemNumText"), player.Text("Price/contentText")));
        player.TapAt(Outside).WaitUntilGone("BuyItemWindow");
    }

    [Fact]
    public void Awards_are_listed_and_tell_what_they_are()
    {
        using var player = Player.Veteran();

        player
            .Do(() => PopupManager.ShowWindow<AwardWindow>(AwardWindow.Path).SetData([.. Awards(), .. Awards()]))
            .Shot("common/awards");
        Assert.Equal("1000", player.Text("AwardItem[0]/PropNum"));
        player.Tap("AwardItem[2]").WaitFor("FlowText").Tap("CloseBtn").WaitUntilGone("AwardWindow").Wait(1);

        player.Do(() =>
            PopupManager.ShowWindow<CommonAwardWindow>(CommonAwardWindow.Path).SetData(Awards(), isPreview: true)
        );
        player.Shot("common/award-preview").Swipe("CommonAwardItem[2]", -600, 0).WaitFor("'x3'");
        player.TapAt(Outside).WaitUntilGone("CommonAwardWindow");

        player.Do(() =>
            PopupManager.ShowWindow<ExchangeAwardWindow>(ExchangeAwardWindow.Path).ShowAwards(Awards()[..3])
        );
        Assert.Equal("X500", player.Text("ExchangeAwardItem[0]/Num"));
        player.Shot("common/code-awards").TapAt(Outside).Tap("okBtn").WaitUntilGone("ExchangeAwardWindow");

        player.Do(() =>
            PopupManager
                .ShowWindow<GetFristCardAwardWindow>("GameMain/Prefabs/GetFristCardAwardWindow")
                .SetData(new RewardVo(Awards()[3]))
        );
        Assert.StartsWith("Vardel • ", player.Shot("common/first-card").Text("PropNameTxt"));
        player.Tap("okBtn").WaitUntilGone("GetFristCardAwardWindow");

        player.Do(() =>
            PopupManager
                .ShowWindow<ActivityAwardWindow>("GameMain/Prefabs/ActivityAward/ActivityAwardWindow")
                .SetData([new() { Award = { Awards()[..4] } }], 1)
        );
        player.Shot("common/activity-awards").Tap("GetBtn").WaitUntilGone("ActivityAwardWindow");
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
            model.PlayerVo.PreLevel = level - 2;
            model.BaseSupportPower = MyDepartmentData.GetDepartmentRule(DepartmentTypePB.Support, level)!.Power;
            PopupManager.ShowWindow<LevelUpWindow>(LevelUpWindow.Path).SetData(GlobalData.DepartmentData);
        });

        Assert.Equal($"{2 * perLevel}", player.Shot("common/level-up").Text("ExtraAward"));
        Assert.True(int.Parse(player.Text("Active/BeforeNum")) < int.Parse(player.Text("Active/AfterNum")));
        player.Tap("LevelUpWindow/Button").WaitUntilGone("LevelUpWindow");
    }

    [Fact]
    public void The_dialogs_show_their_texts_and_answer_to_taps()
    {
        using var player = Player.Veteran();

        player.PressBackKey().Shot("common/confirm").Tap("CancelBtn").WaitUntilGone("ConfirmWindow");
        player.Do(() => PopupManager.ShowRetryWindow()).Shot("common/retry").Tap("OkBtn").WaitUntilGone("RetryWindow");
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
        Assert.Equal(0, player.Read(() => Preferences.GetInt("RecordLoveStory12", 1)));

        player.Do(() =>
        {
            var download = PopupManager.ShowWindow<DownloadingWindow>(Constants.DownloadingWindowPath);
            download.Progress = "40%";
            download.SetProgress(40);
        });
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
                (string.Concat(Enumerable.Repeat("Every draw counts. ", 80)), 680f, "long"),
            }
        )
        {
            player.Do(() => PopupManager.ShowCommonRuleWindow(rule, "Tickets")).Shot($"common/test-only/rules-{name}");
            Assert.InRange(
                player.Read("CommonRuleWindow", (CommonRuleWindow window) => window.Box.Height),
                height - 40,
                height
            );
            player.TapAt(Outside).WaitUntilGone("CommonRuleWindow");
        }

        player.Do(() => new PayAgentEditor().ShowProduct(null));
        player.Shot("common/channels").Tap("ShareItem[1]").WaitUntilGone("IconSelectWindow");

        player.Do(() => LoadingOverlay.Instance.Show()).Wait(1.5f).Shot("common/busy").WaitForText("One moment");
    }

    private static Player OfferGold(Player player) =>
        player.Do(() => QuickBuy.BuyGlodOrPorwer(ItemIds.Gold, ItemIds.Gem));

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
