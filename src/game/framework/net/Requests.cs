namespace Encore.Game.Framework.Net;

/// <summary>
/// The ways in which screens ask the game server. A failure is handled as <see cref="NetWorkManager"/> says; each
/// returns the pending request, none when no server is known.
/// <para>
/// A request is sent for its owner (a controller, panel, view, window or module; <see cref="Owners.NoScreen"/> for
/// work that belongs to no screen). Its reply runs in two steps, in the order the parameters give them: <c>apply</c>,
/// what it changes in the player's data, always runs, and runs first; then <c>show</c> runs, only while the owner is
/// here. Once the owner is destroyed or its module closed, neither the <c>show</c> step nor <c>onError</c> runs;
/// <c>applyError</c>, what a failure changes, runs whatever became of the owner, before <c>onError</c>. A reply whose
/// steps of data and of showing must alternate runs whole in <c>apply</c>, and wraps those that show in
/// <see cref="Owners.IfHere"/>.
/// </para>
/// </summary>
internal static class Requests
{
    /// <summary>Asks while the player goes on, with one callback that always hears the reply.</summary>
    public static HttpMessage<T>? Send<T>(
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
    public static HttpMessage<T>? Send<T>(
        IOwner owner,
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T>? apply,
        Action<T>? show,
        Action<HttpErrorVo>? onError = null,
        Action<HttpErrorVo>? applyError = null
    )
        where T : Google.Protobuf.IMessage, new() =>
        Send(cmd, request, Bound(owner, apply, show), Bound(owner, onError, applyError));

    /// <summary>Asks behind the busy mask, which goes with the reply or the failure.</summary>
    public static HttpMessage<T>? SendBlocking<T>(
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T> onReply,
        Action<HttpErrorVo>? onError = null
    )
        where T : Google.Protobuf.IMessage, new()
    {
        LoadingOverlay.Instance.Show();
        return Send<T>(cmd, request, OnReply, onError);

        void OnReply(T reply)
        {
            LoadingOverlay.Instance.Hide();
            onReply(reply);
        }
    }

    /// <summary>Asks behind the busy mask, for <paramref name="owner"/>; the mask goes whatever became of it.</summary>
    public static HttpMessage<T>? SendBlocking<T>(
        IOwner owner,
        string cmd,
        Google.Protobuf.IMessage? request,
        Action<T>? apply,
        Action<T>? show,
        Action<HttpErrorVo>? onError = null,
        Action<HttpErrorVo>? applyError = null
    )
        where T : Google.Protobuf.IMessage, new() =>
        SendBlocking(cmd, request, Bound(owner, apply, show), Bound(owner, onError, applyError));

    /// <summary>Reads a rule table from the device, unless the version service has announced a newer one.</summary>
    public static HttpMessage<T>? LoadTable<T>(string cmd, Action<T> onReply, Action<HttpErrorVo>? onError = null)
        where T : Google.Protobuf.IMessage, new() =>
        NetWorkManager.Instance.Send(
            cmd,
            null,
            onReply,
            onError,
            cache: true,
            version: GlobalData.VersionData.VersionDic[cmd]
        );

    /// <summary>Reads a rule table as <see cref="LoadTable{T}(string, Action{T}, Action{HttpErrorVo})"/>, for <paramref name="owner"/>.</summary>
    public static HttpMessage<T>? LoadTable<T>(
        IOwner owner,
        string cmd,
        Action<T>? apply,
        Action<T>? show,
        Action<HttpErrorVo>? onError = null,
        Action<HttpErrorVo>? applyError = null
    )
        where T : Google.Protobuf.IMessage, new() =>
        LoadTable(cmd, Bound(owner, apply, show), Bound(owner, onError, applyError));

    /// <summary>
    /// Reads what the device keeps of an answer, as a table's load does, but without a version: the kept answer is
    /// taken whatever the version service has announced.
    /// </summary>
    public static HttpMessage<T>? LoadKept<T>(IOwner owner, string cmd, Action<T>? apply, Action<T>? show)
        where T : Google.Protobuf.IMessage, new() =>
        NetWorkManager.Instance.Send(cmd, null, Bound(owner, apply, show), cache: true);

    /// <summary>A reply's two steps as one callback: the data's always, first; the screen's while its owner is here.</summary>
    private static Action<T> Bound<T>(IOwner owner, Action<T>? apply, Action<T>? show) =>
        reply =>
        {
            apply?.Invoke(reply);
            if (show is not null && !owner.IsGone)
                show(reply);
        };

    /// <summary>A failure's two steps: what it changes always, then what it shows while its owner is here.</summary>
    private static Action<HttpErrorVo>? Bound(
        IOwner owner,
        Action<HttpErrorVo>? onError,
        Action<HttpErrorVo>? applyError
    ) =>
        (onError, applyError) switch
        {
            (null, null) => null,
            _ => error =>
            {
                applyError?.Invoke(error);
                if (onError is not null && !owner.IsGone)
                    onError(error);
            },
        };
}
