using System.Globalization;

namespace Encore.Server.Account;

/// <summary>
/// The platform that stands in for a phone's social platforms: its users, made on demand, and the tickets by which
/// it vouches for one of them to the account service. Signing in is picking a user on the platform's sheet, as the
/// sandbox store's payment is a tap. A user belongs to the desktop that made it, which proves itself with the secret
/// that it keeps in its data folder, as a phone's platform app keeps its own session: no other desktop lists the user
/// or signs in as it.
/// </summary>
public sealed class SandboxPlatform
{
    /// <summary>The channels that the platform serves, as the platform's login results name them.</summary>
    public static readonly IReadOnlySet<string> Channels = new HashSet<string>(StringComparer.Ordinal)
    {
        "FaceBook",
        "Twitter",
    };

    /// <summary>The platforms as their users know them, where the login results spell them otherwise.</summary>
    private static readonly Dictionary<string, string> Brands = new(StringComparer.Ordinal)
    {
        ["FaceBook"] = "Facebook",
    };

    /// <summary>
    /// How many new users a desktop, and the desktops of one address together, make an hour: a few for each channel,
    /// as many as an address registers accounts. A new secret costs nothing, so the address bounds what they make.
    /// </summary>
    internal const int NewUsersPerDesktop = 10;
    internal const int NewUsersPerAddress = Throttle.RegistrationsPerHour;
    internal static readonly TimeSpan NewUsersWindow = TimeSpan.FromHours(1);

    private const int FirstUserId = 10_000_000;
    private const int ShortestSecret = 32;
    private const int LongestSecret = 256;

    public static string BrandOf(string channel) => Brands.GetValueOrDefault(channel, channel);

    public string Id { get; init; } = "";
    public string Channel { get; init; } = "";
    public string Name { get; init; } = "";
    public long Created { get; init; }

    /// <summary>The fingerprint of the secret of the desktop that made the user; empty for users made before there was one.</summary>
    public string Owner { get; set; } = "";

    [Handles("platformC/users", Access.Anyone)]
    internal static PlatformUsersRes Users(Call call, PlatformUsersReq request)
    {
        Refusal.Unless(Channels.Contains(request.Channel), GameError.BadRequest);
        var owner = OwnerOf(request.DesktopSecret);
        var adopted = Adopt(call, request.Channel, owner);
        return new PlatformUsersRes
        {
            Users =
            {
                UsersOf(call, request.Channel, owner)
                    .Union(adopted)
                    .OrderBy(user => user.Created)
                    .Select(user => user.Record()),
            },
        };
    }

    /// <summary>Signs a user in, a new one when none is named, and hands out a ticket for the account service.</summary>
    [Handles("platformC/signIn", Access.Anyone)]
    internal static PlatformSignInRes SignIn(Call call, PlatformSignInReq request)
    {
        Refusal.Unless(Channels.Contains(request.Channel), GameError.BadRequest);
        var owner = OwnerOf(request.DesktopSecret);
        var user =
            request.UserId == ""
                ? Create(call, request.Channel, owner)
                : call.Data.Find<SandboxPlatform>(request.UserId);
        // Another desktop's user is as unknown as one that does not exist.
        Refusal.Unless(user?.Channel == request.Channel && user.Owner == owner, GameError.NotFound);
        var (ticket, expires) = PlatformTickets.Issue(call, user.Channel, user.Id);
        return new PlatformSignInRes
        {
            User = user.Record(),
            Ticket = ticket,
            Expires = expires,
        };
    }

    /// <summary>Stores the owner of users made before there was one, as empty, so that the store can find them by it.</summary>
    [Seeds(Seed.World)]
    internal static void MarkUnowned(Call call)
    {
        foreach (var user in call.Data.All<SandboxPlatform>().Where(user => user.Owner == ""))
            call.Data.Put(user.Id, user);
    }

    private static string OwnerOf(string secret)
    {
        Refusal.Unless(secret.Length is >= ShortestSecret and <= LongestSecret, GameError.BadRequest);
        return Secrets.Fingerprint(secret);
    }

    /// <summary>
    /// Users made before they had an owner go to the first desktop that lists their channel: on the server that runs
    /// inside the game, that is the desktop whose data folder holds them.
    /// </summary>
    private static List<SandboxPlatform> Adopt(Call call, string channel, string owner)
    {
        var adopted = call
            .Data.With<SandboxPlatform>(nameof(Owner), "")
            .Where(user => user.Owner == "" && user.Channel == channel)
            .ToList();
        foreach (var user in adopted)
            user.Owner = owner;
        return adopted;
    }

    private static List<SandboxPlatform> UsersOf(Call call, string channel, string owner) =>
        [
            .. call
                .Data.With<SandboxPlatform>(nameof(Owner), owner)
                .Where(user => user.Owner == owner && user.Channel == channel)
                .OrderBy(user => user.Created),
        ];

    private static SandboxPlatform Create(Call call, string channel, string owner)
    {
        var made = call.Server.InMemory<NewUsers>();
        made.Desktops.RefuseWhileSpent(call.Now, owner, GameError.TooOften);
        made.Addresses.Take(call.Now, call.AddressBlock, GameError.TooOften);
        made.Desktops.Take(call.Now, owner, GameError.TooOften);
        var id = (FirstUserId + call.Data.NextNumber<SandboxPlatform>()).ToString(CultureInfo.InvariantCulture);
        var number = UsersOf(call, channel, owner).Count + 1;
        return call.Data.Put(
            id,
            new SandboxPlatform
            {
                Id = id,
                Channel = channel,
                Name = $"Player {number}",
                Created = call.Now,
                Owner = owner,
            }
        );
    }

    private PlatformUserPB Record() => new() { Id = Id, Name = Name };

    /// <summary>The new users made lately, by desktop and by address; kept in memory, so a restart forgets them.</summary>
    private sealed class NewUsers
    {
        public Quota Desktops { get; } = new(NewUsersPerDesktop, NewUsersWindow);
        public Quota Addresses { get; } = new(NewUsersPerAddress, NewUsersWindow);
    }
}
