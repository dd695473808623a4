/*
 * Kills the client in the middle of a stage and checks that the restart leads back to the right
 * place. Cases holds the situations by name, and Kills hands those names to the one test. For a
 * name the test runs the case in a fixed order: start the player, confirm the stage, take the
 * step, restart, then look for the pointer. The closing comparison of holdings shows that the kill
 * has left client and server in agreement.
 */
using Encore.Server;
using Encore.Tests.Journeys.Guide.Mainline;

namespace Encore.Tests.Journeys.Guide.Resume;

/// <summary>A client killed a step inside a stage of the tutorial starts again in that stage, with its pointer where it was.</summary>
public sealed class StageResumeJourneys
{
    private const string FirstStart = "PopupLayer/StartWorkBtn";
    /// <summary>
    /// Chapter two's calendar has a pointer of its own, used where the cases of chapter one use
    /// GuideTaps.Level.
    /// </summary>
    private const string ChapterTwo = "MainLineGuideView/Calendar/StatisticalOnClick";
    /// <summary>
    /// The same name drops the reply and counts the requests, so both must mean the same call.
    /// </summary>
    private const string DownloadAward = "activityC/receiveDownloadAwards";

    /// <summary>How to reach the stage, the step taken in it before the kill, and the pointer that the restart must show.</summary>
    private sealed record Case(
        GuideStage Stage,
        Func<Player> Start,
        Action<Player> StepIn,
        Action<Player> Resumed,
        string Shot
    );

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["halfway through the story of 1-1"] = new(
            GuideStage.MainLine1_1Level_1_3Level_Stage,
            () => Player.Newcomer(),
            player =>
            {
                player.FollowLevel().WaitFor("StoryModule");
                // Three taps turn pages without ending the story. The check after them matters,
                // because a finished story would move the pointer on to 1-2.
                for (var page = 0; page < 3; page++)
                    player.TapAt(new(540, 1700)).Wait(0.4f);
                Assert.True(player.Sees("StoryModule"));
            },
            player => player.OpenGuidedCalendar().AssertOverTile(GuideTaps.Level, "1-1"),
            "guide/resume/1-1"
        ),
        ["with the supporters of the first concert chosen"] = new(
            GuideStage.MainLine1_4Level_1_5Level_Stage,
            () => Player.Newcomer().Reach(90, nextLevel: 104),
            player =>
            {
                player.OpenGuidedCalendar().AssertOverTile(GuideTaps.Level, "1-4");
                player.FollowLevel().FollowGuide(FirstStart);
                player.WaitFor("BattleGuideView/Supporter/OkBtn", 5).Tap("BattleGuideView/Supporter/OkBtn");
                player.WaitFor("Fans").Wait(1);
            },
            player =>
            {
                // A concert left before its end is not resumed in place: the player goes again
                // from the tile of 1-4 through the start button to the choice of supporters.
                player.OpenGuidedCalendar().AssertOverTile(GuideTaps.Level, "1-4");
                player.FollowLevel().FollowGuide(FirstStart);
                player.WaitFor("BattleGuideView/Supporter/OkBtn", 5);
            },
            "guide/resume/first-concert"
        ),
        // The server took the award, and its reply was lost with the client.
        ["while the download's award is on its way"] = new(
            GuideStage.ExtendDownloadStage,
            () =>
            {
                var player = Player.Newcomer();
                // The fault must be set before Reach, because the client asks for the award by
                // itself once it stands at this stage.
                player.Server.Faults.Next(Fault.Drop, DownloadAward);
                return player.Reach(420, nextLevel: 201);
            },
            player =>
            {
                // Waits at most 20 times half a second, so 10 seconds, for the request. Running
                // out of time does not fail here but at the count below.
                for (var wait = 0; wait < 20 && player.Server.Requests.Count(DownloadAward) == 0; wait++)
                    player.Wait(0.5f);
                Assert.Equal(1, player.Server.Requests.Count(DownloadAward));
            },
            player =>
            {
                // The reply never came, so this 1 can only have been loaded after the restart. If
                // ExtInfo is missing, the value is null and the check fails.
                Assert.Equal(1, player.Read(() => GlobalData.PlayerModel.PlayerVo.ExtInfo?.DownloadReceive));
                player.OpenGuidedCalendar(ChapterTwo).AssertOverTile(ChapterTwo, "2-1");
            },
            "guide/resume/download"
        ),
        ["after a story of chapter two"] = new(
            GuideStage.MainLine1_9Level_Over_Stage,
            () => Player.Newcomer().Reach(420, nextLevel: 204, downloaded: 1),
            player =>
            {
                // Level 204 is the tile 2-4. Reading its story to the end must move the pointer to
                // 2-5 after the restart.
                player.OpenGuidedCalendar(ChapterTwo).AssertOverTile(ChapterTwo, "2-4");
                player.Tap(ChapterTwo).ReadStory();
            },
            player => player.OpenGuidedCalendar(ChapterTwo).AssertOverTile(ChapterTwo, "2-5"),
            "guide/resume/chapter-2"
        ),
    };

    /// <summary>
    /// Built from the keys, so a new entry in Cases becomes a test without further change.
    /// </summary>
    public static TheoryData<string> Kills => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Kills))]
    public void Killed_inside_a_stage_it_resumes_there(string when)
    {
        // The parts are taken by position. StepIn and Resumed have the same type, so swapping them
        // would still compile.
        var (stage, start, stepIn, resumed, shot) = Cases[when];
        using var player = start();
        // Checked before the step, so that a wrong start is not taken for a failed resume.
        Assert.Equal(stage, player.Stage);

        stepIn(player);
        player.Restart();

        resumed(player);
        player.Shot(shot);
        player.AssertHoldingsMatchServer();
    }
}
