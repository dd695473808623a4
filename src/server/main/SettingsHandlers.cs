/*
 * Handles renaming, gift codes and the store rating. What a role has already used up decides the
 * outcome: the number of renames in its extra info sets the price, and the private Claims state
 * holds the redeemed codes and the rating, so that each is rewarded once. Failed checks throw a
 * Refusal before an award is granted.
 */
using Encore.Server.Login;

namespace Encore.Server.MainScreen;

/// <summary>Renaming, gift codes and the store rating.</summary>
internal static class SettingsHandlers
{
    private const int RenameGems = 100;
    private const int RatingGems = 10;
    private const int MostHearts = 5;

    /// <summary>
    /// Redeem trims and upper-cases what the player typed before looking it up, so " encore " finds
    /// ENCORE, and a key with lower-case letters would never match.
    /// </summary>
    private static readonly Dictionary<string, AwardPB[]> GiftCodes = new()
    {
        ["ENCORE"] = [Award.Gems(100), Award.Gold(10_000), Award.Item(WorldItems.StarTicket)],
        ["FRONTROW"] = [Award.Energy(60), Award.Item(WorldItems.GlowStick, 10)],
    };

    [Handles("userC/userModifyName")]
    internal static UserModifyNameRes Rename(Role role, UserModifyNameReq request)
    {
        var extras = role.ExtraInfo();
        role.Profile.Name = Roles.CheckName(role.Call, request.NewUserName);
        // The price depends on the count before this rename: the first is free, and later ones
        // cost 100 gems.
        role.Pay(Award.Gems(extras.ModCount == 0 ? 0 : RenameGems));
        extras.ModCount++;
        return new UserModifyNameRes
        {
            User = role.UserRecord(),
            UserMoney = role.MoneyRecord(),
            UserExtraInfo = extras,
        };
    }

    [Handles("userC/exchangeCode")]
    internal static ExchangeCodeRes Redeem(Role role, ExchangeCodeReq request)
    {
        var code = request.Code.Trim().ToUpperInvariant();
        var awards = GiftCodes.GetValueOrDefault(code) ?? throw new Refusal(GameError.UnknownCode);
        // Add both tests and marks the code, as it returns false for one already in the set.
        // Unknown codes were refused above and are not stored.
        Refusal.Unless(role.State<Claims>().Codes.Add(code), GameError.CodeUsed);
        role.Grant(awards);
        return new ExchangeCodeRes { Award = { awards } };
    }

    [Handles("storeEvaluationC/comment")]
    internal static CommentRes Rate(Role role, CommentReq request)
    {
        var claims = role.State<Claims>();
        // Checked before anything is stored, so a malformed request does not use up the role's one
        // rating.
        Refusal.Unless(request.Star is >= 1 and <= MostHearts && request.Type is 0 or 1, GameError.BadRequest);
        Refusal.Unless(claims.Rating is null, GameError.AlreadyDone);
        // The stored request doubles as the mark that the role has rated.
        claims.Rating = request;
        role.Grant(Award.Gems(RatingGems));
        return new CommentRes { UserMoney = role.MoneyRecord() };
    }

    private sealed class Claims
    {
        public HashSet<string> Codes { get; init; } = [];
        public CommentReq? Rating { get; set; }
    }
}
