/*
 * Tries the driver itself on small scenes built in code: each test starts a Player on one, acts
 * through it, and checks the resulting state or the message of the JourneyException it raises.
 * Lambdas given to Do and Read run as twins in the client's copy of this assembly, so the statics
 * they touch belong to that client. The Build methods lay out the scenes, and their sizes and
 * offsets decide which outcome a case must have.
 */
using Encore.Engine.Net;
using Encore.Sdk.Framework.Language;

namespace Encore.Tests.Driver;

public sealed class DriverTests
{
    /// <summary>
    /// Clicks raise the client's copy of this counter, so a test has to fetch it through Read;
    /// naming it outside a lambda would give the tests' own copy.
    /// </summary>
    private static int _taps;

    [Fact]
    public void A_tap_goes_through_hit_testing_and_a_failure_names_what_is_in_the_way()
    {
        using var player = StartOnButtons();

        // Rows count from the top of the screen, though the lower one is built first: Row[1] adds
        // 100 and the double tap on Row[0] adds 1 twice, making 102. The quotes keep the slash in
        // the caption from splitting the path.
        player.Tap("Row[1]/Go").DoubleTap("Row[0]/'It's 1/2'");
        Assert.Equal(102, player.Read(() => _taps));

        player.Do(() => AddBox<HitArea>("Veil", Scene.Find("Stage")!, 0, Screen.Size));
        Assert.Contains("covered by Stage/Veil", Refusal(player, "Go"));
        // The veil is still up when the tap is asked for, so this passes only if Tap keeps trying
        // until it has gone.
        player.Do(() => Scene.Find("Veil")!.Destroy(delay: 2)).Tap("Go");

        player.Do(() => Scene.FindAll<Button>().ForEach(button => button.Interactable = false));
        Assert.Contains("is disabled", Refusal(player, "Go"));
        // With the stage inactive no match is shown, so the reason comes from Sight.WhyUnseen and
        // not from a hit test.
        player.Do(() => Scene.Find("Stage")!.SetActive(false));
        Assert.Contains("Stage is inactive", Refusal(player, "Go"));
        Assert.Contains("There is no", Refusal(player, "Stop"));
    }

    [Fact]
    public void A_relaunch_keeps_the_data_and_the_time_but_no_statics()
    {
        using var player = StartOnButtons();
        player.Tap("Go").Do(() => Preferences.SetInt("taps", _taps)).Skip(TimeSpan.FromDays(2));

        player.Relaunch();

        Assert.Equal((0, 1), player.Read(() => (_taps, Preferences.GetInt("taps"))));
        // Two days were skipped, so the 12th means that the client's calendar began on the 10th
        // and did not start over at the relaunch.
        Assert.Equal(12, player.Now.Day);
        Assert.Equal(player.Server.Clock.Now, player.Read(() => GameTime.UtcNow.ToUnixTimeMilliseconds()), 2.0);
    }

    [Fact]
    public void Values_of_the_clients_own_types_cross_both_ways()
    {
        using var player = StartOnButtons();
        var areas = new Dictionary<PlatformKind, List<Rect>> { [PlatformKind.Ios] = [Rect.Unit] };

        // The dictionary is rebuilt on its way in and the result on its way out, as both have
        // client types among their type arguments. Only X differs from the unit rectangle.
        var back = player.Read(() => areas.ToDictionary(pair => pair.Key, pair => pair.Value[0] with { X = 5 }));

        Assert.Equal(new Rect(5, 0, 1, 1), back[PlatformKind.Ios]);
        Assert.True(player.Read("Go", (Button button) => button.Interactable));
        Assert.Equal("It's 1/2", player.Text("Row"));
    }

    [Fact]
    public void A_logged_exception_a_fault_without_one_or_a_missing_key_fails_the_next_step_and_a_plain_error_does_not()
    {
        using var player = StartOnButtons();
        player.Do(() => Log.Error("A line that only tells"));

        // The lookup goes through MainThread.Post, so its exception does not come straight out of
        // the lambda, and Do must fail all the same.
        Assert.Throws<JourneyException>(() => player.Do(() => MainThread.Post(() => Scene.Roots[0].Find("Nothing"))));
        var fault = Assert.Throws<JourneyException>(() =>
            player.Do(() => Scene.Roots[0].GetOrAddComponent<Animator>().Play("Gone"))
        );
        Assert.Contains("has no state \"Gone\"", fault.Message);
        Assert.Throws<JourneyException>(() => player.Do(() => I18NManager.Get("Nothing")));
        // The same call failed above; Expect, given part of the message, lets it pass here.
        player.Expect("has no state").Do(() => Scene.Roots[0].GetComponent<Animator>().Play("Gone"));
    }

