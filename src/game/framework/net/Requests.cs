namespace Encore.Game.Framework.Net;

/// <summary>The three ways in which screens ask the game server. A failure is handled as <see cref="NetWorkManager"/> says.</summary>
public static class Requests
{
    /// <summary>Asks while the player goes on.</summary>
    public static void Send<T>(
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T> onReply,
        Action<HttpErrorVo>? onError = null
    )
        where T : Google.Protobuf.IMessage, new() =>
        NetWorkManager.Instance.Send(
            cmd,
            request is null ? null : NetWorkManager.GetByteData(request),
            onReply,
            onError
        );

    /// <summary>Asks behind the busy mask, which goes with the reply or the failure.</summary>
    public static void SendBlocking<T>(
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T> onReply,
        Action<HttpErrorVo>? onError = null
    )
        where T : Google.Protobuf.IMessage, new()
    {
        LoadingOverlay.Instance.Show();
        Send<T>(cmd, request, OnReply, onError);

        void OnReply(T reply)
        {
            LoadingOverlay.Instance.Hide();
            onReply(reply);
        }
    }

    /// <summary>Reads a rule table from the device, unless the version service has announced a newer one.</summary>
    public static void LoadTable<T>(string cmd, Action<T> onReply, Action<HttpErrorVo>? onError = null)
        where T : Google.Protobuf.IMessage, new() =>
        NetWorkManager.Instance.Send(
            cmd,
            null,
            onReply,
            onError,
            cache: true,
            version: GlobalData.VersionData.VersionDic[cmd]
        );
}
