using Google.Protobuf.Collections;

namespace net.dravenor.account.bean.protocol;

/// <summary>A request that carries the login result of a platform's own channel.</summary>
public interface IChannelLogin
{
    string ChannelAccount { get; set; }
    string FullChannel { get; set; }
    string SdkVersion { get; set; }
    int Version { get; set; }
    int GameTypeId { get; set; }
    MapField<string, string> ChannelArgs { get; }
}

public sealed partial class LoginReq : IChannelLogin;

public sealed partial class BindChannelReq : IChannelLogin;

public sealed partial class RemoveChannelReq : IChannelLogin;