    /// <summary>
    /// A null fault marks a text that must pass: underscores or slashes between words do not alone
    /// make it a key, while the full-width comma alone counts as Chinese.
    /// </summary>
    [Theory]
    [InlineData("Singing, Charm", null)]
    [InlineData("Singing、Charm", "holds Chinese")]
    [InlineData("Tap Common_OK2 to go on", "shows the key Common_OK2")]
    [InlineData("snake_case_words", null)]
    [InlineData("Common/DeletePopup/YesBtn", "shows the key Common/DeletePopup/YesBtn")]
    [InlineData("and/or", null)]
    public void A_shot_of_an_English_screen_fails_on_Chinese_and_on_keys(string shown, string? fault)
    {
        using var player = StartOnButtons();
        player.Do(() =>
        {
            I18NManager.LoadLanguageConfig(I18NManager.LanguageType.English);
            I18NManager.LoadVeskSDKLanguageConfig(I18NManager.LanguageType.English);
            VeskSDKLanguageService.Instance.ReadJosnFiles();
        });

        player.Do(() => Scene.FindAll<Text>().ForEach(label => label.Value = shown));

        if (fault is null)
            player.Shot("driver/texts");
        else
            Assert.Contains(fault, Assert.Throws<JourneyException>(() => player.Shot("driver/texts")).Message);
    }

    [Fact]
    public void Replies_take_no_game_time_unless_they_are_held()
    {
        using var player = StartOnButtons();
        var address = player.Server.GameAddress + "any/path";

        player.Do(() => HttpRequest.Post(address, []).Send());
        Assert.Equal(0, player.Read(() => Http.Pending));

        // The request goes out while the hold is in force and must still be pending after the
        // wait. Leaving the using block releases it, which lets Settle bring the count back to 0.
        using (player.HoldReply("any/path"))
            player.Do(() => HttpRequest.Post(address, []).Send()).Wait(60).WaitUntil(() => Http.Pending == 1, 0);
        Assert.Equal(0, player.Settle().Read(() => Http.Pending));
    }

    [Fact]
    public void A_text_cut_by_a_mask_is_reported_unless_a_turning_carousel_brings_it_into_sight()
    {
        using var player = Player.Start(new() { Scene = BuildCarousel });
        Assert.Empty(player.Read(() => Sight.Overflows()));

        // A quarter of a page along: at rest that is a cut; while the pages turn, both are pages on their way.
        player.Do(() => Carousel().SetContentPosition(new(-100, 0)));
        // The mask spans -200 to 200. Page 0's label, 300 wide, now spans -250 to 50, and page
        // 1's, a page further on, 150 to 450, so each is cut on one side.
        Assert.Equal(2, player.Read(() => Sight.Overflows()).Length);
        player.Do(() => Carousel().MoveToIndex(1));
        Assert.Empty(player.Read(() => Sight.Overflows()));

        // Across the way that it turns, a cut is a cut.
        player.Do(() => Scene.Find("Label0")!.Box.AnchoredPosition = new(0, 40));
        // Raised by 40, the label of height 60 spans 10 to 70, while the mask ends at 50. Page 1
        // is cut only along the turn and stays unreported.
        Assert.Contains("\"Page 0\" is cut by a mask", Assert.Single(player.Read(() => Sight.Overflows())));
    }

