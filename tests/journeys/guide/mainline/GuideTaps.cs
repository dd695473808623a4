using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Login;
using Encore.Server.Mainline;
using Encore.Tests.Journeys.Mainline;

namespace Encore.Tests.Journeys.Guide.Mainline;

/// <summary>The taps of a newcomer who follows the pointers of the main tutorial.</summary>
internal static class GuideTaps
{
    public const string Level = "MainLineGuideView/Calendar/OnClick";
    public const string BackArrow = "MainLineGuideView/BackArrow";
    public const string Award = "MainLineGuideView/Award";
    public const string BackButton = "BackLayer/BackBtn";

    public const string Start = "MainPanelGuideView/Buttons/StartBtn";
    public const string HubStoryBanner = "GamePlayGuideView/Viewport/Content/StroyBanner";

    /// <summary>The name that finds the calendar's shown cell of a level. Runs inside the client.</summary>
    public static string CellOf(string mark)
    {
        foreach (var kind in new[] { "StoryItem", "BattleItem" })
        {
            var index = Target
                .Shown($"MainLineView/Calendar/{kind}")
                .FindIndex(tile =>
                    tile.GetComponent<Encore.Game.Modules.Mainline.Calendar.CalendarItem>().Level.LevelMark == mark
                );
            if (index >= 0)
                return $"MainLineView/Calendar/{kind}[{index}]";
        }
        throw new InvalidOperationException($"The calendar shows no cell of {mark}.");
    }

    extension(Player player)
    {
        /// <summary>Puts the role at a step of the main tutorial with the levels up to <paramref name="nextLevel"/> passed, and starts again.</summary>
        public Player Reach(int step, int nextLevel, int signedDays = 1, int downloaded = 0)
        {
            player.Server.Arrange(role =>
            {
                role.ExtraInfo().DownloadReceive = downloaded;
                role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = step;
                role.State<Career>().PassUpTo(nextLevel);
                if (step >= GuideProgress.FirstStoriesRead)
                    role.Grant(Encore.Server.Economy.Award.Card(Collection.FirstCard));
                var signIns = role.State<WelfareRecord>().SignIns;
                if (!signIns.TryGetValue(Welfare.SevenDay, out var signIn))
                    signIns[Welfare.SevenDay] = signIn = new()
                    {
                        UserId = role.Id,
                        ActivityId = Welfare.SevenDay,
                        StartSignInTime = role.Now,
                    };
                signIn.SignDay = signedDays;
            });
            return player.Restart();
        }

        /// <summary>From the introduction of 1-4 to the calendar after its rewards, tapping only what the guide lights.</summary>
        public Player PlayFirstConcert(bool takeShots = false)
        {
            const string Guide = "BattleGuideView";
            Player Shot(string name) => takeShots ? player.Shot(name) : player;

            // Once the level's goods have all come in, one after another.
            player.Wait(1).FollowGuide("PopupLayer/StartWorkBtn", takeShots ? "guide/mainline/start-show" : null);
            player.FollowGuide("Container/OkBtn", takeShots ? "guide/battle/supporters" : null);
            player.WaitFor("Fans").Wait(1).Tap("Fans").WaitFor("Fans").Wait(1).Tap("Fans");
            player.WaitFor($"{Guide}/SuperStar/GuideView1", 5);
            player.AssertLiesOver($"{Guide}/SuperStar/BgTop/NeedStrengthText", "SuperStar/BgTop/NeedStrengthText");
            // The dialog goes on at a tap anywhere: in its middle, as a player taps it.
            Shot("guide/battle/strength").TapMiddleOf($"{Guide}/SuperStar/GuideView1");
            player.FollowGuide("SmallCardList/SmallHeroCard[0]", takeShots ? "guide/battle/first-card" : null);
            player.FollowGuide("SuperStar/BgTop/OkBtn", takeShots ? "guide/battle/start" : null);

            // The level-up that the rewards raise opens over them, and the step stands aside until it has gone.
            player.Tap("NextBtn", 20).WaitFor("LevelUpWindow/Button", 20);
            Shot("guide/battle/level-up");
            while (player.Sees("LevelUpWindow"))
                player.Tap("LevelUpWindow/Button").Wait(0.5f);
            player.WaitFor($"{Guide}/FinalEstimateReward/GuideView1", 20);
            Shot("guide/battle/rewards").TapMiddleOf($"{Guide}/FinalEstimateReward/GuideView1");
            player.FollowGuide("PopupLayer/FinalEstimateReward/FinishBtn", takeShots ? "guide/battle/finish" : null);
            return player.WaitFor(Level, 10);
        }

        /// <summary>Fails unless the guide's replica lies exactly over the feature's control.</summary>
        public Player AssertLiesOver(string copy, string original)
        {
            var misplacement = player
                .WaitFor(copy)
                .WaitFor(original)
                .Read(() => GuideFrame.Misplacement(Target.Shown(copy)[0], Target.Shown(original)[0]));
            Assert.True(misplacement < 1, $"{copy} lies {misplacement} px off {original}");
            return player;
        }

