using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>What the controllers of both friend screens share: the model and their way of asking.</summary>
public abstract class FriendsController : Controller
{
    /// <summary>The module's model, taken when the controller joins the module.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The member keeps the name it is known by.")]
    protected FriendModel _friendModel = null!;

    public override void Init() => _friendModel = GetData<FriendModel>();

    protected static void Toast(string key) => FlowText.ShowMessage(I18NManager.Get(key));

    /// <summary>Sends a request behind the loading overlay; its answer runs whole, whatever became of the screen.</summary>
    protected void Request<T>(string path, Google.Protobuf.IMessage? request, Action<T> onReply, bool blocks = true)
        where T : Google.Protobuf.IMessage, new()
    {
        if (blocks)
            Requests.SendBlocking(this, path, request, onReply, null);
        else
            Requests.Send(this, path, request, onReply, null);
    }
}
