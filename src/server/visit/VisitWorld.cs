using Encore.Server.Mainline;
using static Encore.Proto.AbilityPB;
using static Encore.Server.Economy.WorldItems;
using static Encore.Server.Supporter.FansIds;

namespace Encore.Server.Visit;

/// <summary>
/// Each lead's chapter of visits: eight levels whose id is 10000, the lead's number times 1000 and the level's number.
/// A battle's third award is the one that its place on the map shows.
/// </summary>
public static class VisitWorld
{
    public const int LevelsPerLead = 8;

    private const int FansPlot = 1;
    private const int LeadPlot = 1;

    /// <summary>The levels, by number, whose first pass pays an item and fragments once.</summary>
    private const int ItemFirstPass = 2;
    private const int FragmentFirstPass = 5;

    private static readonly Chapter[] Chapters =
    [
        new(
            PlayerPB.Vardel,
            "vardel",
            "1",
            "BBBSBBBS",
            [
                new("Morning Scales", "He warms up by the river before anyone is awake.", 1800, [Singing, Charm]),
                new(
                    "Studio Queue",
                    "A line forms outside the studio. Someone brought a thermos.",
                    2600,
                    [Singing, Popularity]
                ),
                new(
                    "Radio Booth",
                    "Live on the morning show, with a host who talks too much.",
                    3400,
                    [Composing, Singing]
                ),
                new(
                    "Signing Table",
                    "A hundred posters, one pen, and a hand that must not cramp.",
                    4400,
                    [Charm, Perseverance]
                ),
                new(
                    "The Long Note",
                    "He wants to hold the last note longer than ever. Nobody can help him there.",
                    90_000,
                    [Singing, Dancing]
                ),
                new(
                    "Rooftop Encore",
                    "The city below, the wind in the mic, and a crowd on the stairs.",
                    7000,
                    [Popularity, Singing]
                ),
            ],
            ["v1-4", "v1-8"],
            [
                [Award.Gold(1000), Award.Item(SmallExp, 2), Award.Item(GlowStick)],
                [Award.Gold(1200), Award.Item(SmallExp, 2), Award.Item(SheetMusic)],
                [Award.Gold(1400), Award.Item(CrystalOf(PlayerPB.Vardel)), Award.Item(PaperFan)],
                [Award.Gold(1600), Award.Item(BigExp, 2), Award.Fragments(1101, 2)],
                [Award.Gold(1800), Award.Item(BigExp, 2), Award.Item(GoldenMicrophone)],
                [Award.Gold(2000), Award.Item(BigExp, 3), Award.Fragments(1001, 2)],
            ]
        ),
        new(
            PlayerPB.Brisko,
            "brisko",
            "0",
            "BBBBSBBS",
            [
                new(
                    "Warm-up Lap",
                    "He runs the park twice before practice and waves at every dog.",
                    1800,
                    [Dancing, Charm]
                ),
                new(
                    "Mirror Room",
                    "A dance studio with one broken mirror and a lot of laughing.",
                    2600,
                    [Dancing, Perseverance]
                ),
                new(
                    "Street Cypher",
                    "A circle of dancers, a borrowed speaker, and nobody wants to go first.",
                    3400,
                    [Dancing, Popularity]
                ),
                new(
                    "Ice Cream Break",
                    "He promised the fans a new move. He also promised himself a cone.",
                    4400,
                    [Charm, Dancing]
                ),
                new(
                    "Drum Clinic",
                    "He teaches forty children to keep time. They keep very little of it.",
                    5600,
                    [Perseverance, Composing]
                ),
                new(
                    "Festival Float",
                    "A parade float, a drum kit, and a hill the float has not been told about.",
                    7000,
                    [Dancing, Singing]
                ),
            ],
            ["v2-5", "v2-8"],
            [
                [Award.Gold(1000), Award.Item(SmallExp, 2), Award.Item(PaperFan)],
                [Award.Gold(1200), Award.Item(SmallExp, 2), Award.Item(DanceShoes)],
                [Award.Gold(1400), Award.Item(SmallExp, 3), Award.Fragments(2101, 2)],
                [Award.Gold(1600), Award.Item(BigExp, 2), Award.Item(Bouquet)],
                [Award.Gold(1800), Award.Item(BigExp, 2), Award.Item(CrystalOf(PlayerPB.Brisko))],
                [Award.Gold(2000), Award.Item(BigExp, 3), Award.Fragments(2001, 2)],
            ]
        ),
        new(
            PlayerPB.Calvex,
            "calvex",
            "2",
            "BBBSBBBS",
            [
                new("Piano Hour", "The practice rooms are empty at dawn, except for one.", 1800, [Composing, Charm]),
                new(
                    "Record Shop",
                    "He signs records in the shop where he bought his first one.",
                    2600,
                    [Composing, Popularity]
                ),
                new(
                    "String Quartet",
                    "Four strangers, one new arrangement, and an hour to learn it.",
                    3400,
                    [Composing, Singing]
                ),
                new(
                    "Gallery Night",
                    "He plays among the paintings, very softly, for people who whisper.",
                    4400,
                    [Charm, Composing]
                ),
                new(
                    "Film Score",
                    "A director hums a tune and wants it orchestrated by morning.",
                    5600,
                    [Composing, Perseverance]
                ),
                new(
                    "Moonlight Recital",
                    "The last concert of the season, in a hall lit only by candles.",
                    7000,
                    [Singing, Composing]
                ),
            ],
            ["v3-4", "v3-8"],
            [
                [Award.Gold(1000), Award.Item(SmallExp, 2), Award.Item(LightBoard)],
                [Award.Gold(1200), Award.Item(SmallExp, 2), Award.Item(StageMirror)],
                [Award.Gold(1400), Award.Item(SmallExp, 3), Award.Item(GlowStick)],
                [Award.Gold(1600), Award.Item(BigExp, 2), Award.Fragments(3101, 2)],
                [Award.Gold(1800), Award.Item(BigExp, 2), Award.Item(CrystalOf(PlayerPB.Calvex))],
                [Award.Gold(2000), Award.Item(BigExp, 3), Award.Fragments(3001, 2)],
            ]
        ),
        new(
            PlayerPB.Dromel,
            "dromel",
            "1",
            "BSBBBBSB",
            [
                new(
                    "Van Repairs",
                    "The van will not start. The fans have brought a toolbox and opinions.",
                    1800,
                    [Perseverance, Charm]
                ),
                new("Open Mic", "A small bar, a stool, and a guitar with a new string.", 2600, [Perseverance, Singing]),
                new(
                    "Busking Spot",
                    "His old corner by the station. The pigeons remember him.",
                    3400,
                    [Popularity, Perseverance]
                ),
                new(
                    "Kettle Interview",
                    "A magazine visits his kitchen. He makes tea for everyone, twice.",
                    4400,
                    [Charm, Perseverance]
                ),
                new(
                    "Harbour Set",
                    "The ferry waits while he finishes the song. The captain is a fan.",
                    5600,
                    [Perseverance, Composing]
                ),
                new(
                    "Night Market",
                    "Lanterns, noodle stalls and an amplifier running off a generator.",
                    7000,
                    [Dancing, Perseverance]
                ),
            ],
            ["v4-2", "v4-7"],
            [
                [Award.Gold(1000), Award.Item(SmallExp, 2), Award.Item(Bouquet)],
                [Award.Gold(1200), Award.Item(SmallExp, 2), Award.Item(SheetMusic)],
                [Award.Gold(1400), Award.Item(SmallExp, 3), Award.Item(LightBoard)],
                [Award.Gold(1600), Award.Item(BigExp, 2), Award.Fragments(4101, 2)],
                [Award.Gold(1800), Award.Item(BigExp, 2), Award.Item(CrystalOf(PlayerPB.Dromel))],
                [Award.Gold(2000), Award.Item(BigExp, 3), Award.Fragments(4001, 2)],
            ]
        ),
    ];

