/*
 * Runs the practice, ranking and shop requests of the training room. What lasts beyond a day, the
 * integral and the open difficulties, is in TrainingRoom; TrainingDay holds the day's finished
 * slots, open play, hard scores and shop offer. Play checks a request and records it as the open
 * play, which End must match before it pays integral, opens a difficulty or keeps a hard score;
 * Rank then reads that score, and Buy spends the integral. Songs and default abilities are worked
 * out from the day number, not stored.
 */
using Encore.Server.Guide;
using Encore.Server.Shop;
using static MusicGameDiffTypePB;

namespace Encore.Server.Games;

/// <summary>
/// The training room: a day's practice songs, each asking for some cards strong in one ability and paying integral once;
/// the difficulties that open one by one; today's cheer song and its board; and a shop that takes the integral.
/// </summary>
public sealed class TrainingRoom
{
    /// <summary>The practice slot that only a month card opens.</summary>
    public const int MonthCardSlot = 4;

    /// <summary>
    /// This and the next constant are the RefreshType values that tell the two price lists apart in
    /// RefreshRows; Rows and Price filter by them.
    /// </summary>
    private const int RequirementChange = 0;
    private const int ShopRefresh = 1;
    /// <summary>
    /// An upper limit: with fewer goods in the table, Stock offers them all.
    /// </summary>
    internal const int OfferSize = 9;

    /// <summary>
    /// Earned in End and spent in Buy; it belongs to the role's lasting state, so a new day does
    /// not clear it.
    /// </summary>
    public long Integral { get; set; }

    /// <summary>How many difficulties are open, from the easiest.</summary>
    public int DiffProgress { get; set; } = 1;

    /// <summary>
    /// Looked up on access, so the initialisers of Slots and Goods can use it whatever their order.
    /// </summary>
    private static GamesRules.TrainingRow Rules => GamesRules.Current.Training;

    /// <summary>What each practice slot asks for: cards, the value each must reach, and the integral it pays.</summary>
    public static IReadOnlyList<(int Slot, int Cards, int Threshold, int Integral)> Slots { get; } =
    [.. Rules.Slots.Select(slot => (slot.Slot, slot.Cards, slot.Threshold, slot.Integral))];

    /// <summary>Prices in gems, by the count of the refresh that they price.</summary>
    public static IEnumerable<RefreshDataPB> RefreshRows =>
        from pair in new[] { (RequirementChange, Rules.RequirementChanges), (ShopRefresh, Rules.ShopRefreshes) }
        from price in pair.Item2.Select((gems, index) => (gems, times: index + 1))
        select new RefreshDataPB
        {
            RefreshType = pair.Item1,
            RefreshTimes = price.times,
            ResourceType = (int)ResourcePB.Gem,
            ResourceNum = price.gems,
        };

    /// <summary>
    /// These row objects go into the rule table and also serve the purchases of all roles, so they
    /// must not be changed for one role.
    /// </summary>
    public static IReadOnlyList<MallInfoPB> Goods { get; } =
    [.. Rules.Goods.Select(good => Good(good.Id, good.Name, good.Price, AwardText.Parse(good.Award)))];

    /// <summary>
    /// Pairs every slot with every song, because SongOf moves the songs through the slots from day
    /// to day; 4 slots and 6 songs would give 24 rows.
    /// </summary>
    public static IEnumerable<ChallengeMusicDataPB> PracticeRows =>
        from slot in Slots
        from song in MusicSongs.All
        select new ChallengeMusicDataPB
        {
            ActivityType = slot.Slot,
            MusicChapterId = song.MusicId,
            MusicName = song.Name,
            Score = slot.Integral,
            NeedStarNum = slot.Cards,
            NeedAbilityNum = slot.Threshold,
        };

    /// <summary>The index of today's cheer song in the rotation; the songs take turns by day.</summary>
    public static int CheerIndex(Role role) => DayNumber(role) % MusicSongs.All.Count;

