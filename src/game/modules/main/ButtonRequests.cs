namespace Encore.Game.Modules.MainScreen;

/// <summary>Requests that a double tap must not send twice.</summary>
internal static class ButtonRequests
{
    /// <summary>
    /// Disables the button for good, unless the request fails. The reply is for the button's screen: what it changes
    /// in the player's data always lands, what it shows only while the button is there.
    /// </summary>
    public static void SendOnce<T>(
        this Button button,
        string path,
        Google.Protobuf.IMessage request,
        Action<T> show,
        Action<T> apply
    )
        where T : Google.Protobuf.IMessage, new()
    {
        button.Interactable = false;
        Requests.Send(button, path, request, apply, show, _ => button.Interactable = true);
    }
}