    /// <summary>What a level asks before it opens, by level id: a card, or a level of affection.</summary>
    private static readonly Dictionary<int, LevelExtraPB> Extras = new()
    {
        [Id(PlayerPB.Brisko, 6)] = new() { Favorability = 5 },
        [Id(PlayerPB.Dromel, 8)] = new() { CardId = 4203 },
    };

    private static readonly (int Stars, string Name, string Text)[] Comments =
    [
        (1, "bus_stop_bea", "We waited two hours and saw him for five minutes. Worth it, just."),
        (1, "Quill", "The sign we made fell in a puddle. He still read it."),
        (1, "umbrella_row", "Next time we bring more people, and better shoes."),
        (1, "Nadia K", "He looked tired, but he stopped to wave anyway."),
        (2, "thermos_club", "We shared our tea with the crew. They shared their biscuits."),
        (2, "Ravi on Route 9", "He remembered my name from last time. I may never recover."),
        (2, "left_side_lena", "Good crowd, good songs, good grief my feet hurt."),
        (2, "Bo", "Almost everyone got a photo. Almost."),
        (3, "firstbus_fan", "He came out to the bus and thanked every single one of us."),
        (3, "Marguerite", "The whole street sang the chorus back at him."),
        (3, "posterpaint", "Best visit ever. I am framing the ticket."),
        (3, "Hal and Hattie", "We went home with sore throats and full hearts."),
    ];

