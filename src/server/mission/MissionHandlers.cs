/*
 * Answers the client's mission requests from the role's MissionBook, which keeps the held tasks
 * and the points, and from MissionCatalogue, which keeps the rules. Both claims finish their
 * checks before they change a task or a track, so a refused claim pays nothing. Claiming a task
 * adds its weight to a points track, and ClaimMilestone measures its milestones against that same
 * track.
 */
using Encore.Server.Guide;

namespace Encore.Server.Mission;

/// <summary>Lists the role's missions, pays their claims and milestones, and hands out the day's tasks anew.</summary>
internal static class MissionHandlers
{
    [Handles("missionC/userMissions")]
    internal static UserMissionsRes MyMissions(Role role)
    {
        var book = MissionBook.Of(role);
        return new() { UserMissions = { book.Records(role, _ => true) }, UserMissionInfo = book.Info(role) };
    }

    /// <summary>A claimed achievement gives way to the next of its chain, which carries its count on.</summary>
    [Handles("missionC/awards")]
    internal static MissionAwardsRes Claim(Role role, MissionAwardsReq request)
    {
        var book = MissionBook.Of(role);
        var task = MissionCatalogue.ById.GetValueOrDefault(request.MissionId);
        // An unknown id and a task that the role doesn't hold get the same refusal. A paid chain
        // step is no longer held, so claiming it again ends here, not at AlreadyDone.
        var held = task is null ? null : book.Held.GetValueOrDefault(task.Id);
        Refusal.If(task is null || held is null, GameError.NotFound);
        RequireOpen(role, task.Type);
        Refusal.Unless(book.IsOpen(task), GameError.Locked);
        Refusal.Unless(
            held.IsClaimable,
            held.Status == MissionStatusPB.StatusUnfinished ? GameError.NotReady : GameError.AlreadyDone
        );

        held.Status = MissionStatusPB.StatusBeRewardedWith;
        role.Grant(task.Rule.Award);
        // The type and player must pick the track that ClaimMilestone reads, or the points would
        // never reach a milestone.
        book.Points(task.Type, task.Rule.Player).Progress += task.Rule.Weight;
        var shown = task.Id;
        if (task.Next != 0)
        {
            // The variable still refers to the removed entry, so its count can be handed on: a
            // step claimed at 5 starts the next one with 5, measured against the next step's own
            // finish.
            book.Held.Remove(task.Id);
            var next = book.Held[task.Next] = new HeldMission();
            next.Advance(held.Progress, MissionCatalogue.ById[task.Next].Finish);
            shown = task.Next;
        }
        return new MissionAwardsRes
        {
            UserMission = book.Record(role, shown),
            UserMissionInfo = book.Info(role),
            Awards = { task.Rule.Award },
        };
    }

    [Handles("missionC/activityAwards")]
    internal static MissionActivityAwardsRes ClaimMilestone(Role role, MissionActivityAwardsReq request)
    {
        var book = MissionBook.Of(role);
        // The player matters for StarCourse alone; for other types whatever the client sent is
        // replaced by None, so that the rule and the track are still found.
        var lead = request.MissionType == MissionTypePB.StarCourse ? request.Player : PlayerPB.None;
        var milestone = MissionCatalogue.Milestones.FirstOrDefault(rule =>
            rule.MissionType == request.MissionType && rule.Weight == request.Weight && rule.Player == lead
        );
        Refusal.If(milestone is null, GameError.NotFound);
        RequireOpen(role, request.MissionType);
        var track = book.Points(request.MissionType, lead);
        // Points are compared, not spent: a track at 40 can pay milestones at 20 and 40, in either
        // order. The claimed weights are what stops a second payment.
        Refusal.If(track.Claimed.Contains(milestone.Weight), GameError.AlreadyDone);
        Refusal.If(track.Progress < milestone.Weight, GameError.NotReady);

        track.Claimed.Add(milestone.Weight);
        role.Grant(milestone.Awards);
        return new MissionActivityAwardsRes { Awards = { milestone.Awards }, UserMissionInfo = book.Info(role) };
    }

    /// <summary>The daily, weekly and event tasks as they stand after the reset that the client has seen pass.</summary>
    [Handles("missionC/refresh")]
    internal static MissionRefreshRes Refresh(Role role)
    {
        var book = MissionBook.Of(role);
        return new MissionRefreshRes
        {
            UserMissions = { book.Records(role, task => task.Type != MissionTypePB.StarCourse) },
            UserMissionInfo = book.Info(role),
        };
    }

    /// <summary>
    /// The mission events share the entry of the daily and weekly tasks; StarCourse has an unlock
    /// of its own.
    /// </summary>
    private static void RequireOpen(Role role, MissionTypePB type) =>
        Unlocks.Require(role, type == MissionTypePB.StarCourse ? FunctionIDPB.MissionStar : FunctionIDPB.MissionEntry);
}
