/*
 * Turns finished requests into mission progress. Each method is tied by its After attributes to
 * the requests it follows, and reads what it needs from the request or the reply. MissionBook.Of
 * renews the book before anything is added, so the progress lands on the current day's and week's
 * tasks. Count adds to a total, while Reach only raises a measured value.
 */
using Encore.Server.Mainline;

namespace Encore.Server.Mission;

/// <summary>Counts for the missions what the role has just done elsewhere.</summary>
internal static class Deeds
{
    [After("careerC/challenge")]
    internal static void Concert(Role role, ChallengeReq request, ChallengeRes reply)
    {
        // The type is checked as well, because a finished story also replies with a star.
        if (LevelChain.Get(request.LevelId).Type == LevelTypePB.Story || reply.GameResult.Star <= 0)
            return;
        var book = MissionBook.Of(role);
        book.Count(Deed.ConcertWon, 1);
        book.Count(Deed.ItemSpent, request.Items.Values.Sum());
        // Cards missing from the collection are skipped, and with none left DefaultIfEmpty gives
        // 0, where Max alone would throw.
        var levels = request.CardIds.Where(role.Collection.Cards.ContainsKey);
        book.Reach(Deed.CardLevel, levels.Select(id => role.Collection.Cards[id].Level).DefaultIfEmpty().Max());
    }

    /// <summary>
    /// Each swept play counts as a concert won: a Num of 5 adds 5.
    /// </summary>
    [After("careerC/sweepRes")]
    internal static void Sweep(Role role, SweepReq request) => MissionBook.Of(role).Count(Deed.ConcertWon, request.Num);

    /// <summary>
    /// A draw of ten adds 10, not 1.
    /// </summary>
    [After("drawC/draw")]
    internal static void Draw(Role role, DrawReq request) =>
        MissionBook.Of(role).Count(Deed.Draw, request.DrawType is DrawTypePB.ByGem10 or DrawTypePB.ByGold10 ? 10 : 1);

    [After("cardC/addExp")]
    [After("cardC/upgrade")]
    [After("cardC/starUp")]
    [After("cardC/evolution")]
    internal static void CardGrown(Role role) => MissionBook.Of(role).Count(Deed.CardGrown, 1);

    /// <summary>
    /// Runs beside CardGrown for the same request: that counts the act, this measures the level.
    /// </summary>
    [After("cardC/addExp")]
    internal static void LevelFed(Role role, AddExpRes reply) =>
        MissionBook.Of(role).Reach(Deed.CardLevel, reply.UserCard.Level);

    [After("cardC/upgrade")]
    internal static void LevelRaised(Role role, UpgradeRes reply) =>
        MissionBook.Of(role).Reach(Deed.CardLevel, reply.UserCard.Level);

    [After("friendC/sendPower")]
    internal static void EnergySent(Role role) => MissionBook.Of(role).Count(Deed.EnergySent, 1);

    /// <summary>
    /// Counts the friends listed in the reply, so an empty list adds nothing.
    /// </summary>
    [After("friendC/sendAllPower")]
    internal static void EnergySentAll(Role role, SendAllPowerRes reply) =>
        MissionBook.Of(role).Count(Deed.EnergySent, reply.UserFriends.Count);

    [After("encourageActC/start")]
    internal static void ActStarted(Role role) => MissionBook.Of(role).Count(Deed.ActStarted, 1);
}
