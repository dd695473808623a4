/*
 * Asks for confirmation and deletes nothing itself: the OK button raises DeleteReadMail, which
 * MailController answers with a request to the server. The cancel button and a tap on the OnClick
 * object close the window without raising it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Asks before all read mails are deleted.</summary>
public sealed class AKeyToDeleteWindow : Window
{
    internal const string Path = "Mail/Prefabs/AKeyToDeleteWindow";

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text contentText = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button okBtn = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Button cancelBtn = null!;

    private SceneObject _onClick = null!;

    protected override void Awake()
    {
        contentText = Find<Text>("Window/ContentText");
        okBtn = Find<Button>("Window/OkBtn");
        cancelBtn = Find<Button>("Window/CancelBtn");
        _onClick = Find("OnClick");
        contentText.Value = I18NManager.Get("Mail_IsOnDeletAllMail");
        okBtn.Clicked += Confirm;
        cancelBtn.Clicked += Close;
        PointerClickListener.Get(_onClick).onClick = _ => Close();
    }

    /// <summary>
    /// Does nothing on purpose of this window's own wiring: a tap that should dismiss it arrives
    /// through the listener that Awake puts on OnClick.
    /// </summary>
    protected override void OnClickOutside(SceneObject go) { }

    private void Confirm()
    {
        // The controller sends the request in its own name, so closing the window right after does
        // not tie the request to it.
        EventDispatcher.TriggerEvent(EventConst.DeleteReadMail);
        CloseWith(WindowEvent.Ok);
    }
}
