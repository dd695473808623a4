/*
 * Covers the guide system: the stage derived from saved steps and progress, the opening of
 * functions, and the messages between the guide layer and the modules. GuideManager is static, so
 * steps, registry and current guide are shared state that each test sets up through InitData,
 * SetData or Setup. Tests that open the guide layer assign Main.GuideCanvas before Setup, and
 * RegisterModule then ties a module to it. RecordingModule and StateWatchingPanel note what
 * reaches them and in what state.
 */
using Encore.Game.Modules.Guide.Scripts;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Guide;

public class GuideManagerTests : DataTest
{
    /// <summary>
    /// Hundreds give the chapter and the rest the stage, so 109 is story 1-9 and 203 is 2-3.
    /// </summary>
    private static readonly int[] LevelIds = [105, 107, 108, 109, 203, 212];

    /// <summary>
    /// Saved step and progress both count. At step 310 a player who passed 107 is at 350, and one
    /// who passed 108 is at 400. The pairs 219/220, 289/290 and 419/420 sit on either side of a
    /// step limit. Sign-in days matter at step 90: 0 gives 130, 1 gives 200 and 2 gives 240.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, null, 0, 90)]
    [InlineData(1000, 0, 0, 0, 1000)]
    [InlineData(90, 0, 0, 0, 130)]
    [InlineData(90, 0, 1, 0, 200)]
    [InlineData(90, 0, null, 0, 200)]
    [InlineData(90, 0, 2, 0, 240)]
    [InlineData(219, 105, 1, 0, 240)]
    [InlineData(220, 105, 1, 0, 268)]
    [InlineData(289, 107, 1, 0, 290)]
    [InlineData(290, 107, 1, 0, 330)]
    [InlineData(310, 107, 1, 0, 350)]
    [InlineData(310, 108, 1, 0, 400)]
    [InlineData(419, 109, 1, 0, 420)]
    [InlineData(420, 109, 1, 0, 430)]
    [InlineData(420, 109, 1, 1, 431)]
    [InlineData(420, 212, 1, 1, 600)]
    [InlineData(1001, 212, 1, 1, 1000)]
    public void The_stage_follows_the_saved_step_and_the_players_progress(
        int step,
        int lastPassed,
        int? signedDays,
        int downloaded,
        int stage
    )
    {
        GuideManager.InitData([new() { GuideId = step }]);
        // Levels up to and including lastPassed count as passed, so 0 means none.
        LoadLevels(Chain(LevelIds), LevelIds.Where(id => id <= lastPassed));
        Player.ExtInfo = new() { DownloadReceive = downloaded };
        // Null leaves the sign-in activity out altogether, which must lead to the same stage as
        // one signed day.
        if (signedDays is { } days)
        {
            GlobalData.ActivityModel.GetAllActivityRes(
                new()
                {
                    Activitys =
                    {
                        new ActivityPB { ActivityId = 1, Type = ActivityTypePB.ActivitySevenDaySig },
                    },
                    UserSevenDaySigninInfos =
                    {
                        new UserSevenDaySigninInfoPB { ActivityId = 1, SignDay = days },
                    },
                }
            );
        }

        Assert.Equal((GuideStage)stage, GuideManager.CurStage());
    }

