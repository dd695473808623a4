/*
 * Checks that the client derives the right guide stage from what the server keeps, without playing
 * the tutorial by hand. One test reads a fresh player's starting state, one walks a single player
 * through the ordered Progress table, and one looks at a player who starts past the tutorial. Each
 * Progress row changes the server's role, then a restart makes the client work out its stage
 * again. The static helpers at the end write the levels, guide step and sign-in record that those
 * rows build on.
 */
using Encore.Server;
using Encore.Server.Activity;
using Encore.Server.Card;
using Encore.Server.Economy;
using Encore.Server.Guide;
using Encore.Server.Login;
using Encore.Server.Mainline;

namespace Encore.Tests.Journeys.Guide;

public sealed class GroundJourneys
{
    /// <summary>
    /// Guide names looked up by GetStepState. They read Close for a default newcomer and None for
    /// one started with Tours = true.
    /// </summary>
    private static readonly string[] Tours = ["Visit", "VISIT_BLESS", "Supporter", "TakePhotosGame"];

    [Fact]
    public void A_newcomer_starts_in_the_main_line_where_the_back_key_asks_nothing_and_the_device_is_past_its_tours()
    {
        using var newcomer = Player.Newcomer();
        using var touring = Player.Newcomer(new() { Tours = true });

        Assert.Equal(
            (GuideStage.MainLine1_1Level_1_3Level_Stage, true),
            newcomer.Read(() =>
                (GuideManager.CurStage(), ModuleManager.Instance.HasModule(ModuleConfig.MODULE_MAIN_LINE))
            )
        );
        // With no main guide step stored, the client reports -1.
        Assert.Equal(-1, newcomer.Read(() => GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide)));
        Assert.All(Tours, tour => Assert.Equal(GuideStae.Close, newcomer.Read(() => GuideManager.GetStepState(tour))));
        Assert.All(Tours, tour => Assert.Equal(GuideStae.None, touring.Read(() => GuideManager.GetStepState(tour))));

        // The short wait gives a quit window time to open, so that a count of zero means
        // something.
        newcomer.PressBackKey().Wait(0.3f);
        Assert.Equal((0, false), (newcomer.Count("ConfirmWindow"), newcomer.HasQuit));
    }

    /// <summary>What the server keeps as a newcomer goes on, each step on top of those before, and the stage it gives.</summary>
    private static readonly (string What, Action<Role> Arrange, GuideStage Stage)[] Progress =
    [
        ("nothing", _ => { }, GuideStage.MainLine1_1Level_1_3Level_Stage),
        ("the first stories read", ReadFirstStories, GuideStage.SevenDaySigninActivityStage),
        ("the first day signed", role => SignIn(role).SignDay = 1, GuideStage.MainLine1_4Level_1_5Level_Stage),
        ("1-5 passed", role => PassThrough(role, 105), GuideStage.PhoneSmsStage),
        ("the first text read", role => Reach(role, 220), GuideStage.MainLine1_6Level_1_7Level_Stage),
        ("1-7 passed", role => PassThrough(role, 107), GuideStage.DrawCardStage),
        ("the gem draw", role => Reach(role, 280), GuideStage.DrawCardStage),
        ("the gold draw", role => Reach(role, 290), GuideStage.LoveStoryStage),
        ("the first date", role => Reach(role, 310), GuideStage.CardLevelUpStage),
        (
            "the first card grown",
            role => role.Collection.Owned(1101).GrowTo(2),
            GuideStage.MainLine1_8Level_1_9Level_Stage
        ),
        ("1-9 passed", role => PassThrough(role, 109), GuideStage.FavorabilityShowRoleStage),
        // With no pack to download, the main screen takes the download's award at once.
        ("a lead on the main screen", role => Reach(role, 420), GuideStage.MainLine1_9Level_Over_Stage),
        ("2-12 passed", role => PassThrough(role, 212), GuideStage.LoveDiaryStage),
        ("the first diary page", role => Reach(role, 1000), GuideStage.Over),
    ];

    /// <summary>
    /// The rows share one player and add up, so their order matters: "1-5 passed" gives
    /// PhoneSmsStage only on top of the stories and the signed day before it.
    /// </summary>
    [Fact]
    public void A_restart_resumes_each_stage_from_what_the_server_keeps()
    {
        using var player = Player.Newcomer();

        foreach (var (what, arrange, stage) in Progress)
        {
            player.Server.Arrange(arrange);
            player.Restart();
            // The row's name sits in both tuples only so that a failure tells which row broke.
            Assert.Equal((what, stage), (what, player.Read(() => GuideManager.CurStage())));
        }
        // No row sets this: the client took the download award itself during the walk, and the
        // server recorded it.
        Assert.Equal(1, player.Server.Read(role => role.ExtraInfo().DownloadReceive));
        player.AssertHoldingsMatchServer();
    }

    [Fact]
    public void A_new_player_past_the_tutorial_holds_what_it_gave()
    {
        using var player = Player.New();

        Assert.Equal(
            (GuideProgress.MainGuideOver, GuideProgress.SupporterActsShown, GuideProgress.CardMemoriesShown),
            player.Read(() =>
                (
                    GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide),
                    GuideManager.GetRemoteGuideStep(GuideTypePB.EncourageActGuide),
                    GuideManager.GetRemoteGuideStep(GuideTypePB.CardMemoriesGuide)
                )
            )
        );
        Assert.Equal(GuideStage.Over, player.Read(() => GuideManager.CurStage()));
        Assert.Contains(
            1101,
            player.Read(() => GlobalData.CardModel.UserCardList.Select(card => card.CardId).ToArray())
        );
    }

    internal static void ReadFirstStories(Role role)
    {
        PassThrough(role, 103);
        role.Grant(Award.Card(Collection.FirstCard));
        Reach(role, GuideProgress.FirstStoriesRead);
        // Opens the sign-in record but leaves SignDay unset, which keeps the player at the sign-in
        // stage until the next row sets it to 1.
        SignIn(role);
    }

    /// <summary>
    /// Level ids are chapter times 100 plus number: 105 is "1-5" and 212 is "2-12". The named level
    /// itself ends with one star.
    /// </summary>
    internal static void PassThrough(Role role, int levelId)
    {
        role.State<Career>().PassUpTo(levelId);
        role.State<Career>().Pass(levelId, stars: 1);
    }

    /// <summary>
    /// Overwrites the main guide's step without comparing, so a lower step would move the player
    /// back. Other guide types keep theirs.
    /// </summary>
    internal static void Reach(Role role, int step) => role.State<GuideProgress>().Steps[GuideTypePB.MainGuide] = step;

    /// <summary>
    /// Returns the stored record itself, so a caller's change, such as SignDay = 1, lands in the
    /// role's state. A repeated call finds the same record and keeps its start time.
    /// </summary>
    internal static UserSevenDaySigninInfoPB SignIn(Role role)
    {
        var signIns = role.State<WelfareRecord>().SignIns;
        if (!signIns.TryGetValue(Welfare.SevenDay, out var record))
            signIns[Welfare.SevenDay] = record = new()
            {
                UserId = role.Id,
                ActivityId = Welfare.SevenDay,
                StartSignInTime = role.Now,
            };
        return record;
    }
}
