/*
 * Checks the models behind the event pages: the capsule machine, the music event with its stories
 * and tasks, and the draw event with its progress bar, ticket tasks and prize pools. The helpers
 * at the end load an activity and its rules into the shared activity model and then build the page
 * model, which finds its data there. Rules and player records therefore have to be in place before
 * a model is built, except where a test calls an init or update method itself. Records are joined
 * by activity id, and several tests add foreign or repeated ones to see them left out.
 */
using Encore.Game.Modules.Event.Capsule;
using Encore.Game.Modules.Event.Draw;
using Encore.Game.Modules.Event.Music;
using Encore.Tests.Game.Login.Data;

namespace Encore.Tests.Game.Modules.Event;

public sealed class EventModelTests : DataTest
{
    private const int Capsule = 12;
    private const int Music = 14;

    /// <summary>
    /// The number looked up is that of the next draw: after 3 draws it is 4, which falls in the
    /// tier that starts at 4 and costs 2. The tiers are given out of order on purpose. If the
    /// number lies below the lowest tier, the last tier's price applies: with tiers from 2 and 5,
    /// the first draw costs 2, not 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 1, 4 }, 0, 1)]
    [InlineData(new[] { 7, 1, 4 }, 3, 2)]
    [InlineData(new[] { 7, 1, 4 }, 8, 3)]
    [InlineData(new[] { 4 }, 0, 2)]
    [InlineData(new[] { 2, 5 }, 0, 2)]
    public void The_next_capsule_costs_the_tier_whose_range_holds_its_number(int[] tiers, int drawn, int price)
    {
        // Gives each starting number a fixed price: 1 and 2 cost one, 4 and 5 cost two, and 7
        // costs three, so the price tells which tier was chosen.
        var model = CapsuleModel(
            tiers.Select(from =>
                (
                    from,
                    from == 1 ? 1
                    : from == 4 ? 2
                    : from == 2 ? 1
                    : from == 5 ? 2
                    : 3
                )
            )
        );
        // The draws are counted by the gained ids. Their values do not matter for the price, as
        // the pool itself only holds items 1 and 2.
        model.SetGainCapsuleItemIds([.. Enumerable.Range(1, drawn)]);

        Assert.Equal(price, model.costItem!.Num);
    }

    /// <summary>
    /// Story s2 opens on 11 March at 06:00, the other two on 1 March. On the 10th, with s1 watched,
    /// s3 is open by date but still waits behind s2, so nothing can be read. On the 12th s2 becomes
    /// readable even though s3 was already watched, and with all three watched nothing is left.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "2026-03-10 12:00", true)]
    [InlineData(new[] { "s1" }, "2026-03-10 12:00", false)]
    [InlineData(new[] { "s1", "s3" }, "2026-03-12 12:00", true)]
    [InlineData(new[] { "s1", "s2", "s3" }, "2026-03-12 12:00", false)]
    public void A_capsule_story_waits_for_its_date_and_the_one_before_it(string[] watched, string now, bool canRead)
    {
        var model = CapsuleModel([(1, 1)]);
        // The clock is moved after the model is built, so the opening dates must be compared when
        // the question is asked and not stored beforehand.
        SetClock(now);
        model.SetReadStoryIds([.. watched]);

        Assert.Equal(canRead, model.HaveCanReadStory());
    }

    /// <summary>
    /// The second pool of the same activity holds item 5, which must not show up, and the repeated
    /// item 1 is listed once. The repeated s2 keeps the date of its first rule and uses up no
    /// number, so s3 has index 3.
    /// </summary>
    [Fact]
    public void Capsule_rules_keep_the_first_of_repeated_pools_items_and_stories()
    {
        var model = CapsuleModel([(1, 1)], extraPool: true);

        Assert.Equal([1, 2], model.capsuleItemIds);
        Assert.Equal(["s1", "s2", "s3"], model.storyIds);
        Assert.Equal(3, model.GetStoryRule("s3")!.index);
        Assert.Equal(At("2026-03-11 06:00"), model.GetStoryRule("s2")!.data.OpenTime);
    }

