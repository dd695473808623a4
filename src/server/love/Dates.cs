/*
 * Runs a card's date from start to reward. Begin stores a DateRecord in the role's Dates state,
 * Open and Pass then work through the gates in turn, and ClaimPhoto grants the photo once all are
 * passed. These handlers find the card through DateCard, and the last three also need the stored
 * record from Begun. Gate turns the configured gates into the rules that both the client's table
 * and the handlers use, so prices and conditions agree. Dated seeds sample progress straight into
 * the same records.
 */
using Encore.Server.MainScreen;

namespace Encore.Server.Love;

/// <summary>The date of each SSR and SR card, which shares the card's id, and how far a role has played each.</summary>
public sealed class Dates
{
    /// <summary>What the card must have reached at each gate. The client expects exactly four.</summary>
    private static LoveRules.Gate[] Gates => LoveRules.Current.DateGates;

    public static int GateCount => Gates.Length;

    /// <summary>The role's records by date id; a date that it has not begun has none.</summary>
    public Dictionary<int, DateRecord> Records { get; init; } = [];

    /// <summary>
    /// For reading only: when nothing is stored, the blank record returned is not added to Records,
    /// so a change made to it would be lost. Begun gives the stored one.
    /// </summary>
    public static DateRecord RecordOf(Role role, int dateId) =>
        role.State<Dates>().Records.GetValueOrDefault(dateId) ?? new DateRecord();

    /// <summary>
    /// Built from the same Gate method that the handlers check against, so what the client is told
    /// and what is enforced cannot drift apart.
    /// </summary>
    [RuleTable("appointmentC/rules")]
    internal static AppointmentRuleRes Table() => new() { AppointmentRules = { CardCatalogue.Rare.Select(Define) } };

    /// <summary>A record for every date whose card the role holds, begun or not.</summary>
    [Handles("appointmentC/userAppointments")]
    internal static MyAppointmentRes MyDates(Role role) =>
        new()
        {
            UserAppointments =
            {
                CardCatalogue
                    .Rare.Where(card => role.Collection.Cards.ContainsKey(card.CardId))
                    .Select(card => Answer(role, card.CardId)),
            },
        };

    /// <summary>
    /// Gate 1 is opened here without payment and without a look at the card's stars or evolution;
    /// Open checks those for the later gates.
    /// </summary>
    [Handles("appointmentC/active")]
    internal static ActiveRes Begin(Role role, ActiveReq request)
    {
        var card = DateCard(role, request.AppointmentId);
        var dates = role.State<Dates>().Records;
        // A date without a record yields null here, which is not equal to 1, so it passes and gets
        // its first record below.
        Refusal.If(dates.GetValueOrDefault(card.Id)?.State == 1, GameError.AlreadyDone);
        dates[card.Id] = new DateRecord
        {
            State = 1,
            ActiveGates = [1],
            Created = role.Now,
            Modified = role.Now,
        };
        return new ActiveRes { UserAppointments = Answer(role, card.Id) };
    }

    /// <summary>
    /// Opens a later gate for crystals. The order of the refusals decides which error the client
    /// sees when several apply.
    /// </summary>
    [Handles("appointmentC/openGate")]
    internal static OpenGateRes Open(Role role, OpenGateReq request)
    {
        var card = DateCard(role, request.AppointmentId);
        var date = Begun(role, card.Id);
        var gate = GateOf(card.Definition, request.Gate);
        Refusal.If(date.ActiveGates.Contains(gate.Gate), GameError.AlreadyDone);
        // Gates open strictly in order: gate 3 needs 2 among the passed ones. Gate 1 does not get
        // this far, as Begin has already listed it and the line above refuses it.
        Refusal.Unless(date.FinishGates.Contains(gate.Gate - 1), GameError.Locked);
        Refusal.If(card.Star < gate.Star || card.Evolution < gate.Evo, GameError.NotReady);

        // Payment comes after the checks on the gate and the card, so a request refused by them
        // costs nothing.
        role.Pay(Award.Items(gate.Cosumes));
        date.ActiveGates.Add(gate.Gate);
        date.Modified = role.Now;
        return new OpenGateRes
        {
            UserAppointments = Answer(role, card.Id),
            UserItems = { role.ItemRecords(gate.Cosumes.Keys) },
        };
    }

