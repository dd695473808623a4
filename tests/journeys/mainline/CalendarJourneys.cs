/*
 * Checks what the calendar says when a chapter, a level or its plays are out of reach, and that
 * jumps and sweeps end where they should. Progress is set on the server with Arrange, while Bend
 * swaps the rule of a single level in the client. A bent rule has to be in place before the tap
 * that is meant to run into it.
 */
using Encore.Server;
using Encore.Server.Mainline;
using Encore.Tests.Journeys.Framework;

namespace Encore.Tests.Journeys.Mainline;

/// <summary>The calendar's gates and jumps. The world has no hard level and no level gate, so the client's rules are bent.</summary>
public sealed class CalendarJourneys
{
    [Fact]
    public void A_closed_chapter_is_refused_and_the_page_stays()
    {
        using var player = Player.New();

        player.OpenCalendar().Tap("Dropdown").Tap("Option1").WaitForText("Finish the chapter before it first.");

        // The label still names the first chapter, so the refused choice did not stick in the
        // dropdown.
        Assert.Equal("Chapter 1·Opening Act", player.Text("Dropdown/Label"));
        Assert.False(player.Sees("NextChapterBtn"));
    }

    [Fact]
    public void The_next_chapter_asks_for_its_player_level_and_the_last_one_for_patience()
    {
        using var player = Player.Veteran();
        player.Server.Arrange(role => role.State<Career>().PassUpTo(0));
        player.Tap("StartBtn").Tap("StoryBanner").Tap("NextChapterBtn").Wait(0.5f).Shot("mainline/last-chapter");
        player.Tap("OkBtn");

        // The next chapter's first level is the one to play, and it asks for a higher player level.
        player.Server.Arrange(role =>
        {
            // Passed is emptied first so that nothing from the first half of the test is left in
            // it. The restart then makes the client load the new progress.
            role.State<Career>().Passed.Clear();
            role.State<Career>().PassUpTo(201);
        });
        player.Restart();
        player.OpenCalendar().Tap("PrevChapterBtn");
        // Bent while the chapter before is on show, so that the next tap on NextChapterBtn meets
        // the gate.
        player.Do(() => Bend("2-1", rule => rule.LevelExtra = new() { DepartmentLevel = 40 }));
        player.Tap("NextChapterBtn").Wait(0.5f).Shot("mainline/level-gate");

        Assert.Contains("level 40", player.Text("contentText"));
        // Seeing 1-9 after the cancel proves that the page did not turn.
        player.Tap("cancelBtn").WaitFor($"{ConcertSteps.Calendar}/'1-9'");
    }

    [Fact]
    public void A_hard_level_whose_plays_are_used_sells_more()
    {
        using var player = Player.Veteran();
        player.OpenCalendar().OpenLevel("2-9").Tap("PlayOnceBtn").WaitFor("BattleSweepWindow").AcceptLevelUps();
        // The sweep above has used one play, so lowering Max to 1 afterwards leaves none.
        player.Do(() => Bend("2-9", rule => (rule.GameType, rule.Max) = (GameTypePB.Difficult, 1)));

        player.TapAt(new(540, 120)).Tap("StartWorkBtn").Wait(0.5f).Shot("mainline/more-plays");
        player.Tap("OkBtn").WaitForText("Your plays have been restored.").AssertHoldingsMatchServer();

        player.Tap("StartWorkBtn").WaitFor("AbilityAnimation");
    }

    [Fact]
    public void A_jump_opens_its_level_and_a_sweep_tells_when_there_is_enough()
    {
        using var player = Player.Veteran();

        // The jump asks for one more of item 1001 than the player holds: with 50 held it would ask
        // for 51. A sweep that brings even one is therefore enough to make the hint appear.
        player.Do(() =>
            ModuleManager.Instance.EnterModule(
                new JumpData
                {
                    Module = ModuleConfig.MODULE_MAIN_LINE,
                    Data = "1-8",
                    RequireId = 1001,
                    RequireNum = PropUtils.GetUserPropNum(1001) + 1,
                }
            )
        );

        player
            .WaitForText("Street Corner Set")
            .Tap("PlayOnceBtn")
            .WaitForText(player.Read(() => I18NManager.Get("MainLine_Hint1")));
    }

    /// <summary>
    /// Changes the rule of one level in the client alone. The change is made to a clone, so the
    /// entry in LevelChain keeps its values, and SetData gives the clone to the level with the
    /// model's present plot, info and local data. The mark must name an existing level.
    /// </summary>
    private static void Bend(string mark, Action<LevelPB> change)
    {
        var model = GlobalData.LevelModel;
        var level = model.FindLevel(mark)!;
        var rule = LevelChain.Get(level.LevelId).Clone();
        change(rule);
        level.SetData(rule, model.PlotRule, model.InfoRule, model.LocalDataList);
    }

    // The busy mask holds the calendar while a sweep runs, so its reply runs whole whatever became of the screen.
    [Fact]
    public void A_sweep_answer_lands_its_data_and_opens_its_window()
    {
        using var player = Player.Veteran();
        // The route is OpenCalendar and OpenLevel("2-9") written as text: by comparison with those
        // steps, @ waits for a node and ~1 waits a second.
        LateAnswers.CheckSaid(
            player,
            $"StartBtn > StoryBanner > @{ConcertSteps.Calendar}/TagItem > ~1 > {ConcertSteps.Calendar}/'2-9' > ~1",
            "PlayOnceBtn",
            "BattleSweepWindow"
        );
    }
}
