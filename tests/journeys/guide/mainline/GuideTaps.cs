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

    public const string Start = "MainPanelGuideView/Buttons/StartBtn";
    public const string HubStoryBanner = "GamePlayGuideView/Viewport/Content/StroyBanner";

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
            const string Start = "BattleIntroductionPopupStep/BtnContainer/StartWorkBtn";
            Player Shot(string name) => takeShots ? player.Shot(name) : player;

            player.WaitFor(Start).Wait(0.5f).AssertLiesOver(Start, "PopupLayer/StartWorkBtn");
            Shot("guide/mainline/start-show").Tap(Start);
            player.WaitFor($"{Guide}/Supporter/OkBtn", 5).AssertLiesOver($"{Guide}/Supporter/OkBtn", "Container/OkBtn");
            Shot("guide/battle/supporters").Tap($"{Guide}/Supporter/OkBtn");
            player.WaitFor("Fans").Wait(1).Tap("Fans").WaitFor("Fans").Wait(1).Tap("Fans");
            player.WaitFor($"{Guide}/SuperStar/GuideView1", 5);
            player.AssertLiesOver($"{Guide}/SuperStar/BgTop/NeedStrengthText", "SuperStar/BgTop/NeedStrengthText");
            Shot("guide/battle/strength").Tap(Guide).WaitFor($"{Guide}/SuperStar/BgBottom/Card1");
            player.AssertLiesOver(
                $"{Guide}/SuperStar/BgBottom/Card1",
                "SuperStar/BgBottom/SmallCardList/SmallHeroCard"
            );
            player.AssertLiesOver($"{Guide}/SuperStar/BgBottom", "SuperStar/BgBottom");
            Shot("guide/battle/first-card").Tap($"{Guide}/SuperStar/BgBottom/Card1");
            player.AssertLiesOver($"{Guide}/SuperStar/BgTop/OkBtn", "SuperStar/BgTop/OkBtn");
            Shot("guide/battle/start").Tap($"{Guide}/SuperStar/BgTop/OkBtn");

            // The level-up that the rewards raise opens over them, and the step stands aside until it has gone.
            player.Tap("NextBtn", 20).WaitFor("LevelUpWindow/Button", 20);
            Shot("guide/battle/level-up");
            while (player.Sees("LevelUpWindow"))
                player.Tap("LevelUpWindow/Button").Wait(0.5f);
            player.WaitFor($"{Guide}/FinalEstimateReward/GuideView1", 20);
            Shot("guide/battle/rewards").Tap(Guide).WaitFor($"{Guide}/FinalEstimateReward/FinishBtn");
            player.AssertLiesOver($"{Guide}/FinalEstimateReward/FinishBtn", "PopupLayer/FinalEstimateReward/FinishBtn");
            Shot("guide/battle/finish").Tap($"{Guide}/FinalEstimateReward/FinishBtn");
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
                player.Tap(player.Sees(Start) ? Start : "MainPanel/Buttons/StartBtn").TapStoryBanner();
            }
            return player.WaitFor(pointer, 5).Wait(0.5f);
        }

        /// <summary>From the main screen's pointed start button to the calendar, through the hub.</summary>
        public Player GoToCalendar() =>
            player.Tap(Start).TapStoryBanner().WaitFor("MainLineView/Calendar/TagItem").Wait(1);

        /// <summary>Taps the hub's way to the main line: the hub's guide lights it in the main line's stages.</summary>
        public Player TapStoryBanner() =>
            player.WaitFor("StoryBanner").Wait(0.5f).Sees(HubStoryBanner)
                ? player.Tap(HubStoryBanner)
                : player.Tap("StoryBanner");

        public GuideStage Stage => player.Read(() => GuideManager.CurStage());

        public bool HasFirstCard => player.Read(() => GlobalData.CardModel.GetUserCardById(1101) is not null);

        public int MainStep => player.Read(() => GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide));

        /// <summary>Taps the pointed level and plays its story to the end.</summary>
        public Player PlayPointedStory() => player.Tap(Level).ReadStory().Wait(1);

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