    public static MusicSongs.Song CheerSong(Role role) => MusicSongs.All[CheerIndex(role)];

    [Handles("musicGameC/openMusicGame")]
    internal static OpenMusicGame Open(Role role)
    {
        Unlocks.Require(role, FunctionIDPB.PracticeRoomEntry);
        // Progress here carries the index of the cheer song, not the count of open difficulties,
        // which Concert sends.
        return new OpenMusicGame { Progress = CheerIndex(role), Integral = role.State<TrainingRoom>().Integral };
    }

    [Handles("musicGameC/concert")]
    internal static Concert Concert(Role role)
    {
        var day = role.Today<TrainingDay>();
        return new Concert
        {
            UserMusicGame = { Slots.Select(slot => day.Record(role, slot.Slot)) },
            RefreshMusicCount = day.Changes,
            MusicDiffProgress = role.State<TrainingRoom>().DiffProgress,
        };
    }

    /// <summary>Changes the ability that a practice slot asks for, at the price of the day's next change.</summary>
    [Handles("musicGameC/refreshMusic")]
    internal static RefreshMusicRes ChangeRequirement(Role role, RefreshMusicGameReq request)
    {
        var slot = SlotOf(request.ActivityId);
        var day = role.Today<TrainingDay>();
        Refusal.If(day.Finished.Contains(slot.Slot), GameError.AlreadyDone);
        // Past the end of the table the last price goes on applying: with three rows, the fourth
        // change costs as much as the third. The table therefore needs at least one row.
        role.Pay(Award.Gems(Price(RequirementChange, day.Changes) ?? Rows(RequirementChange)[^1].ResourceNum));
        var abilities = Enum.GetValues<AbilityPB>();
        // Read through Ability, so that a slot not yet changed today starts from its default.
        var now = day.Ability(role, slot.Slot);
        // Steps forward by 1 to n - 1 places and wraps round, so with two or more abilities the
        // result differs from the present one. With five and the present at index 3, the steps 1
        // to 4 lead to 4, 0, 1 and 2.
        day.Abilities[slot.Slot] = abilities[
            (Array.IndexOf(abilities, now) + 1 + role.Random.Next(abilities.Length - 1)) % abilities.Length
        ];
        // Raised after the price is read, since Price takes the number of changes already made.
        day.Changes++;
        return new RefreshMusicRes
        {
            UserMusicGame = { day.Record(role, slot.Slot) },
            RefreshMusicCount = day.Changes,
            Money = role.MoneyRecord(),
        };
    }

    /// <summary>Starts a practice song with the cards that meet its requirement, at an open difficulty.</summary>
    [Handles("musicGameC/playing")]
    internal static PlayingMusicRes Play(Role role, PlayingMusicReq request)
    {
        Unlocks.Require(role, FunctionIDPB.PracticeRoomEntry);
        var slot = SlotOf(request.ActivityId);
        var day = role.Today<TrainingDay>();
        // The slot fixes the song for the day; the request merely has to agree with it.
        Refusal.Unless(request.MusicId == day.SongOf(role, slot.Slot).MusicId, GameError.NotFound);
        Refusal.If(day.Finished.Contains(slot.Slot), GameError.AlreadyDone);
        // Difficulties count from 0 and DiffProgress from 1, so a progress of 1 admits difficulty
        // 0 alone.
        Refusal.Unless(
            request.DiffType >= 0 && request.DiffType < role.State<TrainingRoom>().DiffProgress,
            GameError.Locked
        );
        Refusal.If(slot.Slot == MonthCardSlot && !role.HasMonthCard, GameError.MonthCardNeeded);
        var ability = day.Ability(role, slot.Slot);
        var cards = request.CardIds.Distinct().ToList();
        // A repeated card makes the distinct list shorter and is refused. More cards than the slot
        // asks are accepted, but then all of them must reach the threshold.
        Refusal.Unless(cards.Count == request.CardIds.Count && cards.Count >= slot.Cards, GameError.NotEnoughCards);
        Refusal.Unless(
            cards.All(id =>
                role.Collection.Cards.TryGetValue(id, out var card) && card.Ability(ability) >= slot.Threshold
            ),
            GameError.CardsTooWeak
        );
        // Keeps the three fields that End compares. A new start replaces one that was never ended,
        // and the slot isn't marked as finished until the end.
        day.Playing = new PlayingMusicReq
        {
            ActivityId = slot.Slot,
            MusicId = request.MusicId,
            DiffType = request.DiffType,
        };
        return new PlayingMusicRes();
    }

