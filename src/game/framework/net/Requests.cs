namespace Encore.Game.Framework.Net;

/// <summary>
/// The three ways in which screens ask the game server. A failure is handled as <see cref="NetWorkManager"/> says.
/// <para>
/// A request sent for a part of a screen (its owner: a controller, panel, view, window or module) is bound to it. Its
/// reply runs in two steps: <c>apply</c>, what it changes in the player's data, always runs, and runs first; then
/// <c>show</c> runs, only while the owner is here. Once the owner is destroyed or its module closed, neither the
/// <c>show</c> step nor the error callback runs. A reply whose steps of data and of showing must alternate runs whole,
/// as a plain request, and wraps those that show in <see cref="Owners.IfHere"/>.
/// </para>
/// </summary>
public static class Requests
{
    /// <summary>Asks while the player goes on, for no screen: the reply and the failure always arrive.</summary>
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

    /// <summary>Asks while the player goes on, for <paramref name="owner"/>.</summary>
    public static void Send<T>(
        IOwner owner,
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T>? show,
        Action<T>? apply = null,
        Action<HttpErrorVo>? onError = null
    )
        where T : Google.Protobuf.IMessage, new() =>
        Send(cmd, request, Bound(owner, show, apply), Bound(owner, onError));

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

    /// <summary>Asks behind the busy mask, for <paramref name="owner"/>; the mask goes whatever became of it.</summary>
    public static void SendBlocking<T>(
        IOwner owner,
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T>? show,
        Action<T>? apply = null,
        Action<HttpErrorVo>? onError = null
    )
        where T : Google.Protobuf.IMessage, new() =>
        SendBlocking(cmd, request, Bound(owner, show, apply), Bound(owner, onError));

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

    /// <summary>A reply's two steps as one callback: the data's always, first; the screen's while its owner is here.</summary>
    private static Action<T> Bound<T>(IOwner owner, Action<T>? show, Action<T>? apply = null) =>
        reply =>
        {
            apply?.Invoke(reply);
            if (show is not null && !owner.IsGone)
                show(reply);
        };

    /// <summary>A failure's callback that only runs while its owner is here.</summary>
    private static Action<HttpErrorVo>? Bound(IOwner owner, Action<HttpErrorVo>? onError) =>
        onError is null ? null : error => owner.IfHere(() => onError(error));
}