        /// <summary>Fails unless the guide's click area lies exactly over the calendar's tile of the level.</summary>
        public Player AssertOverTile(string area, string mark)
        {
            var misplacement = player
                .WaitFor(area)
                .Read(() =>
                    GuideFrame.Misplacement(
                        Target.Shown(area)[0],
                        Scene
                            .FindAll<Encore.Game.Modules.Mainline.Calendar.CalendarItem>()
                            .First(tile => tile.Level.LevelMark == mark)
                            .SceneObject
                    )
                );
            Assert.True(misplacement < 1, $"{area} lies {misplacement} px off the tile of {mark}");
            return player;
        }

        /// <summary>Taps the middle of what <paramref name="target"/> shows, as a player taps a dialog that goes on at a tap anywhere.</summary>
        public Player TapMiddleOf(string target) =>
            player.WaitFor(target).TapAt(player.Read(() => Sight.AreaOf(Target.Shown(target)[0]).Center));

        /// <summary>The calendar's cell of a level, by the name that finds it.</summary>
        public string Cell(string mark)
        {
            player.WaitFor($"MainLineView/Calendar/'{mark}'", 10);
            return player.Read(() => CellOf(mark));
        }

        /// <summary>Taps the cell of the level on which the guide's pointer lies, as a player who follows its hand.</summary>
        public Player FollowLevel(string? shot = null)
        {
            var mark = player
                .WaitFor(Level, 10)
                .Read(() =>
                {
                    var pointer = Sight.AreaOf(Target.Shown(Level)[0]).Center;
                    return Scene
                        .FindAll<Encore.Game.Modules.Mainline.Calendar.CalendarItem>()
                        .First(tile => Sight.AreaOf(tile.SceneObject).Contains(pointer))
                        .Level.LevelMark;
                });
            return player.FollowGuide(player.Cell(mark), shot);
        }

        /// <summary>Taps Back where the guide's pointer sends the player back to the hub.</summary>
        public Player FollowBack(string? shot = null) => player.FollowGuide(BackButton, shot);

        /// <summary>Plays a level that the calendar has opened, a story or a concert, to its end.</summary>
        public Player PlayOpenedLevel()
        {
            player.Wait(1);
            if (!player.Sees("BattleIntroductionPopup"))
                return player.ReadStory().Wait(1);
            return player.Perform(cards: 2).Tap("NextBtn", 20).AcceptLevelUps().Tap("FinishBtn").Wait(1);
        }

        /// <summary>From wherever the login has left the player to the calendar with the guide's <paramref name="pointer"/> on it.</summary>
        public Player OpenGuidedCalendar(string pointer = Level)
        {
            player.Wait(1);
            if (!player.Sees("MainLineView"))
            {
                player.WaitUntilGone("SmsTipsWindow", 60);
                (
                    player.Sees(Start)
                        ? player.FollowGuide("MainPanel/Buttons/StartBtn")
                        : player.Tap("MainPanel/Buttons/StartBtn")
                ).TapStoryBanner();
            }
            return player.WaitFor(pointer, 5).Wait(0.5f);
        }

        /// <summary>From the main screen's pointed start button to the calendar, through the hub.</summary>
        public Player GoToCalendar() =>
            player
                .FollowGuide("MainPanel/Buttons/StartBtn")
                .TapStoryBanner()
                .WaitFor("MainLineView/Calendar/TagItem")
                .Wait(1);

        /// <summary>Taps the hub's way to the main line: the hub's guide lights it in the main line's stages.</summary>
        public Player TapStoryBanner() =>
            player.WaitFor("StoryBanner").Wait(0.5f).Sees(HubStoryBanner)
                ? player.FollowGuide("GamePlayView/StoryBanner")
                : player.Tap("StoryBanner");

        public GuideStage Stage => player.Read(() => GuideManager.CurStage());

        public bool HasFirstCard => player.Read(() => GlobalData.CardModel.GetUserCardById(1101) is not null);

        public int MainStep => player.Read(() => GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide));

        /// <summary>Taps the pointed level and plays its story to the end.</summary>
        public Player PlayPointedStory() => player.FollowLevel().ReadStory().Wait(1);

        public Player ReadStory()
        {
            player.WaitFor("StoryModule");
            for (var taps = 0; player.Sees("StoryModule"); taps++)
            {
                if (taps > 500)
                    throw player.Failure("The story does not end.");
                if (player.CanTap("Selection1"))
                    player.Tap("Selection1");
                else
                    player.TapAt(new(540, 1700)).Wait(0.2f);
            }
            return player;
        }

        /// <summary>Turns the cards of a presentation until it has gone.</summary>
        public Player WatchCardShow()
        {
            player.WaitFor("DrawView2");
            for (var taps = 0; player.Sees("DrawView2"); taps++)
            {
                if (taps > 40)
                    throw player.Failure("The card show does not end.");
                player.Wait(1);
                if (player.CanTap("ClickBg"))
                    player.Tap("ClickBg");
            }
            return player;
        }
    }
}