    /// <summary>
    /// Marks an opened gate as played. It grants nothing, even for the last gate, whose award waits
    /// for ClaimPhoto.
    /// </summary>
    [Handles("appointmentC/passGate")]
    internal static PassGateRes Pass(Role role, PassGateReq request)
    {
        var card = DateCard(role, request.AppointmentId);
        var date = Begun(role, card.Id);
        var gate = GateOf(card.Definition, request.Gate);
        Refusal.Unless(date.ActiveGates.Contains(gate.Gate), GameError.Locked);
        Refusal.If(date.FinishGates.Contains(gate.Gate), GameError.AlreadyDone);
        // The gate stays in ActiveGates too. WantsAttention relies on this when it compares the
        // sizes of the two lists.
        date.FinishGates.Add(gate.Gate);
        date.Modified = role.Now;
        return new PassGateRes { UserAppointments = Answer(role, card.Id) };
    }

    /// <summary>The client adds the photo itself, from the last gate's awards, so only those are granted.</summary>
    [Handles("appointmentC/photoNickUp")]
    internal static PhotoNickUpRes ClaimPhoto(Role role, PhotoNickUpReq request)
    {
        var card = DateCard(role, request.AppointmentId);
        var date = Begun(role, card.Id);
        var last = GateOf(card.Definition, GateCount);
        Refusal.Unless(request.Gate == last.Gate, GameError.BadRequest);
        // A count is enough, because Pass refuses repeats and numbers outside 1 to GateCount, so a
        // full count means that each gate is there once.
        Refusal.Unless(date.FinishGates.Count == GateCount, GameError.NotReady);
        // Owning the photo is the only mark that it was claimed; the date's record keeps no flag
        // for it.
        Refusal.If(role.Count(ResourcePB.Element, Diary.PhotoOf(card.Definition)) > 0, GameError.AlreadyDone);
        role.Grant(last.Awards);
        return new PhotoNickUpRes();
    }

    /// <summary>Some date wants the player: one not begun, a gate opened and unplayed, one to open or a photo waiting.</summary>
    [Notice("LOVE_MSG_KEY")]
    internal static bool WantsAttention(Role role) =>
        CardCatalogue
            .Rare.Where(card => role.Collection.Cards.ContainsKey(card.CardId))
            .Any(card => WantsAttention(role, role.Collection.Owned(card.CardId)));

    /// <summary>
    /// Decides for one card, from the simplest cases to the dearest. The order matters, since each
    /// step relies on what the earlier ones have ruled out.
    /// </summary>
    private static bool WantsAttention(Role role, OwnedCard card)
    {
        var date = RecordOf(role, card.Id);
        var passed = date.FinishGates.Count;
        // With 2 passed and 3 opened, the third gate waits to be played, so the answer is true.
        // With 2 and 2 nothing is open, and the next gate decides below.
        if (date.State != 1 || passed == 0 || date.ActiveGates.Count != passed)
            return true;
        if (passed == GateCount)
            return role.Count(ResourcePB.Element, Diary.PhotoOf(card.Definition)) == 0;
        // Reached only with at least one gate still to open, so passed + 1 stays within GateOf's
        // range. Whether the role can pay the crystals is not considered.
        var next = GateOf(card.Definition, passed + 1);
        return card.Star >= next.Star && card.Evolution >= next.Evo;
    }

    /// <summary>
    /// Tells two failures apart: NotFound for an id that is no rare card's, and CardMissing for a
    /// card that the role does not hold.
    /// </summary>
    private static OwnedCard DateCard(Role role, int dateId)
    {
        Refusal.Unless(CardCatalogue.Rare.Any(card => card.CardId == dateId), GameError.NotFound);
        Refusal.Unless(role.Collection.Cards.ContainsKey(dateId), GameError.CardMissing);
        return role.Collection.Owned(dateId);
    }

    /// <summary>
    /// Returns the stored record itself, so what Open and Pass change in it is kept.
    /// </summary>
    private static DateRecord Begun(Role role, int dateId) =>
        role.State<Dates>().Records.GetValueOrDefault(dateId) is { State: 1 } date
            ? date
            : throw new Refusal(GameError.Locked);

    /// <summary>
    /// Guards the numbers that come from requests: Gate indexes the configured array by number - 1,
    /// and 0 or 5 of four gates would fall outside it.
    /// </summary>
    private static AppointmentGateRulePB GateOf(CardPB card, int number)
    {
        Refusal.If(number < 1 || number > GateCount, GameError.BadRequest);
        return Gate(card, number);
    }

