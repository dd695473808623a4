/*
 * Checks which star event tasks MissionAttainmentModel announces when progress is reported to it.
 * LoadStarEvent turns the Tasks table into rules and user records, loads them into MissionModel
 * and hands back the attainment model found there. Report then translates a short text into calls
 * on that model, and GetValue tells whether a task was announced: 1 if so, 0 if not.
 */
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Mission;

public class MissionAttainmentModelTests : DataTest
{
    private const MissionTypePB Star = MissionTypePB.NewStarryCovenant;

    // Id, the report that advances it, the finish, the progress that the server has counted, the event day.
    private static readonly (int Id, StarActivityPopUpsType Kind, long Finish, long Progress, int Day)[] Tasks =
    [
        (1, StarActivityPopUpsType.CardLevelUp, 30, 0, 1),
        (2, StarActivityPopUpsType.CardHeartUp, 3, 0, 1),
        (3, StarActivityPopUpsType.CardEvolutionUp, 2, 0, 1),
        (4, StarActivityPopUpsType.LoveDrama, 4, 0, 1),
        (5, StarActivityPopUpsType.StarRecall, 5, 3, 1),
        (6, StarActivityPopUpsType.CardLevelUp, 20, 0, 2),
        (7, StarActivityPopUpsType.Default, 1, 0, 1),
    ];

    /// <summary>
    /// Level 30 also exceeds the 20 of task 6, but that task belongs to day 2 and stays out. Recall
    /// adds to the 3 already counted by the server: one more gives 4 of 5, two give 5. After "gates
    /// 4 then 2" the total has passed 4 twice over, yet the value of task 4 is still 1.
    /// </summary>
    [Theory]
    [InlineData("level 29", new int[0])]
    [InlineData("level 30", new[] { 1 })]
    [InlineData("battle 12 31", new[] { 1 })]
    [InlineData("battle", new int[0])]
    [InlineData("heart 3", new[] { 2 })]
    [InlineData("evolution 1", new int[0])]
    [InlineData("evolution 2", new[] { 3 })]
    [InlineData("gates 4 then 2", new[] { 4 })]
    [InlineData("gates 3", new int[0])]
    [InlineData("recall 1", new int[0])]
    [InlineData("recall 1 then 1", new[] { 5 })]
    public void A_report_announces_the_tasks_of_its_kind_that_it_finishes_on_the_days_so_far(string report, int[] done)
    {
        var model = LoadStarEvent();

        Report(model, report);

        // Comparing the whole list also proves that no other task was announced.
        Assert.Equal(done, Tasks.Select(task => task.Id).Where(id => model.GetValue(id) == 1));
    }

    [Fact]
    public void A_task_done_already_of_a_later_day_or_without_a_notice_waits_for_no_report()
    {
        LoadStarEvent();
        GlobalData.MissionModel.UpdateUserMission(new() { MissionId = 2, Status = MissionStatusPB.StatusUnclaimed });
        // Built anew after the update, so that it starts from a mission list in which task 2 is
        // already unclaimed. The model returned by LoadStarEvent was made before that change.
        var model = new MissionAttainmentModel(GlobalData.MissionModel);

        Report(model, "heart 3");
        Report(model, "level 30");

        // The same report finishes task 2 in the theory above, so the 0 is due to its status.
        Assert.Equal(0, model.GetValue(2));
        Assert.Equal(0, model.GetValue(6));
        Assert.Equal(0, model.GetValue(7));
    }

    /// <summary>
    /// The first word picks the call and the numbers after it are its arguments, with "then" only
    /// as a separator. "recall 1 then 1" thus makes two calls with 1 each.
    /// </summary>
    private static void Report(MissionAttainmentModel model, string report)
    {
        var words = report.Split(' ');
        var numbers = words.Skip(1).Where(word => word != "then").Select(int.Parse).ToList();
        // A battle reports all its card levels in one call, so the loop runs once on a dummy 0 and
        // passes the whole list, which is empty for a bare "battle". Looping over the numbers
        // would skip that case.
        foreach (var number in words[0] == "battle" ? [0] : numbers)
        {
            switch (words[0])
            {
                case "level":
                    model.TriggerPopWindow(StarActivityPopUpsType.CardLevelUp, number);
                    break;
                case "heart":
                    model.TriggerPopWindow(StarActivityPopUpsType.CardHeartUp, number);
                    break;
                case "evolution":
                    model.TriggerPopWindow(StarActivityPopUpsType.CardEvolutionUp, number);
                    break;
                case "gates":
                    model.AddLoveDramaNum(number);
                    break;
                case "recall":
                    model.AddStarRecallNum(number);
                    break;
                case "battle":
                    model.BattleTriggerPopWindow(numbers);
                    break;
            }
        }
    }

    private static MissionAttainmentModel LoadStarEvent()
    {
        Configure(
            (GameConfigKey.SEVEN_DAYS_CARNIVAL_OPEN_DAYS, 7),
            (GameConfigKey.NEW_STARRY_COVENANT_DECISION_TIME, 0)
        );
        var missions = GlobalData.MissionModel;
        missions.InitBaseData(
            new()
            {
                MissionRules =
                {
                    Tasks.Select(task => new MissionRulePB
                    {
                        MissionId = task.Id,
                        MissionType = Star,
                        PopUps = (int)task.Kind,
                        Extra = new() { Days = task.Day },
                    }),
                },
            }
        );
        // Finish and Progress go into the user's record, while kind and day went into the rule;
        // MissionId joins the two. Creation at Noon makes this the first event day, which keeps
        // task 6 waiting.
        missions.InitUserData(
            new()
            {
                UserMissions =
                {
                    Tasks.Select(task => new UserMissionPB
                    {
                        MissionId = task.Id,
                        MissionType = Star,
                        Finish = task.Finish,
                        Progress = task.Progress,
                    }),
                },
                UserMissionInfo = new()
                {
                    SevenDcCreateTime = At(Noon),
                    ActivityInfos = { new UserMissionActivityInfoPB { MissionType = Star } },
                },
            }
        );
        return missions.MissionAttainmentModel!;
    }
}
