using System.Globalization;

namespace Encore.Server.Account;

/// <summary>
/// The platform that stands in for a phone's social platforms: its users, made on demand, and the tickets by which
/// it vouches for one of them to the account service. Signing in is picking a user on the platform's sheet, as the
/// sandbox store's payment is a tap, so its paths need no session.
/// </summary>
public sealed class SandboxPlatform
{
    /// <summary>The channels that the platform serves, as the platform's login results name them.</summary>
    public static readonly IReadOnlySet<string> Channels = new HashSet<string>(StringComparer.Ordinal)
    {
        "FaceBook",
        "Twitter",
    };

    private const int FirstUserId = 10_000_000;

    public string Id { get; init; } = "";
    public string Channel { get; init; } = "";
    public string Name { get; init; } = "";
    public long Created { get; init; }

    [Handles("platformC/users", Access.Anyone)]
    internal static PlatformUsersRes Users(Call call, PlatformUsersReq request)
    {
        Refusal.Unless(Channels.Contains(request.Channel), GameError.BadRequest);
        return new PlatformUsersRes { Users = { UsersOf(call, request.Channel).Select(user => user.Record()) } };
    }

    /// <summary>Signs a user in, a new one when none is named, and hands out a ticket for the account service.</summary>
    [Handles("platformC/signIn", Access.Anyone)]
    internal static PlatformSignInRes SignIn(Call call, PlatformSignInReq request)
    {
        Refusal.Unless(Channels.Contains(request.Channel), GameError.BadRequest);
        var user =
            request.UserId == "" ? Create(call, request.Channel) : call.Data.Find<SandboxPlatform>(request.UserId);
        Refusal.Unless(user?.Channel == request.Channel, GameError.NotFound);
        var (ticket, expires) = PlatformTickets.Issue(call, user.Channel, user.Id);
        return new PlatformSignInRes
        {
            User = user.Record(),
            Ticket = ticket,
            Expires = expires,
        };
    }

    private static List<SandboxPlatform> UsersOf(Call call, string channel) =>
        [.. call.Data.All<SandboxPlatform>().Where(user => user.Channel == channel).OrderBy(user => user.Created)];

    private static SandboxPlatform Create(Call call, string channel)
    {
        var id = (FirstUserId + call.Data.NextNumber<SandboxPlatform>()).ToString(CultureInfo.InvariantCulture);
        var number = UsersOf(call, channel).Count + 1;
        return call.Data.Put(
            id,
            new SandboxPlatform
            {
                Id = id,
                Channel = channel,
                Name = $"Player {number}",
                Created = call.Now,
            }
        );
    }

    private PlatformUserPB Record() => new() { Id = Id, Name = Name };
}
