/*
 * Plays the draw event through a simulated player: switching leads, drawing a batch of ten,
 * claiming the stops on the progress bar, and being refused for lack of tickets. Tests start from
 * a fresh veteran player, and most go through Open to reach the event's page before tapping on.
 * Results are checked on the screen, in the client's models and in the server's DrawEvent state.
 * Two tests call a view or window directly, to show layouts that they do not reach by tapping.
 */
using Encore.Game.Modules.Event.Draw;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Server.Event;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Event;

/// <summary>The draw event, from the main screen's button.</summary>
public sealed class DrawEventJourneys
{
    private const string Draw = "activityC/drawAwards";

    [Fact]
    public void Switching_leads_fades_the_background_to_the_next_ones()
    {
        using var player = Player.Veteran();
        Open(player).Shot("event/draw");
        // Reads the name of the texture on show, whose ending tells which lead's background it is.
        // A missing texture gives an empty string, so the check fails with a readable message.
        string Background() => player.Read(() => Find<RawImage>("ActivityTemplateView(Clone)/BG").Texture?.Name ?? "");

        // Looks in the middle of the fade: after 0.15 seconds the picture is partly transparent
        // but still the old one. The texture is swapped later, which the check a second on
        // confirms.
        player.Tap("RightBtn").Wait(0.15f);
        Assert.True(player.Read(() => Find<RawImage>("ActivityTemplateView(Clone)/BG").Color.A) < 1);
        Assert.EndsWith("_1", Background());
        player.Wait(1);
        Assert.EndsWith("_2", Background());
        // Goes left twice from the second lead: 2 to 1, then round the end from 1 to 4. The second
        // tap follows without a wait, and it must count too.
        player.Tap("LeftBtn").Tap("LeftBtn").Wait(1);
        Assert.EndsWith("_4", Background());
        Assert.Contains("Dromel", player.Text("LotteryBtn/Text"));

        player.Tap("PreviewBtn").WaitFor("ActivityTemplateAwardWinodw").Wait(0.5f).Shot("event/draw-preview");
        Assert.False(player.Sees("ActivityTemplateAwardItem/Num"));
        player.Tap("PopupLayer/windowBg").Wait(1).Tap("GetBtn").WaitFor("ActivityTemplateTaskWindow").Wait(0.5f);
        player.Shot("event/draw-sources");
        Assert.True(player.SeesText("Today 0/20"));
        player.Tap("GotoBtn[1]").WaitUntilGone("ActivityTemplateTaskWindow");
    }

