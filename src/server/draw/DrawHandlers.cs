/*
 * Runs draws from the pools: it picks the prizes, counts the draws against the day's cap, settles
 * the price, then rolls and grants. A single draw from the common pool can cost nothing, either
 * early in the tutorial or when its timer has run out. FreeDraws holds those timers and Tally the
 * day's counts, and the notice, the info reply and the draw itself read both. Tutorial progress
 * lives in GuideProgress, which AdvanceTutorial moves on after a draw has been settled.
 */
using Encore.Server.Activity;
using Encore.Server.Guide;
using Encore.Server.Mainline;
using Encore.Server.MainScreen;

namespace Encore.Server.Draw;

/// <summary>Draws, their daily cap, and the free single draws of the common pool.</summary>
public static class DrawHandlers
{
    private const int TenDraw = 10;

    // The tutorial's two draws: the first gem single after "1-7", then a gold single.
    private const int GemDrawStep = 280;
    /// <summary>
    /// AdvanceTutorial compares these steps by size, so they must keep rising in the order of the
    /// draws.
    /// </summary>
    private const int GoldDrawStep = 290;
    private const int LevelBeforeDraws = 107;

    [Handles("drawC/drawInfo")]
    internal static DrawInfoRes Info(Role role) =>
        new()
        {
            UserDraw =
            {
                Record(role, DrawPoolTypePB.DrawPoolCommon, DrawTypePB.ByGem),
                Record(role, DrawPoolTypePB.DrawPoolCommon, DrawTypePB.ByGold),
            },
            UserDrawInfo = Counts(role),
        };

    [Handles("drawC/draw")]
    internal static DrawRes Draw(Role role, DrawReq request)
    {
        var (pool, type) = (request.DrawPoolType, request.DrawType);
        var byTicket = type is DrawTypePB.ByGem or DrawTypePB.ByGem10;
        var count = type is DrawTypePB.ByGem10 or DrawTypePB.ByGold10 ? TenDraw : 1;
        // Prizes depend on the pool, the currency and the present time. An empty result means that
        // nothing can be drawn there now, and the request is refused before anything is counted.
        var prizes = DrawRules.Prizes(pool, byTicket ? DrawEventPB.GemBase : DrawEventPB.GoldBase, role.Now);
        Refusal.If(prizes.Length == 0, GameError.BadRequest);

        var today = role.Today<Tally>();
        // The whole count is added first and the new total compared, so a ten-draw is not cut
        // short: with a cap of 100, 95 made and ten more give 105 and a refusal. Tickets and gold
        // have separate totals, and free draws count as well.
        var made = byTicket ? today.ByTicket += count : today.ByGold += count;
        Refusal.If(made > GameConfig.DRAW_TOTAL_NUM, GameError.DailyLimit);
        var isSingle = pool == DrawPoolTypePB.DrawPoolCommon && count == 1;
        // The order of the conditions matters, because TakeFreeDraw restarts the timer when it
        // succeeds. It is asked only for a single draw of the common pool outside the tutorial's
        // free stretch.
        if (!isSingle || !(IsInTutorial(role) || TakeFreeDraw(role, type)))
            role.Pay(Price(type));
        // This has to follow the payment. Moving the step to 280 earlier would end IsInTutorial,
        // and the tutorial's own gem draw would use up the timer or cost a ticket.
        if (isSingle)
            AdvanceTutorial(role, type);

        var awards = Prize.Roll(prizes, count, role.Random);
        role.Grant(awards);
        TenDraws.Drew(role, count);
        return new DrawRes
        {
            Awards = { awards },
            UserMoney = role.MoneyRecord(),
            UserItem = role.ItemRecord(GameConfig.DRAW_GEM_ITEM_ID),
            UserDraw = Record(role, pool, type),
            UserDrawInfo = Counts(role),
        };
    }