    /// <summary>
    /// The control spans 150 to 250 in height. A hand shifted by 120 has its tip at 30, far below
    /// it; a mark shifted by 150 spans 300 to 400 and misses it; a mark grown by 200 spans 50 to
    /// 350 and so also covers the points that GuideSight tries 40 outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(0, 0, 120, "beside \"Row[0]/Go\"")]
    [InlineData(0, 150, 0, "reaches nothing that takes it")]
    [InlineData(200, 0, 0, "takes a tap beside it too")]
    public void A_guide_step_is_followed_by_the_features_own_control_under_the_mark_and_the_hand(
        float markGrowth,
        float markShift,
        float handShift,
        string? fault
    )
    {
        using var player = StartOnButtons();
        player.Do(() => BuildGuideStep(markGrowth, markShift, handShift));

        if (fault is null)
        {
            player.FollowGuide("Row[0]/Go");
            Assert.Equal((0, 1), player.Read(() => (_taps, _guideTaps)));
        }
        else
            Assert.Contains(
                fault,
                Assert.Throws<JourneyException>(() => player.FollowGuide("Row[0]/Go", seconds: 0.5f)).Message
            );
        // The name matches a shown node, but one under the guide's canvas, which cannot stand for
        // the feature's own control.
        Assert.Contains(
            "only the guide's",
            Assert.Throws<JourneyException>(() => player.FollowGuide("Mark", seconds: 0.2f)).Message
        );
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "takes a tap beside it too")]
    public void A_mark_may_take_taps_beside_the_control_only_where_a_part_of_the_control_reaches_out(
        bool controlHasCaption,
        string? fault
    )
    {
        using var player = StartOnButtons();
        player.Do(() =>
        {
            BuildGuideStep(0, 0, 0);
            // A caption under each, reaching out of the box, as under a round button.
            var control = Target.Shown("Row[0]/Go")[0];
            // The caption spans 50 to 110 below its owner's centre, and the box ends at 50, so the
            // point tried 40 below the box falls on it. That is excused only if the control's own
            // caption would take the tap there too.
            foreach (var owner in controlHasCaption ? [control, Scene.Find("Mark")!] : new[] { Scene.Find("Mark")! })
                AddBox<HitArea>("Caption", owner, -80, new(200, 60));
        });

        if (fault is null)
        {
            player.FollowGuide("Row[0]/Go");
            Assert.Equal((0, 1), player.Read(() => (_taps, _guideTaps)));
        }
        else
            Assert.Contains(
                fault,
                Assert.Throws<JourneyException>(() => player.FollowGuide("Row[0]/Go", seconds: 0.5f)).Message
            );
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(120, "beside \"Row[0]/Go\"")]
    public void A_step_that_goes_on_at_a_tap_anywhere_is_seen_with_its_hand_on_the_control_and_left_untapped(
        float handShift,
        string? fault
    )
    {
        using var player = StartOnButtons();
        // Growing the mark by 2000 makes it take taps far around the control, which FollowGuide
        // would refuse but a step that goes on at any tap has to allow.
        player.Do(() => BuildGuideStep(2000, 0, handShift));
        var taps = player.Read(() => (_taps, _guideTaps));

        if (fault is null)
            player.SeeGuidePointAt("Row[0]/Go");
        else
            Assert.Contains(
                fault,
                Assert.Throws<JourneyException>(() => player.SeeGuidePointAt("Row[0]/Go", seconds: 0.5f)).Message
            );
        Assert.Equal(taps, player.Read(() => (_taps, _guideTaps)));
    }

    private static int _guideTaps;

    /// <summary>A guide layer over the buttons, with a mark over the upper one and a hand below it pointing up.</summary>
    private static void BuildGuideStep(float markGrowth, float markShift, float handShift)
    {
        var guide = new SceneObject("GuideCanvas").AddComponent<Canvas>();
        guide.SortOrder = 10;
        // GuideSight tells the guide's nodes from the feature's by whether this canvas is among
        // their ancestors, so it must be set before a step is looked at.
        Main.GuideCanvas = guide;
        // Fills the screen without a click handler: a tap that misses the mark stops here and does
        // not reach the button underneath.
        AddBox<HitArea>("Catcher", guide.SceneObject, 0, Screen.Size);
        var mark = AddBox<HitArea>(
            "Mark",
            guide.SceneObject,
            200 + markShift,
            new Vector2(300, 100) + new Vector2(markGrowth)
        );
        mark.SceneObject.AddComponent<Button>().Clicked += () => _guideTaps++;
        // The button's centre is at 200, half its height is 50 and half the hand's is 75, so an
        // unshifted hand has its top edge, the fingertip, exactly on the button's lower edge.
        // GuideSight finds hands by this name and their Image.
        var hand = AddBox<Image>("Hand", guide.SceneObject, 200 - 50 - 75 - handShift, new(104, 150));
        // Otherwise the picture could take taps meant for what lies under it.
        hand.RaycastTarget = false;
    }

    private static LoopCarouselImage Carousel() => Scene.Find("Carousel")!.GetComponent<LoopCarouselImage>();

    private static void BuildCarousel()
    {
        var stage = new SceneObject("Stage").AddComponent<Canvas>().SceneObject;
        var carousel = AddBox<ClipMask>("Carousel", stage, 0, new(400, 100)).SceneObject;
        for (var page = 0; page < 2; page++)
        {
            var cell = AddBox<Group>($"Page{page}", carousel, 0, new(400, 100)).SceneObject;
            AddBox<Text>($"Label{page}", cell, 0, new(300, 60)).Value = $"Page {page}";
        }
        var turning = carousel.AddComponent<LoopCarouselImage>();
        turning.mCellSize = new(400, 100);
        turning.ResizeChildren();
    }

    /// <summary>
    /// The short limit keeps a tap that is bound to fail from waiting long; if it succeeds after
    /// all, Assert.Throws fails the test.
    /// </summary>
    private static string Refusal(Player player, string target) =>
        Assert.Throws<JourneyException>(() => player.Tap(target, seconds: 0.2f)).Message;

    private static Player StartOnButtons() => Player.Start(new() { Scene = BuildButtons });

    private static void BuildButtons()
    {
        var stage = new SceneObject("Stage").AddComponent<Canvas>().SceneObject;
        // Different worths let one sum show which button was tapped and how often.
        foreach (var (y, worth) in new[] { (-200, 100), (200, 1) })
        {
            // Targets say only Row, so the driver has to match names without the clone suffix.
            var row = AddBox<Group>("Row(Clone)", stage, y, new(600, 200)).SceneObject;
            var button = AddBox<HitArea>("Go", row, 0, new(300, 100)).SceneObject;
            button.AddComponent<Button>().Clicked += () => _taps += worth;
            // Markup and a no-break space, which the driver must read as the plain text It's 1/2.
            AddBox<Text>("Label", button, 0, new(300, 100)).Value = "<b>It's\u00A01/2</b>";
        }
    }

    private static T AddBox<T>(string name, SceneObject parent, float y, Vector2 size)
        where T : Component, new()
    {
        var node = new SceneObject(name, parent);
        (node.Box.AnchoredPosition, node.Box.SizeDelta) = (new(0, y), size);
        return node.AddComponent<T>();
    }
}