    /// <summary>
    /// The best score is set for both difficulties. At 1000 the third level opens too, although the
    /// Basis row asks for 40,000, because the song's first row sets the mark for both. The mark
    /// itself is enough and 999 is not; the first level is open regardless.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(999, false, false)]
    [InlineData(1000, true, true)]
    public void A_song_passes_at_its_first_rows_c_rank_and_opens_the_next_difficulty(
        int best,
        bool basis,
        bool advanced
    )
    {
        GlobalData.ActivityModel.GetAllActivityRuleRes(
            new()
            {
                ActivityMusicPools =
                {
                    new ActivityMusicPoolPB { ActivityId = Music, MusicId = 7 },
                },
            }
        );
        var model = new ActivityMusicTemplateModel(MusicEvent());
        var rules = new Rules
        {
            MusicGameScore =
            {
                new MusicGameScorePB
                {
                    MusicId = 7,
                    DiffType = MusicGameDiffTypePB.Entry,
                    CRank = 1000,
                },
                new MusicGameScorePB
                {
                    MusicId = 7,
                    DiffType = MusicGameDiffTypePB.Basis,
                    CRank = 40_000,
                },
            },
        };
        var scores = new ActivityMusicInfoRes
        {
            UserActivityMusicInfos = { Score(MusicGameDiffTypePB.Entry, best), Score(MusicGameDiffTypePB.Basis, best) },
        };

        // The pool rules loaded at the top decide which songs are listed, while the scores and
        // rank marks are handed over here.
        model.InitActivityMusicInfo(GlobalData.ActivityModel.GetActivityMusicPoolRules(Music), scores, rules);

        Assert.Equal([true, basis, advanced], model.ActivityMusicVos!.Select(level => level.IsOpen));
    }

    /// <summary>
    /// A story waits for the open one before it to be watched, and stories that are not open yet do
    /// not hold up later ones. In the second row the middle story is closed, so the third may be
    /// entered after the first. In the third row the middle one is open and unwatched, so the third
    /// stays shut. The first can be entered even before its date.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, false, false }, new[] { true, true, true }, new[] { true, false, false })]
    [InlineData(new[] { true, false, false }, new[] { true, false, true }, new[] { true, false, true })]
    [InlineData(new[] { true, false, false }, new[] { true, true, true }, new[] { true, true, false })]
    [InlineData(new[] { false, false, false }, new[] { false, false, false }, new[] { true, false, false })]
    public void Open_stories_play_in_order_and_the_first_is_always_open(bool[] watched, bool[] open, bool[] canEnter)
    {
        SetClock(Noon);
        var ids = new[] { "m1", "m2", "m3" };
        // One date lies before the clock and the other after it, so each flag simply decides
        // whether the story has opened.
        GlobalData.ActivityModel.InitAllActivityTemplateRuleRes(
            new()
            {
                ActivityPlotRules =
                {
                    ids.Select(
                        (id, i) =>
                            new ActivityPlotRulePB
                            {
                                ActivityId = Music,
                                PlotId = id,
                                OpenTime = open[i] ? At("2026-03-01 06:00") : At("2026-04-01 06:00"),
                            }
                    ),
                },
            }
        );
        var activity = MusicEvent();
        // The watched stories are stored under the activity's type, and have to be there before
        // the story model is built from them.
        GlobalData.ActivityModel.AddDataToActivityListDic(
            activity.ActivityType,
            new()
            {
                UserActivityPlotInfos =
                {
                    new UserActivityPlotInfoPB { ActivityId = Music, PlotIds = { ids.Where((_, i) => watched[i]) } },
                },
            }
        );

        var stories = new ActivityStoryModel(activity).GetUserStoryInfo;

        Assert.Equal(canEnter, stories.Select(story => story.IsCanEnterStory));
    }

    /// <summary>
    /// Tasks 1, 2 and 3 are unfinished, claimed and claimable, which sorts them as 3, 1, 2. Task 9
    /// belongs to another activity and is left out, although it is claimable.
    /// </summary>
    [Fact]
    public void Tasks_sort_claimable_first_and_a_claim_moves_them_last()
    {
        var activity = MusicEvent();
        GlobalData.ActivityModel.InitAllActivityTemplateRuleRes(
            new()
            {
                ActivityMissionRules =
                {
                    Enumerable
                        .Range(1, 3)
                        .Select(id => new ActivityMissionRulePB { ActivityId = Music, ActivityMissionId = id }),
                },
            }
        );
        MissionStatusPB[] statuses =
        [
            MissionStatusPB.StatusUnfinished,
            MissionStatusPB.StatusBeRewardedWith,
            MissionStatusPB.StatusUnclaimed,
        ];
        GlobalData.ActivityModel.AddDataToActivityListDic(
            activity.ActivityType,
            new()
            {
                UserActivityMissions =
                {
                    statuses.Select((status, i) => Mission(i + 1, status)),
                    Mission(9, MissionStatusPB.StatusUnclaimed, activityId: 99),
                },
            }
        );
        var model = new ActivityMissionModel(activity);
        Assert.Equal([3, 1, 2], model.MusicUserMissionInfo.Select(mission => mission.ActivityMissionId));

        model.UpdateActivityMissionData(Mission(3, MissionStatusPB.StatusBeRewardedWith));

        // After the claim the unfinished task comes first with progress 1, followed by the two
        // claimed ones with 2.
        Assert.Equal([1, 2, 2], model.MusicUserMissionInfo.Select(mission => mission.MissionPro));
        Assert.False(model.IsShowMissionRedDot());
        // A second model built from the shared data shows no red dot either, so the claim has to
        // be written back there and not only into the first model.
        Assert.False(new ActivityMissionModel(activity).IsShowMissionRedDot());
    }

