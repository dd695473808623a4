/*
 * Serves the red points, the day's time online and the one-time download award. The red points
 * come from methods marked with NoticeAttribute, found by reflection, so a feature adds one by
 * marking its own method; TenDraws supplies its notices directly. The time online grows with the
 * client's polls and is kept with the day's state, while the claim of the download award is a flag
 * in the role's extra info.
 */
using Encore.Server.Activity;
using Encore.Server.Hosting;
using Encore.Server.Login;

namespace Encore.Server.MainScreen;

/// <summary>The red points, the time online and the award for the content download.</summary>
internal static class MainScreenHandlers
{
    private static readonly AwardPB[] DownloadAwards = [Award.Item(WorldItems.StarTicket, 5)];

    /// <summary>
    /// Gathered once, when the class is initialised. CreateDelegate throws for a marked method that
    /// does not fit Func&lt;Role, bool&gt;, so such a method would stop this class from loading.
    /// </summary>
    private static readonly (string Key, Func<Role, bool> IsLit)[] Notices =
    [
        .. Discovery
            .MethodsWith<NoticeAttribute>()
            .Select(found => (found.Attribute.Key, found.Method.CreateDelegate<Func<Role, bool>>())),
    ];

    [Handles("msgC/msgs")]
    internal static MsgRes RedPoints(Role role) =>
        new()
        {
            Msgs =
            {
                Notices.Where(notice => notice.IsLit(role)).Select(notice => new MsgInfoPB { MsgKey = notice.Key }),
                TenDraws.Notices(role),
            },
        };

    [Handles("userC/antiAddiction")]
    internal static AntiAddictionRes TimeOnline(Role role)
    {
        var today = role.Today<OnlineTime>();
        // A gap counts only if it began within the current login; otherwise it would include time
        // away. After a login at 10:00, a poll at 10:05 adds nothing and one at 10:10 adds 5
        // minutes.
        if (today.CountedUntil >= role.Profile.LastLoginTime)
            today.Milliseconds += role.Now - today.CountedUntil;
        // Set even when nothing was added, as the next gap is measured from here.
        today.CountedUntil = role.Now;
        return new AntiAddictionRes
        {
            UserAntiAddiction = new AntiAddictionPB
            {
                UserId = role.Id,
                LoginTime = role.Profile.LastLoginTime,
                OnlineTime = today.Milliseconds,
            },
        };
    }

    [Handles("activityC/receiveDownloadAwards")]
    internal static ReceiveDownloadAwardsRes ClaimDownloadAward(Role role)
    {
        var extras = role.ExtraInfo();
        Refusal.If(extras.DownloadReceive != 0, GameError.AlreadyDone);
        extras.DownloadReceive = 1;
        role.Grant(DownloadAwards);
        return new ReceiveDownloadAwardsRes { Awards = { DownloadAwards }, UserExtraInfo = extras };
    }

    /// <summary>The award ends the tutorial's first part, which such a role has behind it.</summary>
    [Seeds(Seed.PastTutorial)]
    internal static void DownloadAwardTaken(Role role) => role.ExtraInfo().DownloadReceive = 1;

    /// <summary>The sum of the gaps between the polls of each login.</summary>
    private sealed class OnlineTime
    {
        public long Milliseconds { get; set; }
        public long CountedUntil { get; set; }
    }
}