    public static IReadOnlyList<VisitingLevelRulePB> Levels { get; } = [.. Chapters.SelectMany(Define)];

    public static VisitingLevelRulePB Get(int levelId) =>
        Levels.FirstOrDefault(level => level.LevelId == levelId) ?? throw new Refusal(GameError.NotFound);

    public static int Id(PlayerPB lead, int number) => 10_000 + (int)lead * 1000 + number;

    public static PlayerPB LeadOf(int levelId) => (PlayerPB)(levelId / 1000 % 10);

    /// <summary>A battle as the concert's scoring reads it.</summary>
    public static LevelPB AsConcert(VisitingLevelRulePB level) =>
        new()
        {
            LevelId = level.LevelId,
            Type = level.Type,
            ChapterGroup = level.ChapterGroup,
            Abilities = { level.Abilities },
            ItemMax = { level.ItemMax },
            FansMax = { level.FansMax },
            StarSource = { level.StarSource },
            Awards = { level.Awards },
        };

    public static IEnumerable<LevelFirstPassPB> FirstPasses =>
        Chapters.SelectMany(chapter =>
            new[]
            {
                (Number: ItemFirstPass, Award: Award.Item(CrystalOf(chapter.Lead), 2)),
                (Number: FragmentFirstPass, Award: Award.Fragments((int)chapter.Lead * 1000 + 102, 5)),
            }.Select(pass => new LevelFirstPassPB { LevelId = Id(chapter.Lead, pass.Number), Awards = { pass.Award } })
        );

    public static LevelFirstPassPB? FirstPassOf(int levelId) =>
        FirstPasses.FirstOrDefault(pass => pass.LevelId == levelId);

