using Encore.Game.Modules.Games.Photo;
using Encore.Server;
using Encore.Server.Economy;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Games;

/// <summary>The photo game, entered from the hub's shopping page and from the club.</summary>
public sealed class PhotoJourneys
{
    private const string Game = "TakePhotosGameView(Clone)";
    private const string Result = "TakePhotosGameResultView(Clone)";
    private const string Confirm = "ConfirmWindow";

    [Fact]
    public void Three_photos_are_zoomed_framed_and_focused_and_the_result_shows_what_the_server_paid()
    {
        using var player = Player.Veteran();
        var gold = player.Server.Read(role => role.Purse.Gold);
        OpenGame(player).Shot("games/photo-introduction");
        Assert.Equal("Plays left today: 2/3", player.Text("LeftUse/LeftUseTxt"));

        player
            .Tap("StartBtn")
            .WaitFor("TakePhotosGameCountDownView(Clone)/Number")
            .Shot("games/photo-count-down", 1.2f);
        for (var photo = 0; photo < Encore.Server.Games.TakePhoto.PhotosAGame; photo++)
        {
            player.WaitFor($"{Game}/Scale/Button", 15);
            Snap(player, shots: photo == 0);
        }

        player.WaitFor($"{Result}/Close", 8).Wait(1).Shot("games/photo-result-awards");
        // Zoomed to the target, framed on it and snapped while sharp, each photo comes close in all three stages.
        var worst = player.Read(() =>
            ModuleOf()
                .GetData<TakePhotosGameModel>()
                .GetRunningInfo()!
                .GetPhotosVo()
                .SelectMany(photo => photo.GetStateVo())
                .GroupBy(stage => (int)stage.showState)
                .Select(stage => stage.Min(record => record.accuracy))
                .ToArray()
        );
        Assert.All(worst, accuracy => Assert.True(accuracy >= 80, $"stage accuracies {string.Join(", ", worst)}"));
        var total = player.Read(() => ModuleOf().GetData<TakePhotosGameModel>().GetRunningInfo()!.GetCurScore());
        Assert.Equal($"Total points: {total}", player.Text($"{Result}/Title/Text"));
        Assert.Equal(gold + 100 + total / 5, player.Server.Read(role => role.Purse.Gold));

        player.Tap($"{Result}/ToggleGroup/Score").Wait(0.5f).Shot("games/photo-result-photos");
        Assert.False(player.Sees($"{Result}/Score/Left"));
        player.Tap($"{Result}/Score/Right").Tap($"{Result}/Score/Right").Wait(0.5f);
        Assert.False(player.Sees($"{Result}/Score/Right"));
        Assert.Equal("Photo 3", player.Text($"{Result}/Title/Text"));

        player.Tap($"{Result}/Close").WaitFor("LeftUse/LeftUseTxt");
        Assert.Equal("Plays left today: 1/3", player.Text("LeftUse/LeftUseTxt"));
        Assert.Equal(1, player.Server.Requests.Count("takePhotoC/score"));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void Leaving_mid_game_scores_the_stages_done_and_a_failed_score_later_shows_nothing_of_it()
    {
        using var player = Player.Veteran();
        OpenGame(player).Tap("StartBtn").WaitFor($"{Game}/Scale/Button", 8);
        player.Tap($"{Game}/Scale/Button").WaitFor($"{Game}/Move/Button", 5);

        player.Tap("BackBtn").WaitFor(Confirm).Shot("games/photo-leave");
        player.Tap($"{Confirm}/OkBtn").WaitFor($"{Result}/Close", 5).Wait(1);
        Assert.True(player.CanTap($"{Result}/Close"));
        Assert.Equal(1, player.Server.Requests.Count("takePhotoC/score"));
        player.AssertHoldingsMatchServer();

        // The next game's score is refused: its result keeps nothing of the first.
        player.Tap($"{Result}/Close").WaitFor("LeftUse/LeftUseTxt").Wait(0.5f);
        player.Tap("StartBtn").WaitFor($"{Game}/Scale/Button", 8);
        player.Server.Faults.Next(Fault.Refuse(), "takePhotoC/score");
        player.Tap("BackBtn").WaitFor(Confirm).Tap($"{Confirm}/OkBtn").WaitFor($"{Result}/Close", 5).Wait(1);
        // It shows no awards or photos of the first game and keeps its close disabled; the back button leads back.
        player.Shot("games/photo-result-failed");
        Assert.Equal("", player.Text($"{Result}/Title/Text"));
        Assert.Empty(player.Texts($"{Result}/Award/Scroll View"));
        Assert.False(player.CanTap($"{Result}/Close"));
        player.Tap("BackBtn").WaitFor("LeftUse/LeftUseTxt");
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_play_is_bought_for_gems_and_with_none_left_the_start_asks_nothing()
    {
        using var player = Player.Veteran();
        var gems = player.Server.Read(role => role.Purse.Gems);
        OpenGame(player).Tap("Buy").WaitFor(Confirm).Shot("games/photo-buy");
        Assert.True(player.SeesText("50 gems"));
        player.Tap($"{Confirm}/OkBtn").WaitForText("Plays left today: 3/3");
        Assert.Equal(gems - 50, player.Server.Read(role => role.Purse.Gems));

        player.Tap("Buy").WaitForText("You still have all of today's plays.");
        player.TapAt(new(540, 160)).Wait(0.5f).AssertHoldingsMatchServer();

        player.Server.Arrange(role =>
            role.Today<Encore.Server.Games.TakePhoto.Day>().Taken = GameConfig.TAKE_PHOTO_COUNT
        );
        player.Tap("BackBtn").WaitFor("GoWindwoShopping/Bg/TakePhotoGameBtn");
        OpenGame(player);
        Assert.Equal("Plays left today: 0/3", player.Text("LeftUse/LeftUseTxt"));
        player.Tap("StartBtn").WaitForText("No plays left today.").Shot("games/photo-none-left");
        Assert.Equal(0, player.Server.Requests.Count("takePhotoC/startTakePhoto"));
    }

    [Fact]
    public void The_club_opens_the_photo_game()
    {
        using var player = Player.Veteran();
        player.Tap("SupporterBtn").Tap("TakePhoto").WaitFor("LeftUse/LeftUseTxt").Wait(1);

        // The club stays in sight under the game, but out of reach: its own screens would take the back button.
        Assert.False(player.CanTap("MoreFansBtn"));
        player.Tap("BackBtn").WaitFor("TakePhoto");
        Assert.True(player.CanTap("MoreFansBtn"));
    }

    [Fact]
    public void The_game_keeps_its_back_button_after_the_shop_it_opened_has_been_to_the_month_card()
    {
        using var player = Player.Veteran();
        player.Tap("SupporterBtn").Tap("TakePhoto").WaitFor("LeftUse/LeftUseTxt");

        // The shop has a back button of its own; the month card it leads to takes the game's, and hides it on leaving.
        player.Tap("TopBar/GemBar").Tap("TabBar/VIP").Tap("JumpToMonthCard/gotoBtn").WaitFor("ActivityModule");
        player.Tap("BackBtn").WaitUntilGone("ActivityModule").Tap("ShopView/BackBtn").WaitUntilGone("ShopView");

        Assert.True(player.WaitFor("LeftUse/LeftUseTxt").CanTap("BackBtn"));
        player.Tap("BackBtn").WaitFor("TakePhoto");
    }

    // The taps that lead to a request, and the tap that sends it (see LateAnswers.Check).
    [Theory]
    [InlineData(
        "StartBtn > GoWindowShoppingBanner > GoWindwoShopping/Bg/TakePhotoGameBtn > ~1 > StartBtn > @Scale/Button"
            + " > Scale/Button > @Move/Button > BackBtn > @ConfirmWindow",
        "ConfirmWindow/OkBtn"
    )]
    public void An_answer_after_the_game_closed_lands_its_data_and_shows_nothing(string way, string send)
    {
        using var player = Player.Veteran();
        LateAnswers.Check(player, way, send);
    }

    private static Player OpenGame(Player player)
    {
        if (!player.Sees("GoWindwoShopping/Bg/TakePhotoGameBtn"))
            player.Tap("StartBtn").Tap("GoWindowShoppingBanner");
        return player.Tap("GoWindwoShopping/Bg/TakePhotoGameBtn").WaitForText("Plays left today:").Wait(0.5f);
    }

    private static ModuleBase ModuleOf() =>
        (ModuleBase)
            Target
                .Shown("TakePhotosGameIntroductionView(Clone)")
                .Concat(Target.All(Game))
                .First()
                .GetComponent<View>()
                .Container!;

    private static TakePhotosGameView View() => Target.Shown(Game)[0].GetComponent<TakePhotosGameView>();

    /// <summary>
    /// Strokes the zoom area to the target's zoom, frames the target with the stick and takes the photo when sharp.
    /// </summary>
    private static void Snap(Player player, bool shots)
    {
        var (gain, target) = player.Read(() =>
        {
            var photo = ModuleOf().GetData<TakePhotosGameModel>().GetRunningInfo()!.GetCurPhotoVo()!;
            return (photo.scale, photo.targetPos);
        });
        // 70 pixels of a stroke make one of the slider's 40 steps over the zoom's 1 to 5; the area is too short for
        // the whole range, so the finger strokes again from where it went down as often as it must.
        float Still() => player.Read(() => (gain - View().GetScale()) / 4 * 40 * 70);
        while (Still() > 0.5f)
            player.Steer($"{Game}/Scale/SliderBg", finger => finger.X == 0 ? new(Pointers.DragThreshold, 0)
                : finger.X > 700 || Still() <= 0.5f ? null
                : finger + new Vector2(MathF.Min(20, Still()), 0));
        if (shots)
            player.Shot("games/photo-zoom", 0);
        player.Tap($"{Game}/Scale/Button").Wait(0.5f);
        if (shots)
            player.Shot("games/photo-accuracy", 0);
        player.WaitFor($"{Game}/Move/Button", 5);

        // The picture moves against the stick: the finger tilts it away from where the picture must go, less and less
        // as it comes near.
        player.Steer($"{Game}/Move/VirtualJoystick", _ =>
        {
            var gap = player.Read(() => target - View().GetPos());
            return gap.Length() < 5 ? null : -Vector2.Normalize(gap) * MathF.Min(100, gap.Length() * 4);
        });
        if (shots)
            player.Shot("games/photo-frame", 0);
        player.Tap($"{Game}/Move/Button").WaitFor($"{Game}/Blur/Button", 5);

        // The focus drifts; the shutter falls when it is nearly sharp.
        player.WaitUntil(() => View().GetBlur() < 0.1f, 5);
        if (shots)
            player.Shot("games/photo-focus", 0);
        player.Tap($"{Game}/Blur/Button").Wait(0.3f);
        Assert.True(player.Sees($"{Game}/PhotoEdit/Shutter"));
        if (shots)
            player.Shot("games/photo-shutter", 0);
    }
}
