namespace Encore.Game.Modules.MainScreen;

/// <summary>Requests that a double tap must not send twice.</summary>
internal static class ButtonRequests
{
    /// <summary>Disables the button for good, unless the request fails.</summary>
    public static void SendOnce<T>(this Button button, string path, Google.Protobuf.IMessage request, Action<T> onReply)
        where T : Google.Protobuf.IMessage, new()
    {
        button.Interactable = false;
        Requests.Send(path, request, onReply, _ => button.Interactable = true);
    }
}