    /// <summary>Ends the play that was started: pays the slot once, opens the next difficulty, ranks a hard score.</summary>
    [Handles("musicGameC/endPlaying")]
    internal static EndPlayingRes End(Role role, EndPlayingReq request)
    {
        var day = role.Today<TrainingDay>();
        var play = day.Playing;
        // Without a start, or with any of the three fields different, there is nothing to end.
        Refusal.Unless(
            play != null
                && play.ActivityId == request.ActivityId
                && play.MusicId == request.MusicId
                && play.DiffType == request.DiffType,
            GameError.NotReady
        );
        var diff = (MusicGameDiffTypePB)request.DiffType;
        // Not null, because Play accepted only a song that SongOf took from the same list.
        var song = MusicSongs.Find(request.MusicId)!;
        // The ceiling is the chart's judgements times the perfect points: 200 judgements at 100
        // points would allow 20000.
        Refusal.Unless(request.Score >= 0 && request.Score <= song.Best(diff), GameError.BadRequest);
        // Cleared once the checks have passed, so a refused request leaves the play open, while a
        // repeated end is refused.
        day.Playing = null;
        var room = role.State<TrainingRoom>();
        // Any accepted score pays the slot, even 0; the grade matters only for opening a
        // difficulty.
        if (!day.Finished.Contains(request.ActivityId))
        {
            day.Finished.Add(request.ActivityId);
            room.Integral += SlotOf(request.ActivityId).Integral;
        }
        var grade = MusicSongs.Grade(song.MusicId, diff, request.Score);
        // Only a play at the hardest open difficulty, graded C (1) or better, opens another. With
        // a progress of 2, difficulty 1 must be played to reach 3, where the three difficulties
        // are all open and the count stops.
        if (
            request.DiffType == room.DiffProgress - 1
            && room.DiffProgress < MusicSongs.Difficulties.Length
            && grade >= 1
        )
            room.DiffProgress++;
        // Keeps the higher of the day's scores. A score of 0 is stored too, which is enough to put
        // the role on the board.
        if (diff == Advanced)
            day.Hard[song.MusicId] = Math.Max(day.Hard.GetValueOrDefault(song.MusicId), request.Score);
        return new EndPlayingRes { Integral = room.Integral, Rating = grade };
    }

    /// <summary>Today's board of a song (0 for today's cheer song): the rivals and the role's best hard score.</summary>
    [Handles("musicGameC/sendRank")]
    internal static SendRankRes Rank(Role role, SendRankReq request)
    {
        var song =
            request.MusicId == 0
                ? CheerSong(role)
                : MusicSongs.Find(request.MusicId) ?? throw new Refusal(GameError.NotFound);
        var board = MusicRivals.Of(song).Select(rival => (rival.Id, rival.Name, rival.Score)).ToList();
        // Null means no hard score today, which differs from a score of 0: the role is then left
        // off the board.
        long? mine = role.Today<TrainingDay>().Hard.TryGetValue(song.MusicId, out var best) ? best : null;
        if (mine is { } score)
            board.Add((role.Id, role.Profile.Name, score));
        // The sort is stable and the role was added last, so on a tie the role stands below the
        // rival.
        board = [.. board.OrderByDescending(entry => entry.Score)];
        // Counted from 0, like Ranking below, and -1 when the role has no score.
        var place = board.FindIndex(entry => entry.Id == role.Id && mine != null);
        return new SendRankRes
        {
            Infos =
            {
                board.Select(
                    (entry, index) =>
                        new RankInfoPB
                        {
                            UserId = entry.Id,
                            UseName = entry.Name,
                            Score = entry.Score,
                            Rating = MusicSongs.Grade(song.MusicId, Advanced, entry.Score),
                            Ranking = index,
                        }
                ),
            },
            MyRank = place,
            MyRating = mine is { } rated ? MusicSongs.Grade(song.MusicId, Advanced, rated) : -1,
            MyScore = mine ?? -1,
            MusicId = song.MusicId,
        };
    }

