using Google.Protobuf;
using net.dravenor.account.bean.protocol;
using IMessage = Google.Protobuf.IMessage;
using LoginReq = Com.Proto.LoginReq;

namespace Encore.Tests.Server;

/// <summary>
/// Talks to a server as the client does, keeping the first cookie that it is given; from 127.0.0.1, or from the other
/// address of loopback given.
/// </summary>
public sealed class Caller(Func<string> address, string? from = null)
{
    public const string Device = "test-device";

    /// <summary>The digest of the password that <see cref="Register"/> gives.</summary>
    public const string Digest = "0123456789ABCDEF0123456789ABCDEF";

    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseCookies = false, UseProxy = false });

    private readonly HttpClient _http = from is null ? Http : Loopback.From(from);

    public string? Cookie { get; set; }

    /// <summary>Sent as the id of each request while it is set, as the client names a request and its resends.</summary>
    public string? RequestId { get; set; }

    /// <summary>The cookie that the latest reply set, whether or not it was kept.</summary>
    public string? OfferedCookie { get; private set; }
    public UserRes Account { get; set; } = new();
    public int RoleId { get; private set; }

    public Caller AsGuest()
    {
        Account = Send<UserRes>("account/userC/regRanAccount", new RegRanReq { AndroididUuid = Device });
        return this;
    }

    public Caller Register(string name)
    {
        Account = Send<UserRes>(
            "account/userC/register",
            new RegisterReq
            {
                Account = name,
                Pwd = Digest,
                AndroididUuid = Device,
            }
        );
        return this;
    }

    public LoginRes LogIn() =>
        Send<LoginRes>("loginC/login", new LoginReq { Account = Account.AccountId, Pwd = Account.Token });

    /// <summary>Logs the account's role in, after creating it if there is none.</summary>
    public Caller Play(string name = "Robin")
    {
        var role = LogIn().Users.FirstOrDefault()
            ?? Send<CreateUserRes>("userC/createUser", new CreateUserReq { Name = name }).User;
        RoleId = role.UserId;
        Snapshot();
        return this;
    }

    public UserLoginRes Snapshot() => Send<UserLoginRes>("userC/userLogin", new UserLoginReq { UserId = RoleId });

    /// <summary>Sends a request that must succeed.</summary>
    public T Send<T>(string path, IMessage? request = null)
        where T : IMessage, new()
    {
        var reply = Wire.Parse<T>(Post(path, request?.ToByteArray() ?? []));
        Assert.Equal((path, -1), (path, Wire.ResultCode(reply)));
        return reply;
    }

    /// <summary>Sends a request that must be refused.</summary>
    public void Refused(Enum error, string path, IMessage? request = null) =>
        Assert.Equal(Convert.ToInt32(error), Code(path, request?.ToByteArray() ?? []));

    public int Code(string path, byte[] body) => Wire.Parse<SimpleRes>(Post(path, body)).Ret;

    public byte[] Post(string path, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address() + path)
        {
            Content = new ByteArrayContent(body),
        };
        if (Cookie is not null)
            request.Headers.Add("Cookie", Cookie);
        if (RequestId is not null)
            request.Headers.Add(Wire.RequestIdHeader, RequestId);
        using var response = _http.Send(request).EnsureSuccessStatusCode();
        OfferedCookie = response.Headers.TryGetValues("Set-Cookie", out var cookies) ? cookies.Single() : null;
        Cookie ??= OfferedCookie;
        return response.Content.ReadAsByteArrayAsync().Result;
    }
}
