/*
 * Pays ten gems once per share id, remembering claimed ids in the role's extra info so that a
 * repeat is refused.
 */
using Encore.Server.Login;

namespace Encore.Server.Draw;

/// <summary>Gems for the first picture of each kind that a role shares.</summary>
public static class ShareRewards
{
    private const int Gems = 10;

    [Handles("userC/shareReward")]
    internal static ShareRewardsRes Claim(Role role, ShareRewardsReq request)
    {
        // The request counts kinds from one, the enum from zero, so id 1 is checked as enum value
        // 0.
        Refusal.Unless(Enum.IsDefined((ShareTypePB)(request.Id - 1)), GameError.BadRequest);
        var info = role.ExtraInfo();
        Refusal.If(info.ShareAwards.Contains(request.Id), GameError.AlreadyDone);

        info.ShareAwards.Add(request.Id);
        role.Grant(Award.Gems(Gems));
        return new ShareRewardsRes { Award = { Award.Gems(Gems) }, UserExtraInfo = info };
    }
}
