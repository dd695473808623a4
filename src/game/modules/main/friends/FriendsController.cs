using Google.Protobuf;

namespace Encore.Game.Modules.MainScreen.Friends;

/// <summary>What the controllers of both friend screens share: the model, the rows' events and their way of asking.</summary>
public abstract class FriendsController : Controller
{
    private readonly List<string> _events = [];

    protected FriendModel Friends => GetData<FriendModel>();

    public override void Destroy()
    {
        base.Destroy();
        _events.ForEach(EventDispatcher.RemoveEvent);
    }

    protected static void Toast(string key) => FlowText.ShowMessage(I18NManager.Get(key));

    /// <summary>Listens, for the life of the controller, to a row's event that carries a player's id.</summary>
    protected void Listen(string name, Action<int> handler)
    {
        _events.Add(name);
        EventDispatcher.AddEventListener(name, handler);
    }

    /// <summary>Sends a request behind the loading overlay. A reply that outlives the module is dropped.</summary>
    protected void Request<T>(string path, Google.Protobuf.IMessage? request, Action<T> onReply, bool blocks = true)
        where T : Google.Protobuf.IMessage, new()
    {
        if (blocks)
            LoadingOverlay.Instance.Show();
        NetWorkManager.Instance.Send<T>(path, request?.ToByteArray(), OnReply);

        void OnReply(T reply)
        {
            if (blocks)
                LoadingOverlay.Instance.Hide();
            if (Container != null)
                onReply(reply);
        }
    }
}