    /// <summary>
    /// Either condition is enough: level 5 opens the function although 2-3 is not passed. A bottom
    /// of 0 sets no condition. Level 999 is not in the chain and so does not lock anything. The
    /// text names the conditions even when the function is already open.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, "")]
    [InlineData(6, 0, false, "Unlocks at level 6")]
    [InlineData(0, 109, true, "Unlocks after main story 1-9")]
    [InlineData(0, 203, false, "Unlocks after main story 2-3")]
    [InlineData(5, 203, true, "Unlocks at level 5, after main story 2-3")]
    [InlineData(0, 999, true, "Unlocks after main story 9-99")]
    public void A_function_opens_by_player_level_or_else_by_main_line(
        int level,
        int plot,
        bool isOpen,
        string condition
    )
    {
        Player.Level = 5;
        LoadLevels(Chain(LevelIds), 109);
        GuideManager.SetData([
            new()
            {
                Module = ModulePB.Visiting,
                FunctionId = FunctionIDPB.VisitingEntry,
                LevelBottom = level,
                PlotBottom = plot,
            },
        ]);
        GuideManager.InitData([]);

        Assert.Equal(isOpen, GuideManager.IsOpen(ModulePB.Visiting, FunctionIDPB.VisitingEntry));
        Assert.Equal(condition, GuideManager.GetOpenConditionDesc(ModulePB.Visiting, FunctionIDPB.VisitingEntry));
        // A module without a row of its own is open.
        Assert.True(GuideManager.IsOpen(ModulePB.Visiting + 1, FunctionIDPB.VisitingEntry));
    }

    [Fact]
    public void A_step_is_never_lowered_and_leaves_with_the_player()
    {
        GuideManager.InitData([new() { GuideId = 200 }]);
        // The lower step 90 is ignored and 200 stays. The entry names no guide type, yet it is
        // read back as the main guide's step.
        GuideManager.UpdateRemoteGuide(new() { GuideId = 90 });
        Assert.Equal(200, GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide));

        GuideManager.Reset();