    [Notice("DRAW_MSG_KEY")]
    internal static bool FreeDrawWaits(Role role)
    {
        // A type with no due time reads as 0, so a role that has not yet taken that free draw has
        // one waiting. A timer that has run out does not count once the day's cap is reached.
        var (dueAt, today) = (role.State<FreeDraws>().DueAt, role.Today<Tally>());
        bool Waits(DrawTypePB type, int made) =>
            role.Now >= dueAt.GetValueOrDefault(type) && made < GameConfig.DRAW_TOTAL_NUM;
        return Waits(DrawTypePB.ByGem, today.ByTicket) || Waits(DrawTypePB.ByGold, today.ByGold);
    }

    /// <summary>Before the tutorial's gem draw, single draws cost nothing and leave the free draws' timers alone.</summary>
    private static bool IsInTutorial(Role role) =>
        role.State<GuideProgress>().Steps.GetValueOrDefault(GuideTypePB.MainGuide) < GemDrawStep;

    /// <summary>Keeps the steps that the client takes for itself after its two tutorial draws.</summary>
    private static void AdvanceTutorial(Role role, DrawTypePB type)
    {
        var steps = role.State<GuideProgress>().Steps;
        var step = steps.GetValueOrDefault(GuideTypePB.MainGuide);
        // The steps go in order: a gem single moves a role below 280 to 280, once the level is
        // passed, and a gold single moves it from 280 to 290. A gold draw made earlier changes
        // nothing. At 280 IsInTutorial no longer holds, so the gold draw is free only if its timer
        // allows.
        if (type == DrawTypePB.ByGem && step < GemDrawStep && role.State<Career>().HasPassed(LevelBeforeDraws))
            steps[GuideTypePB.MainGuide] = GemDrawStep;
        else if (type == DrawTypePB.ByGold && step == GemDrawStep)
            steps[GuideTypePB.MainGuide] = GoldDrawStep;
    }

    private static bool TakeFreeDraw(Role role, DrawTypePB type)
    {
        var dueAt = role.State<FreeDraws>().DueAt;
        if (role.Now < dueAt.GetValueOrDefault(type))
            return false;

        var minutes =
            type == DrawTypePB.ByGem ? GameConfig.GEM_DRAW_FREE_REFRESH_TIME : GameConfig.GOLD_DRAW_FREE_REFRESH_TIME;
        // The wait runs from this draw, not from the time the last one fell due, so free draws do
        // not pile up while a role is away. Times are in milliseconds: 5 minutes add 300,000.
        dueAt[type] = role.Now + minutes * TimeSpan.MillisecondsPerMinute;
        return true;
    }

    private static AwardPB Price(DrawTypePB type) =>
        type switch
        {
            DrawTypePB.ByGem => Award.Item(GameConfig.DRAW_GEM_ITEM_ID),
            DrawTypePB.ByGem10 => Award.Item(GameConfig.DRAW_GEM_ITEM_ID, GameConfig.DRAW_GEM_ITEM_10),
            DrawTypePB.ByGold => Award.Gold(GameConfig.DRAW_GOLD),
            DrawTypePB.ByGold10 => Award.Gold(GameConfig.DRAW_GOLD_10),
            _ => throw new Refusal(GameError.BadRequest),
        };

    /// <summary>
    /// Timers are kept by draw type alone, so the pool does not affect RefreshTime. Ten-draws have
    /// no timer and report 0.
    /// </summary>
    private static UserDrawPB Record(Role role, DrawPoolTypePB pool, DrawTypePB type) =>
        new()
        {
            UserId = role.Id,
            DrawPoolType = pool,
            DrawType = type,
            RefreshTime = role.State<FreeDraws>().DueAt.GetValueOrDefault(type),
        };

    /// <summary>Today's draws by ticket and by gold.</summary>
    public static UserDrawInfoPB Counts(Role role) =>
        new()
        {
            UserId = role.Id,
            GemDrawNum = role.Today<Tally>().ByTicket,
            GoldDrawNum = role.Today<Tally>().ByGold,
        };

    /// <summary>
    /// Held as lasting state, unlike Tally, so a wait carries on over the change of day.
    /// </summary>
    private sealed class FreeDraws
    {
        public Dictionary<DrawTypePB, long> DueAt { get; init; } = [];
    }

    private sealed class Tally
    {
        public int ByTicket { get; set; }
        public int ByGold { get; set; }
    }
}
