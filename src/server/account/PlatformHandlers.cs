using net.dravenor.account.bean.protocol;
using LoginReq = net.dravenor.account.bean.protocol.LoginReq;

namespace Encore.Server.Account;

/// <summary>Logging in with a user of the sandbox platform, and linking and unlinking such users to accounts.</summary>
internal static class PlatformHandlers
{
    private const int PlatformType = 3;
    private const string ChannelSeparator = "@@@";
    private const int LongestFullChannel = 128;

    /// <summary>Whether a login is a platform's, which carries the platform's result in place of a name and password.</summary>
    public static bool IsPlatformLogin(LoginReq request) =>
        request.ChannelAccount != "" || request.ChannelArgs.Count > 0;

    /// <summary>A new platform user gets a new account; a known one logs in to the account it is linked to.</summary>
    public static UserRes Login(Call call, LoginReq request)
    {
        var (channel, user) = Vouched(call, request.FullChannel, request.ChannelAccount, request.ChannelArgs);
        var account = PlatformLink.Holder(call, channel, user) ?? AccountRecord.CreateForPlatform(call, channel, user);
        var reply = SignInHandlers.SignIn(call, account, request.AndroididUuid);
        reply.ChannelAccount = $"{channel.ToLowerInvariant()}_{user}";
        return reply;
    }

    [AccountPath("/userC/userChannels")]
    internal static StringRes Linked(Call call, StringReq request) =>
        new() { Str = string.Join(',', SignInHandlers.Authenticate(call, request.Req, request.Token).Platforms.Keys) };

    [AccountPath("/userC/addChannel")]
    internal static RetMsg Link(Call call, BindChannelReq request)
    {
        var account = SignInHandlers.Authenticate(call, request.AccountId, request.Token);
        var (channel, user) = Vouched(call, request.FullChannel, request.ChannelAccount, request.ChannelArgs);
        PlatformLink.Link(call, account, channel, user);
        return new RetMsg();
    }

    /// <summary>The platform must vouch for the linked user, so that a token alone cannot take a way in away.</summary>
    [AccountPath("/userC/removeChannel")]
    internal static RetMsg Unlink(Call call, RemoveChannelReq request)
    {
        var account = SignInHandlers.Authenticate(call, request.AccountId, request.Token);
        var (channel, user) = Vouched(call, request.FullChannel, request.ChannelAccount, request.ChannelArgs);
        PlatformLink.Unlink(call, account, channel, user);
        return new RetMsg();
    }

    internal static int? TypeOf(AccountRecord account) => account.MadeOnPlatform == "" ? null : PlatformType;

    /// <summary>The channel and user that the platform's ticket vouches for, which must be those that the request names.</summary>
    private static (string Channel, string User) Vouched(
        Call call,
        string fullChannel,
        string user,
        Google.Protobuf.Collections.MapField<string, string> arguments
    )
    {
        Refusal.Unless(
            fullChannel.Length <= LongestFullChannel && user.Length <= PlatformTickets.LongestField,
            AccountError.PlatformTicketInvalid
        );
        var at = fullChannel.LastIndexOf(ChannelSeparator, StringComparison.Ordinal);
        var channel = at < 0 ? "" : fullChannel[(at + ChannelSeparator.Length)..];
        Refusal.Unless(SandboxPlatform.Channels.Contains(channel), AccountError.NoPlatformLogin);
        var ticket = arguments.TryGetValue(PlatformTickets.ArgumentKey, out var given) ? given : "";
        Refusal.Unless(ticket != "" && user != "", AccountError.PlatformTicketInvalid);
        PlatformTickets.Redeem(call, ticket, channel, user);
        return (channel, user);
    }
}