    [Fact]
    public void A_batch_is_turned_in_any_order_and_then_listed()
    {
        using var player = Player.Veteran();
        Open(player).Tap("LotteryBtn").WaitFor("ActivityTemplateLotteryWindow").Wait(0.5f).Shot("event/draw-choice");

        // Tapped twice in quick succession, while one draw request is expected at the end, so the
        // second tap must not buy another batch.
        player.DoubleTap("PlayMoreBtn").WaitFor("ActivityTemplateCardAniWindow").Wait(0.5f).Shot("event/draw-cards");
        // Turns cards 9 down to 1 and leaves card 0, because turning the last one brings up the
        // prize list. That gives nine prizes and one card back to count.
        for (var card = 9; card >= 1; card--)
            player.Tap($"List/Card{card}").Wait(0.1f);
        player.Wait(0.3f).Shot("event/draw-turned");
        Assert.Equal((9, 1), player.Read(() => (Target.Shown("List/Prop").Count, Target.Shown("List/logo").Count)));
        // Distinct folds equal glows into one, so a single entry in the result means that all the
        // glows shown share the same size and shader.
        var glows = player.Read(() =>
            Target
                .Shown("List/light")
                .Select(light => (light.Box.SizeDelta, light.GetComponent<Image>().Material?.Shader))
                .Distinct()
                .ToList()
        );
        Assert.Equal([(new Vector2(417.3f, 521.5f), Shader.Additive)], glows);
        player.Tap("List/Card0").WaitFor("ActivityTemplateAwardWinodw", 4).Wait(0.5f);
        player.Shot("event/draw-prizes");

        Assert.Equal(1, player.Server.Requests.Count(Draw));
        Assert.Equal(10, player.Read(() => Target.Shown("Awards/Content")[0].Children.Count()));
        // The veteran starts at 22 draws, as the refused draw shows with its unchanged label, and
        // a batch adds 10: 22 + 10 = 32.
        Assert.Equal("x 32", player.Text("Accumulative/Num"));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// At 22 draws the fourth stop, 20, can be claimed. The fifth, 25, comes within reach after the
    /// batch brings the count to 32, so the order of these steps matters.
    /// </summary>
    [Fact]
    public void Stops_are_claimed_a_card_one_with_its_show_until_the_bar_turns_its_page()
    {
        using var player = Player.Veteran();
        Open(player).Tap("TabBar/4/FrameBg/Icon").WaitFor("CommonAwardWindow").Wait(0.5f).Shot("event/draw-stop");
        player.Tap("PopupLayer/windowBg").Wait(1);
        player.Tap("LotteryBtn").WaitFor("ActivityTemplateLotteryWindow").Wait(0.5f).Tap("PlayMoreBtn");
        player.WaitFor("ActivityTemplateCardAniWindow").Wait(0.5f);
        for (var card = 0; card < 10; card++)
            player.Tap($"List/Card{card}").Wait(0.1f);
        player.WaitFor("ActivityTemplateAwardWinodw", 4).Wait(0.5f).Tap("PopupLayer/windowBg").Wait(1);

        player.Tap("TabBar/5/FrameBg/Icon").WaitFor("DrawView2", 4).Wait(2.6f).Shot("event/draw-card-stop");
        // Taps through the card show until the event's own button can be reached again.
        player.TapUntil("ActivityTemplateView(Clone)/Bottom/LotteryBtn");
        player.Wait(1).Shot("event/draw-next-page");

        // The page held stops 5 to 25. With all five claimed the bar moves on, and its first stop
        // is now 30.
        Assert.Equal("30", player.Text("TabBar/1/WeightTxt"));
        Assert.Equal([5, 10, 15, 20, 25], player.Server.Read(role => role.State<DrawEvent>().Claimed.ToList()));
        Assert.True(player.Read(() => GlobalData.CardModel.GetUserCardById(1101) != null));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void Too_few_tickets_are_refused_and_change_nothing()
    {
        using var player = Player.Veteran();
        // Pays away all tickets but three: a role with 50 would pay 47. Three are too few for the
        // batch asked for below.
        player.Server.Arrange(role =>
            role.Pay(
                Award.Item(EventItems.HolidayTicket, (int)role.Count(ResourcePB.Item, EventItems.HolidayTicket) - 3)
            )
        );
        Open(player).Tap("LotteryBtn").WaitFor("ActivityTemplateLotteryWindow").Wait(0.5f).Tap("PlayMoreBtn");
        player.Wait(1).Shot("event/draw-refused");

        Assert.Equal("Tickets: 3", player.Text("HaveNum/Num"));
        // The count of draws stays at 22 and the tickets at 3, so the refusal has neither charged
        // nor counted anything.
        Assert.Equal("x 22", player.Text("Accumulative/Num"));
        Assert.False(player.Sees("ActivityTemplateCardAniWindow"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_single_lead_hides_the_switch_and_the_layouts_role_pictures_take_turns_with_their_dots()
    {
        using var player = Player.Veteran();
        player.Do(() =>
        {
            var pools = GlobalData.ActivityModel.BaseActivityRule.HolidayAwardPoolRules[0].HolidayAwardRule;
            // Removes pools from the end, so the first lead is the one left. This is done before
            // Open, so that the page is built from the shortened list.
            while (pools.Count > 1)
                pools.RemoveAt(pools.Count - 1);
        });
        Open(player);
        Assert.False(player.Sees("RightBtn"));
        Assert.False(player.Sees("RoleContent/1"));

        // No flow shows the layout's carousel; the view still builds it from the layout file.
        player.Do(() =>
        {
            var model = new ActivityTemplateModel();
            Target.All("BG").First().GetComponentInParent<ActivityTemplateView>()!.SetUiData(model.TemplateUiVo!);
        });
        // Looks among all objects and not just those shown, so that a picture can still be read
        // when it is fully transparent.
        static float Shown(int role) => Target.All($"RoleContent/{role}").First().GetComponent<RawImage>().Alpha;
        float Alpha(int role) => player.Read(() => Shown(role));
        bool Lit(int dot) => player.Sees($"Roles/Tabs/{dot}/Red");

        Assert.Equal((1f, 0f, 0f), (Alpha(1), Alpha(2), Alpha(3)));
        Assert.True(Lit(1) && !Lit(2));
        // Catches the change halfway: once the second picture passes 0.2, another 0.1 seconds must
        // find both between 0.1 and 0.9, one fading out as the other fades in.
        player.WaitUntil(() => Shown(2) > 0.2f).Wait(0.1f);
        Assert.InRange(Alpha(1), 0.1f, 0.9f);
        Assert.InRange(Alpha(2), 0.1f, 0.9f);
        player.Wait(1).Shot("event/draw-roles");
        Assert.Equal((0f, 1f), (Alpha(1), Alpha(2)));
        Assert.True(Lit(2) && !Lit(1));
        // Long enough for the turns to come round to the first picture again, with its dot lit.
        player.Wait(6);
        Assert.Equal(1f, Alpha(1));
        Assert.True(Lit(1));
    }

    // The card show ends by telling the event's screen to show its top bar and back button again, which are gone by then.
    [Fact]
    public void A_card_show_that_ends_after_the_event_has_closed_tells_nothing_to_its_screen()
    {
        using var player = Player.Veteran();
        // Sets 25 draws with the stops up to 20 claimed, so the fifth stop and its card can be
        // claimed at once, without drawing first.
        player.Server.Arrange(role =>
        {
            var draws = role.State<DrawEvent>();
            draws.DrawCount = 25;
            draws.Claimed.AddRange([5, 10, 15, 20]);
        });
        Open(player).Tap("TabBar/5/FrameBg/Icon").WaitFor("DrawView2", 4);

        CardShows.EndAfterClosing(player, ModuleConfig.MODULE_ACTIVITYTEMPLATE);

        Assert.True(player.Read(() => GlobalData.CardModel.GetUserCardById(1101) != null));
        player.AssertHoldingsMatchServer();
    }

    /// <summary>
    /// Two requests are tried, a batch draw and the claim of a stop. Each case gives the way to the
    /// button, the tap that sends, and the window that must still appear.
    /// </summary>
    [Theory]
    [InlineData(
        "ActivityTemplateBtn > @TabBar/1 > ~1 > LotteryBtn > @PlayMoreBtn > ~0.5",
        "PlayMoreBtn",
        "ActivityTemplateCardAniWindow"
    )]
    [InlineData("ActivityTemplateBtn > @TabBar/1 > ~1", "TabBar/4/FrameBg/Icon", "CommonAwardWindow")]
    public void An_answer_after_the_screen_closed_lands_its_data_and_shows_what_it_won(
        string way,
        string send,
        string shows
    )
    {
        using var player = Player.Veteran();
        LateAnswers.CheckSaid(player, way, send, shows);
    }

    [Theory]
    [InlineData(2, true, "Possible rewards")]
    [InlineData(5, false, "You received")]
    public void The_active_award_window_lists_rewards_and_scrolls_a_long_row(int count, bool preview, string title)
    {
        using var player = Player.Veteran();
        Open(player);
        player.Read(() =>
        {
            // Gives each reward a different amount, so that the order can be checked too: a count
            // of 2 makes 10 and 20 gems, listed as x10 and x20.
            List<AwardPB> awards = [.. Enumerable.Range(1, count).Select(i => Award.Gems(10 * i))];
            PopupManager
                .ShowWindow<ActivityTemplateActiveAwardWindow>(ActivityTemplateActiveAwardWindow.Path)
                .SetData(awards, preview);
            return true;
        });
        player.Wait(0.6f).Shot($"event/draw-active-awards-{count}");

        Assert.Equal(title, player.Text("ActivityTemplateActiveAwardWindow/Title/Text"));
        var items = player.Read(() =>
            Target
                .Shown("ActivityTemplateActiveAwardWindow/Awards")[0]
                .Children.Select(item => item.Find<Text>("Num").Value)
                .ToList()
        );
        Assert.Equal([.. Enumerable.Range(1, count).Select(i => $"x{10 * i}")], items);
        // The row becomes elastic with more than three rewards: the case of 2 expects a fixed row
        // and the case of 5 one that scrolls.
        Assert.Equal(
            count > 3,
            player.Read(() => Find<ScrollView>("ActivityTemplateActiveAwardWindow/Content").Elastic)
        );
    }

    /// <summary>
    /// Takes the first shown match and fails if there is none. Callers use it inside player.Read,
    /// as they do with other direct looks at the scene.
    /// </summary>
    private static T Find<T>(string path)
        where T : Component => Target.Shown(path)[0].GetComponent<T>();

    /// <summary>
    /// Starts from the main screen and waits for the first stop of the bar, then a second more
    /// before the caller taps on.
    /// </summary>
    private static Player Open(Player player) => player.Tap("ActivityTemplateBtn").WaitFor("TabBar/1").Wait(1);
}