    /// <summary>
    /// A date not begun is answered with state 0, empty gate lists and zero times, from RecordOf's
    /// blank record.
    /// </summary>
    private static UserAppointmentPB Answer(Role role, int dateId)
    {
        var date = RecordOf(role, dateId);
        return new UserAppointmentPB
        {
            UserId = role.Id,
            AppointmentId = dateId,
            ActiveState = date.State,
            ActiveGates = { date.ActiveGates },
            FinishGates = { date.FinishGates },
            CreateTime = date.Created,
            LastModifyTime = date.Modified,
        };
    }

    private static AppointmentRulePB Define(CardPB card) =>
        new()
        {
            Id = card.CardId,
            Name = card.CardName,
            Sweetness = card.Credit == CreditPB.Ssr ? "1" : "0",
            ActiveCards = { card.CardId },
            ActiveFavor = 0,
            GateInfos = { Enumerable.Range(1, Gates.Length).Select(number => Gate(card, number)) },
        };

    /// <summary>
    /// Builds a fresh rule on each call. For card 1101, gate 2 has the scene "1101-2" and costs 10
    /// crystals of that card's lead, and gate 4 costs 20. The number must lie between 1 and
    /// GateCount.
    /// </summary>
    private static AppointmentGateRulePB Gate(CardPB card, int number)
    {
        var gate = new AppointmentGateRulePB
        {
            Gate = number,
            Star = Gates[number - 1].Star,
            Evo = Gates[number - 1].Evolution,
            SceneId = $"{card.CardId}-{number}",
        };
        // The first gate has no price, in keeping with Begin, which opens it without calling Pay.
        if (number > 1)
            gate.Cosumes.Add(WorldItems.CrystalOf(card.Player), 5 * number);
        if (number == Gates.Length)
            gate.Awards.Add(Award.Of(ResourcePB.Element, Diary.PhotoOf(card), 1));
        return gate;
    }

    /// <summary>A played-in role's dates, one in each state that a date can be in.</summary>
    [Seeds(Seed.Veteran)]
    internal static void Dated(Role role)
    {
        var dates = role.State<Dates>().Records;
        dates[SampleDates.ThirdOpened] = Played(role, passed: 2, opened: 3);
        dates[SampleDates.ReadyForLast] = Played(role, passed: 3, opened: 3);
        dates[SampleDates.PhotoWaiting] = Played(role, passed: 4, opened: 4);
        dates[SampleDates.PhotoClaimed] = Played(role, passed: 4, opened: 4);
        // Raises the card to the last gate's evolution, so that this condition does not hold back
        // the gate it is meant to be ready for.
        role.Collection.Owned(SampleDates.ReadyForLast).Evolution = Gates[^1].Evolution;
        // The two finished dates have the same gates; only this photo sets the claimed one apart
        // from the waiting one.
        role.Grant(Award.Of(ResourcePB.Element, Diary.PhotoOf(CardCatalogue.Get(SampleDates.PhotoClaimed)), 1));
    }

    /// <summary>
    /// Fills both lists from 1 upwards, as play in order would: passed 2 and opened 3 give [1, 2]
    /// and [1, 2, 3]. Opened must not be below passed.
    /// </summary>
    private static DateRecord Played(Role role, int passed, int opened) =>
        new()
        {
            State = 1,
            ActiveGates = [.. Enumerable.Range(1, opened)],
            FinishGates = [.. Enumerable.Range(1, passed)],
            Created = role.Now,
            Modified = role.Now,
        };
}

/// <summary>One role's progress in one date. Opened gates stay listed once they are passed.</summary>
public sealed class DateRecord
{
    /// <summary>
    /// 1 once the date has begun, 0 before.
    /// </summary>
    public int State { get; set; }
    public List<int> ActiveGates { get; init; } = [];

    /// <summary>In the order in which they were passed.</summary>
    public List<int> FinishGates { get; init; } = [];

    /// <summary>
    /// In Unix milliseconds, taken from the role's clock.
    /// </summary>
    public long Created { get; set; }
    public long Modified { get; set; }
}

/// <summary>The dates that a played-in role has in each state; the rest of his dates are not begun.</summary>
public static class SampleDates
{
    public const int NotBegun = 1001;
    public const int ThirdOpened = 2001;
    public const int ReadyForLast = 4102;
    public const int PhotoWaiting = 4101;
    public const int PhotoClaimed = 1101;
    public const int Unowned = 3001;
}
