using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Opens the mailbox window, and takes it along when the module goes.</summary>
public sealed class MailPanel : ReturnablePanel
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly string path = MailWinodw.Path;

    private MailController _mailController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _mailController = OpenWindow(path, (MailWinodw view) => new MailController { Winodw = view });
    }

    public override void OnBackClick() => MailModule.Leave();

    public override void Destroy()
    {
        // A window that still belongs to the module leaves it on closing.
        UnregisterView(_mailController.Winodw);
        base.Destroy();
    }
}