    /// <summary>
    /// The bar is 975 long and has six intervals of 162.5: one before each of the five stops and
    /// one past the last. 15 draws are 1.5 intervals, or 243.75. Past the last stop the same width
    /// of 10 goes on, so 55 draws are 5.5 intervals, and 70 are held at the full length.
    /// </summary>
    [Theory]
    [InlineData(15, 243.75f)]
    [InlineData(50, 812.5f)]
    [InlineData(55, 893.75f)]
    [InlineData(70, 975f)]
    public void The_draw_events_progress_counts_six_intervals_of_its_stops(int draws, float progress)
    {
        var model = DrawModel(price: 1, batch: 10, [10, 20, 30, 40, 50]);
        model.UpdateUserActivityHolidayInfo(new() { ActivityId = 9, DrawCount = draws });

        Assert.Equal(progress, model.Progress(), 2);
    }

    /// <summary>
    /// The division is whole: a batch cost of 10 at a price of 3 gives 3 draws, with the rest
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 3)]
    [InlineData(1, 10, 10)]
    public void The_batch_size_is_its_cost_over_the_single_price(int price, int batchCost, int size) =>
        Assert.Equal(size, DrawModel(price, batchCost, [10, 20]).PlayMoreNum);

    /// <summary>
    /// The page is the index of its first stop. With the first five stops claimed it turns to 5 and
    /// the fill starts again from 50, so 57 draws fill 0.7 of one of six intervals. While the fifth
    /// stop is unclaimed, the first page stays and 57 draws fill 5.7 intervals.
    /// </summary>
    [Theory]
    [InlineData(57, new[] { 10, 20, 30, 40, 50 }, 5, 0.7f / 6)]
    [InlineData(57, new[] { 10, 20, 30, 40 }, 0, 5.7f / 6)]
    [InlineData(5, new int[0], 0, 0.5f / 6)]
    public void The_bar_turns_its_page_once_every_stop_on_it_is_claimed(int draws, int[] claimed, int page, float fill)
    {
        int[] weights = [10, 20, 30, 40, 50, 60, 70, 80, 90, 100];

        var (start, filled) = ActivityTemplateView.Bar(weights, draws, claimed, slots: 5);

        Assert.Equal((page, fill), (start, filled), new ApproximateBar());
    }

    /// <summary>
    /// All five stops are claimed, but there is no further page to turn to, so the page stays at 0.
    /// The fill is capped at exactly 1, which is why it can be compared without a tolerance.
    /// </summary>
    [Fact]
    public void The_last_stop_keeps_its_page_and_the_bar_is_full_past_it()
    {
        var (start, filled) = ActivityTemplateView.Bar([10, 20, 30, 40, 50], 70, [10, 20, 30, 40, 50], slots: 5);

        Assert.Equal((0, 1f), (start, filled));
    }

    /// <summary>
    /// Only direct neighbours are merged: the two sign-ups become one task, while the two careers
    /// stay apart because the mall stands between them. The mall is the one source here that does
    /// not count as a drop. The maximum of 20 is the limit DrawModel gives each source.
    /// </summary>
    [Fact]
    public void Neighbouring_ticket_sources_of_one_feature_make_one_task()
    {
        HolidayModulePB[] modules =
        [
            HolidayModulePB.ActivitySignUp,
            HolidayModulePB.ActivitySignUp,
            HolidayModulePB.ActivityCareer,
            HolidayModulePB.ActivityMall,
            HolidayModulePB.ActivityCareer,
        ];
        var model = DrawModel(1, 10, [10, 20], modules);

        var tasks = model.GetActivityTaskVo();

        Assert.Equal([modules[0], modules[2], modules[3], modules[4]], tasks.Select(task => task.HolidayModule));
        Assert.Equal([true, true, false, true], tasks.Select(task => task.IsDrop));
        Assert.Equal(20, tasks[1].Max);
    }

    /// <summary>
    /// The record of activity 8 is passed over, and of the two for activity 9 only the first is
    /// read, so lead 4 gets no pool and prize 505 is missing. Lead 3 appears twice in it: its
    /// prizes are gathered in one pool, and it keeps its first place among the leads.
    /// </summary>
    [Fact]
    public void The_prize_pools_come_from_the_activitys_first_pool_record_one_per_lead_in_order()
    {
        var model = DrawModel(1, 10, [10]);
        GlobalData.ActivityModel.BaseActivityRule.HolidayAwardPoolRules.Add([
            Pools(8, (5, 500)),
            Pools(9, (3, 501), (1, 502), (3, 503), (2, 504)),
            Pools(9, (3, 505), (4, 506)),
        ]);

        // The pool rules were added after the model was built, so the pools have to be read again
        // here.
        model.InitAwardPools();

        Assert.Equal([3, 1, 2], model.playerList);
        Assert.Equal([501, 503], model.AwardPools[3].Select(prize => prize.ResourceId));
        Assert.False(model.AwardPools.ContainsKey(4));

        static HolidayAwardPoolRulePB Pools(int activity, params (int Lead, int Prize)[] pools) =>
            new()
            {
                ActivityId = activity,
                HolidayAwardRule =
                {
                    pools.Select(pool => new HolidayAwardRulePB
                    {
                        Player = pool.Lead,
                        Award =
                        {
                            new ActivityDropItemRulePB { DropItems = new DropItemPB { ResourceId = pool.Prize } },
                        },
                    }),
                },
            };
    }

    /// <summary>
    /// Builds a capsule model in the order it depends on: the activity, then the story rules, then
    /// the model, and last its pool rules through InitRule. The tiers are passed on in the caller's
    /// order, so unsorted ones reach the model unsorted.
    /// </summary>
    private static ActivityCapsuleTemplateModel CapsuleModel(
        IEnumerable<(int From, int Price)> tiers,
        bool extraPool = false
    )
    {
        var activities = GlobalData.ActivityModel;
        activities.GetAllActivityRes(
            new()
            {
                Activitys =
                {
                    new ActivityPB
                    {
                        // The model is built without an id and has to find its activity in the
                        // shared data by type. The activity is marked for display and ends after
                        // the dates used in the tests.
                        ActivityId = Capsule,
                        Type = ActivityTypePB.ActivityCapsuleTemplate,
                        EndTime = At("2026-04-01 06:00"),
                        IsDisplay = 1,
                    },
                },
            }
        );
        // Story s2 is listed twice with different dates, so that a test can tell which of the two
        // was kept.
        activities.InitAllActivityTemplateRuleRes(
            new()
            {
                ActivityPlotRules =
                {
                    Plot("s1", "2026-03-01 06:00"),
                    Plot("s2", "2026-03-11 06:00"),
                    Plot("s2", "2026-03-01 06:00"),
                    Plot("s3", "2026-03-01 06:00"),
                },
            }
        );
        var pool = new ActivityCapsuleRulePB
        {
            ActivityId = Capsule,
            ActivityCapsuleItemPB = { Item(1), Item(2), Item(1) },
            ConsumeItemsPB =
            {
                tiers.Select(tier => new ConsumeItemPB
                {
                    DrawCount = tier.From,
                    ConsumeItemPB_ = new DropItemPB { ResourceId = 1501, Num = tier.Price },
                }),
            },
        };
        var res = new ActivityCapsuleRules { ActivityCapsuleRulePB = { pool } };
        // The extra pool repeats the activity id but has an item of its own, which would be
        // visible in the item list if it were read.
        if (extraPool)
            res.ActivityCapsuleRulePB.Add(
                new ActivityCapsuleRulePB { ActivityId = Capsule, ActivityCapsuleItemPB = { Item(5) } }
            );
        var model = new ActivityCapsuleTemplateModel();
        model.InitRule(res);
        return model;

        static ActivityCapsuleItemPB Item(int id) =>
            new()
            {
                Id = id,
                AwardPB = new AwardPB { ResourceId = id },
            };

        static ActivityPlotRulePB Plot(string id, string open) =>
            new()
            {
                ActivityId = Capsule,
                PlotId = id,
                OpenTime = At(open),
            };
    }

    /// <summary>
    /// Builds a draw model whose single draw and batch are paid with the same resource, so the
    /// batch size can be worked out from the two prices. The stops become the weights of the
    /// progress awards, and without sources there are no ticket tasks.
    /// </summary>
    private static ActivityTemplateModel DrawModel(int price, int batch, int[] stops, HolidayModulePB[]? sources = null)
    {
        var activities = GlobalData.ActivityModel;
        activities.GetAllActivityRes(
            new()
            {
                Activitys =
                {
                    new ActivityPB
                    {
                        ActivityId = 9,
                        Type = ActivityTypePB.ActivityDrawTemplate,
                        EndTime = At("2026-04-01 06:00"),
                        IsDisplay = 1,
                    },
                },
            }
        );
        // Serves both as the price of a single draw and as what each source drops, so tickets
        // earned and tickets spent are of the same resource.
        var ticket = new DropItemPB { ResourceId = 403, Num = price };
        activities.GetAllActivityRuleRes(
            new()
            {
                ActivityDrawRules =
                {
                    new ActivityDrawRulePB
                    {
                        // Draw type 1 is the single draw and type 2 the batch; they differ only in
                        // the number of tickets.
                        ActivityId = 9,
                        ActivityDrawType = 1,
                        ConsumeType = ticket,
                    },
                    new ActivityDrawRulePB
                    {
                        ActivityId = 9,
                        ActivityDrawType = 2,
                        ConsumeType = new DropItemPB { ResourceId = 403, Num = batch },
                    },
                },
                ActiveHolidayAward =
                {
                    stops.Select(weight => new ActiveHolidayAwardRulePB { ActivityId = 9, Weight = weight }),
                },
                ActivityHolidayAwardRule =
                {
                    (sources ?? []).Select(source => new ActivityHolidayAwardRulePB
                    {
                        ActivityId = 9,
                        HolidayModule = source,
                        DropItems =
                        {
                            new ActivityDropItemRulePB { DropItems = ticket, Limit = 20 },
                        },
                    }),
                },
            }
        );
        return new ActivityTemplateModel();
    }

    /// <summary>
    /// A switch hides its entrance when it is not zero, and the two work independently of each
    /// other. Without the extra record both entrances show, just as with two zeros. The exchange
    /// shop is open in each of the four cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, true, true)]
    [InlineData(true, 0, 0, true, true)]
    [InlineData(true, 1, 0, false, true)]
    [InlineData(true, 0, 1, true, false)]
    public void A_music_events_task_and_story_entrances_show_while_their_switches_are_zero(
        bool hasExtra,
        int missionSwitch,
        int plotSwitch,
        bool tasks,
        bool stories
    )
    {
        var pb = new ActivityPB { ActivityId = Music, Type = ActivityTypePB.ActivityMusicGame };
        if (hasExtra)
            pb.ActivityExtra = new ActivityExtraPB { MissionSwitch = missionSwitch, PlotSwitch = plotSwitch };

        var model = new ActivityMusicTemplateModel(new ActivityVo(pb));

        Assert.Equal(
            (tasks, stories, true),
            (
                model.IsOpenMusicTemplateTaskEntrance,
                model.IsOpenMusicTemplateStoryEntrance,
                model.IsOpenMusicExchangeShopEntrance
            )
        );
    }

    /// <summary>
    /// Gives a new activity object with the same id on each call. It is not registered in the
    /// shared activity list, so tests pass it to the models themselves.
    /// </summary>
    private static ActivityVo MusicEvent() =>
        new(
            new ActivityPB
            {
                ActivityId = Music,
                Type = ActivityTypePB.ActivityMusicGame,
                ActivityExtra = new ActivityExtraPB { ItemId = 1502 },
            }
        );

    private static UserActivityMusicInfoPB Score(MusicGameDiffTypePB diff, int best) =>
        new()
        {
            ActivityId = Music,
            MusicId = 7,
            DiffType = diff,
            MaxScore = best,
        };

    /// <summary>
    /// The activity id can be changed to make a task of another event, which the mission model has
    /// to leave out.
    /// </summary>
    private static UserActivityMissionPB Mission(int id, MissionStatusPB status, int activityId = Music) =>
        new()
        {
            ActivityId = activityId,
            ActivityMissionId = id,
            Status = status,
        };

    /// <summary>
    /// Compares the page exactly and the fill within 0.0001, since the expected fractions and the
    /// computed ones may differ in their last digits.
    /// </summary>
    private sealed class ApproximateBar : IEqualityComparer<(int, float)>
    {
        public bool Equals((int, float) x, (int, float) y) => x.Item1 == y.Item1 && Math.Abs(x.Item2 - y.Item2) < 1e-4;

        /// <summary>
        /// Uses the page alone, so that two bars counted as equal despite slightly different fills
        /// also have the same hash code.
        /// </summary>
        public int GetHashCode((int, float) obj) => obj.Item1;
    }
}