    [RuleTable("visitingC/rules")]
    internal static VisitingRuleRes Table() =>
        new()
        {
            WeatherRules = { Weathers.Rules },
            WeatherBlessRules = { Weathers.BlessRules },
            WeatherBlessCostRules =
            {
                Weathers.BlessPrices.Select(
                    (gems, index) => new WeatherBlessCostPB { BlessNum = index + 1, BlessCost = gems }
                ),
            },
            VisitingResetConsumptionRules =
            {
                VisitDay.ResetPrices.Select(
                    (gems, index) => new VisitingResetConsumptionPB { ResetTimes = index + 1, Consume = gems }
                ),
            },
            LevelRules = { Levels },
            LevelFirstPassRules = { FirstPasses },
            InfoRules =
            {
                from chapter in Chapters
                from battle in chapter.Battles.Index()
                select new VisitingLevelInfoRulePB
                {
                    InfoId = InfoId(chapter.Lead, battle.Index),
                    LevelName = battle.Item.Name,
                    LevelDesc = battle.Item.Description,
                },
            },
            PlotRules =
            {
                new VisitingLevelPlotRulePB
                {
                    PlotId = FansPlot,
                    LevelPlotType = LevelPlotTypePB.PlotFans,
                    PlotDesc = "The {0} and the {1} are on the bus. Send as many as he can greet.",
                },
                new VisitingLevelPlotRulePB
                {
                    PlotId = LeadPlot,
                    LevelPlotType = LevelPlotTypePB.PlotPlayer,
                    PlotDesc = "Today he needs cards strong in {0} and {1}.",
                },
            },
            CommentRules =
            {
                Comments.Select(
                    (comment, index) =>
                        new VisitingLevelCommentRulePB
                        {
                            Id = index + 1,
                            GroupId = comment.Stars,
                            Name = comment.Name,
                            Content = comment.Text,
                            LikeNum = comment.Stars * (30 + comment.Text.Length),
                        }
                ),
            },
            CardNumRules = { LevelChain.CardSlotRules },
        };

    private static int InfoId(PlayerPB lead, int battle) => (int)lead * 100 + battle + 1;

    private static IEnumerable<VisitingLevelRulePB> Define(Chapter chapter)
    {
        var (battles, stories) = (0, 0);
        for (var number = 1; number <= LevelsPerLead; number++)
        {
            var level = new VisitingLevelRulePB
            {
                LevelId = Id(chapter.Lead, number),
                BeforeLevelId = number > 1 ? Id(chapter.Lead, number - 1) : 0,
                AfterLevelId = number < LevelsPerLead ? Id(chapter.Lead, number + 1) : 0,
                ChapterGroup = 1,
                ChapterBackdrop = chapter.Map,
                Sweetness = chapter.Sweetness,
                Player = chapter.Lead,
                LevelExtra = Extras.GetValueOrDefault(Id(chapter.Lead, number)) ?? new LevelExtraPB(),
            };
            level.LevelExtra.LevelId = level.LevelId;
            if (chapter.Kinds[number - 1] == 'S')
            {
                level.Type = LevelTypePB.Story;
                level.LevelMark = chapter.Stories[stories++];
            }
            else
            {
                Stage(level, chapter.Battles[battles], chapter.Awards[battles], InfoId(chapter.Lead, battles));
                battles++;
            }
            yield return level;
        }
    }

    private static void Stage(VisitingLevelRulePB level, Battle battle, AwardPB[] awards, int infoId)
    {
        var step = level.LevelId % 10;
        level.Type = LevelTypePB.Value;
        level.LevelInfoId = infoId;
        level.LevelPlot[(int)LevelPlotTypePB.PlotFans] = FansPlot;
        level.LevelPlot[(int)LevelPlotTypePB.PlotPlayer] = LeadPlot;
        level.Abilities.Add(battle.Abilities);
        int[] fans = [Students + step % 6, Students + (step + 2) % 6];
        int[] goods = [Goods[step % 4], Goods[(step + 1) % 4]];
        level.FansMax.Add(fans.ToDictionary(id => id, _ => 10 + 5 * step));
        level.ItemMax.Add(goods.ToDictionary(id => id, _ => 3));
        level.StarSource.Add(
            new Dictionary<int, int>
            {
                [1] = battle.Score * 65 / 100,
                [2] = battle.Score * 82 / 100,
                [3] = battle.Score,
            }
        );
        level.Awards.Add(awards);
    }

    private sealed record Battle(string Name, string Description, int Score, AbilityPB[] Abilities);

    private sealed record Chapter(
        PlayerPB Lead,
        string Map,
        string Sweetness,
        string Kinds,
        Battle[] Battles,
        string[] Stories,
        AwardPB[][] Awards
    );
}