    [Handles("musicGameC/mall")]
    internal static MallRes Mall(Role role)
    {
        var day = role.Today<TrainingDay>();
        // Must come before Shelf, which lists only what the offer holds; the day's offer is empty
        // until first stocked.
        day.Stock(role);
        return new MallRes { Info = { day.Shelf() }, RefreshMallCount = day.ShopRefreshes };
    }

    [Handles("musicGameC/refreshMall")]
    internal static RefreshMallRes RefreshMall(Role role)
    {
        var day = role.Today<TrainingDay>();
        // Unlike a change of requirement, a refresh beyond the table is refused instead of
        // repeating the last price.
        var price = Price(ShopRefresh, day.ShopRefreshes) ?? throw new Refusal(GameError.DailyLimit);
        role.Pay(Award.Gems(price));
        // Stock fills only an empty offer, so the old one must be cleared first. Clearing the
        // purchases as well lets a good that is drawn again be bought again.
        day.Offer.Clear();
        day.Bought.Clear();
        day.Stock(role);
        day.ShopRefreshes++;
        return new RefreshMallRes
        {
            Info = { day.Shelf() },
            RefreshMallCount = day.ShopRefreshes,
            Money = role.MoneyRecord(),
        };
    }

    /// <summary>Buys a goods of today's offer, once, for integral.</summary>
    [Handles("musicGameC/shopping")]
    internal static ShoppingRes Buy(Role role, ShoppingReq request)
    {
        var day = role.Today<TrainingDay>();
        // A purchase may be the day's first shop request, so the offer is drawn here if it is
        // still empty.
        day.Stock(role);
        var good = Goods.FirstOrDefault(good => good.SlotId == request.SlotId && day.Offer.Contains(good.ShopId))
            ?? throw new Refusal(GameError.NotFound);
        Refusal.If(day.Bought.Contains(good.ShopId), GameError.AlreadyDone);
        var room = role.State<TrainingRoom>();
        // A balance equal to the price is enough and leaves 0.
        Refusal.If(room.Integral < good.Price, GameError.NotEnoughIntegral);
        room.Integral -= good.Price;
        role.Grant(good.Awards);
        day.Bought.Add(good.ShopId);
        return new ShoppingRes { Integral = room.Integral, Awards = { good.Awards } };
    }

    [Seeds(Seed.Veteran)]
    internal static void Veteran(Role role)
    {
        role.State<TrainingRoom>().Integral = 200;
        role.Today<TrainingDay>().Finished.Add(1);
    }

    /// <summary>
    /// The cheer song, the slots' songs and their default abilities all take the day from here, so
    /// they move on together.
    /// </summary>
    internal static int DayNumber(Role role) => GameDay.Of(role.Now).DayNumber;

    /// <summary>
    /// A missing slot gives a tuple of zeros, not null, so the test for a Slot above 0 tells found
    /// from missing. Slot numbers in the content must therefore start at 1.
    /// </summary>
    private static (int Slot, int Cards, int Threshold, int Integral) SlotOf(int activityId) =>
        Slots.FirstOrDefault(slot => slot.Slot == activityId) is { Slot: > 0 } found
            ? found
            : throw new Refusal(GameError.NotFound);