        Assert.Equal(-1, GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide));
    }

    [Fact]
    public void The_guide_layer_relays_to_a_module_once_and_hears_it_end_its_guide()
    {
        Main.GuideCanvas = Stage.GetComponent<Canvas>();
        GuideManager.Setup();
        // Role creation opens no guide script of its own.
        var creation = new RecordingModule { ModuleName = "CreateUser" };
        GuideManager.RegisterModule(creation);

        // Registering gave the module its handler. The list below must hold exactly two names, so
        // a message echoed twice would fail.
        creation.MessageHandler!(new Message("Tap", MessageReciverType.UnvarnishedTransmission));
        creation.SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, "CreateUser"));

        Assert.Equal(["Tap", MessageConst.MOUDLE_GUIDE_END_LOCAL], creation.Heard);
        // The ended guide is also written to the preferences as closed, under a key made from the
        // module name.
        Assert.Equal((int)GuideStae.Close, Preferences.GetInt("Guide_Step_CreateUser___none", 0));
    }

    [Fact]
    public void An_ended_guide_takes_its_panel_down_before_it_closes_and_a_kept_statistics_step_is_logged_and_not_sent()
    {
        Main.GuideCanvas = Stage.GetComponent<Canvas>();
        var guide = new GuideModule { ModuleName = "Guide", Parent = Stage };
        guide.Init();
        var panel = new StateWatchingPanel();
        guide.CreatePanel(panel);

        guide.OnMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, "Visit"));

        // The panel saw None while it was being destroyed, and the state is Close only afterwards.
        // Closing first would make the panel see Close, and a panel never destroyed would leave
        // null.
        Assert.Equal((GuideStae?)GuideStae.None, panel.StateWhenDestroyed);
        Assert.Equal(GuideStae.Close, GuideManager.GetStepState("Visit"));

        GuideManager.InitData([new() { GuideType = GuideTypePB.MainGuideRecord, GuideId = 150 }]);
        var lines = new List<string>();
        // A named local function lets the same handler be removed again. Log.Written is static and
        // would otherwise keep feeding this list.
        void Record(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Record;
        guide.SetStatisticsRemoteGuideStep(150);
        Log.Written -= Record;
        Assert.Contains("Guide MainGuideRecord: step 150 is kept already, not sent", lines);
    }

    [Fact]
    public void An_ended_battle_guide_stays_current_so_a_second_battle_of_1_4_opens_none_until_another_guide_takes_its_place()
    {
        Add<ModuleManager>(new SceneObject("Modules"));
        Main.GuideCanvas = Stage.GetComponent<Canvas>();
        GuideManager.Setup();
        GuideManager.InitData([new() { GuideId = GuideConst.MainLineStep_Stroy1_3_Over }]);
        LoadLevels(Chain(103, 104, 105), 103);
        var battle = new RecordingModule { ModuleName = ModuleConfig.MODULE_BATTLE };
        GuideManager.RegisterModule(battle);
        // Proves that the guide did start. Without this the empty searches below would also pass
        // if no guide had ever opened.
        Assert.True(GuideManager.IsRunning("Battle"));

        battle.SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, ModuleConfig.MODULE_BATTLE));
        // The end is sent twice because a repeated end message must do no harm.
        battle.SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, ModuleConfig.MODULE_BATTLE));
        battle.Remove(0);
        Assert.Empty(Scene.FindAll<BattleGuideView>(includeInactive: true));

        var again = new RecordingModule { ModuleName = ModuleConfig.MODULE_BATTLE };
        GuideManager.RegisterModule(again);
        // The search includes inactive objects, so a view that was opened but hidden would be
        // found too.
        Assert.Empty(Scene.FindAll<BattleGuideView>(includeInactive: true));

        // Registering GamePlay puts another guide in the current place, and only then does the
        // battle guide stop counting as running.
        GuideManager.RegisterModule(new RecordingModule { ModuleName = "GamePlay" });
        Assert.False(GuideManager.IsRunning("Battle"));
    }

    [Fact]
    public void A_module_leaves_the_registry_by_its_name_and_hears_the_guide_no_more()
    {
        Main.GuideCanvas = Stage.GetComponent<Canvas>();
        GuideManager.Setup();
        var first = new RecordingModule { ModuleName = "CreateUser" };
        var stranger = new RecordingModule { ModuleName = "Shop" };
        GuideManager.RegisterModule(first);
        // The stranger is never registered and has a handler of its own, which unregistering must
        // leave in place.
        stranger.MessageHandler = _ => { };

        GuideManager.UnregisterModule(first);
        GuideManager.UnregisterModule(stranger);
        // Sent after the removal, so an empty Heard shows that the registry no longer leads to the
        // module.
        GuideManager.UnvarnishedTransmissionMessage(new Message("Tap", MessageReciverType.UnvarnishedTransmission));

        Assert.Null(first.MessageHandler);
        Assert.Empty(first.Heard);
        Assert.NotNull(stranger.MessageHandler);
    }

    private sealed class StateWatchingPanel : Panel
    {
        public GuideStae? StateWhenDestroyed { get; private set; }

        public override void Destroy()
        {
            // The state is read before the base class takes the panel down, so it is the one in
            // force at the moment of removal.
            StateWhenDestroyed = GuideManager.GetStepState("Visit");
            base.Destroy();
        }
    }

    private sealed class RecordingModule : ModuleBase
    {
        public List<string> Heard { get; } = [];

        public override void OnMessage(Message message) => Heard.Add(message.Name);
    }

    /// <summary>
    /// Turned by 90 degrees, an arrow that points up points left, so a travel of 96 ends at X = -96
    /// after the one second given.
    /// </summary>
    [Fact]
    public void The_arrow_travels_the_way_it_points_and_sparkles_on_its_return()
    {
        var arrow = Add<Image>().SceneObject;
        var sparkle = Add<Particles>(arrow);
        (arrow.Rotation, sparkle.PlayOnEnable) = (90, false);
        Seconds(3);

        GuideArrow.DoAnimation(arrow, sparkle, 1, 96);
        Seconds(1);
        Assert.Equal(-96, arrow.LocalPosition.X, 1f);
        Seconds(0.2f);
        // At 1.2 seconds the arrow is on its way back but the sparkle has not begun. By 2.1
        // seconds, after a return as long as the way out, it is playing.
        Assert.False(sparkle.IsPlaying);

        Seconds(0.9f);
        Assert.True(sparkle.IsPlaying);
    }
}
