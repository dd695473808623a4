using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>What the controllers of both friend screens share: the model and their way of asking.</summary>
public abstract class FriendsController : Controller
{
    /// <summary>The module's model.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The member keeps the name it is known by.")]
    protected FriendModel _friendModel => GetData<FriendModel>();

    protected static void Toast(string key) => FlowText.ShowMessage(I18NManager.Get(key));

    /// <summary>
    /// Sends a request behind the loading overlay. A reply that outlives the module brings the player only what
    /// <paramref name="whenClosed"/> takes of it.
    /// </summary>
    protected void Request<T>(
        string path,
        Google.Protobuf.IMessage? request,
        Action<T> onReply,
        bool blocks = true,
        Action<T>? whenClosed = null
    )
        where T : Google.Protobuf.IMessage, new()
    {
        if (blocks)
            Requests.SendBlocking<T>(path, request, OnReply);
        else
            Requests.Send<T>(path, request, OnReply);

        void OnReply(T reply)
        {
            if (Container != null)
                onReply(reply);
            else
                whenClosed?.Invoke(reply);
        }
    }
}