    /// <summary>The price of the refresh after <paramref name="done"/>; none past the table.</summary>
    private static int? Price(int type, int done) =>
        Rows(type).FirstOrDefault(row => row.RefreshTimes == done + 1)?.ResourceNum;

    private static List<RefreshDataPB> Rows(int type) => [.. RefreshRows.Where(row => row.RefreshType == type)];

    /// <summary>
    /// The id serves as both ShopId and SlotId; Shelf does the same, so the SlotId that Buy
    /// receives leads to the id kept in Offer.
    /// </summary>
    private static MallInfoPB Good(int id, string name, int price, AwardPB award) =>
        new()
        {
            ShopId = id,
            ShopName = name,
            Price = price,
            SlotId = id,
            Awards = { award },
            GoodsSwitch = true,
        };
}

/// <summary>A role's training room today.</summary>
public sealed class TrainingDay
{
    /// <summary>A practice slot's ability, once changed.</summary>
    public Dictionary<int, AbilityPB> Abilities { get; init; } = [];
    /// <summary>
    /// Slot numbers, added by End; a finished slot can be neither played nor changed again that
    /// day.
    /// </summary>
    public List<int> Finished { get; init; } = [];
    /// <summary>
    /// Counted over all slots together, so changing one slot raises the next price for the others
    /// too.
    /// </summary>
    public int Changes { get; set; }
    /// <summary>
    /// One play at a time for the whole room, not one for each slot.
    /// </summary>
    public PlayingMusicReq? Playing { get; set; }

    /// <summary>The best hard score of each song, which ranks.</summary>
    public Dictionary<int, long> Hard { get; init; } = [];
    /// <summary>
    /// Shop ids; an empty list means that the shop has not been stocked.
    /// </summary>
    public List<int> Offer { get; init; } = [];
    /// <summary>
    /// Ids out of the present offer, emptied along with it by a refresh.
    /// </summary>
    public List<int> Bought { get; init; } = [];
    public int ShopRefreshes { get; set; }

    /// <summary>The slots play the songs in turn, one further each day.</summary>
    public MusicSongs.Song SongOf(Role role, int slot) =>
        MusicSongs.All[(slot - 1 + TrainingRoom.DayNumber(role)) % MusicSongs.All.Count];

    /// <summary>
    /// Without a change, slot 2 on day 10 with five abilities gives 12 % 5 = 2. The cast relies on
    /// the enum's values running from 0 without gaps.
    /// </summary>
    public AbilityPB Ability(Role role, int slot) =>
        Abilities.TryGetValue(slot, out var changed)
            ? changed
            : (AbilityPB)((slot + TrainingRoom.DayNumber(role)) % Enum.GetValues<AbilityPB>().Length);

    public UserMusicGamePB Record(Role role, int slot) =>
        new()
        {
            ActivityId = slot,
            MusicChapterId = SongOf(role, slot).MusicId,
            NeedAbility = (int)Ability(role, slot),
            Finish = Finished.Contains(slot) ? 1 : 0,
        };

    /// <summary>
    /// Does nothing once an offer exists, so it can be called before any use of the shop. The
    /// random order chooses the goods, and the final sort puts the chosen ids in ascending order.
    /// </summary>
    internal void Stock(Role role)
    {
        if (Offer.Count == 0)
            Offer.AddRange(
                TrainingRoom
                    .Goods.Select(good => good.ShopId)
                    .OrderBy(_ => role.Random.Next())
                    .Take(TrainingRoom.OfferSize)
                    .Order()
            );
    }

    /// <summary>
    /// Bought goods stay on the shelf, marked, until a refresh. The sequence is evaluated as it is
    /// read, so it must be read after the offer is stocked.
    /// </summary>
    internal IEnumerable<ShopInfo> Shelf() =>
        Offer.Select(id => new ShopInfo
        {
            SlotId = id,
            ShopId = id,
            Buy = Bought.Contains(id),
        });
}
