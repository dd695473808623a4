namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Opens the mailbox window, and takes it along when the module goes.</summary>
public sealed class MailPanel : ReturnablePanel
{
    private MailWinodw _window;

    public override void Init(IModule module)
    {
        base.Init(module);
        _window = InstantiateWindow<MailWinodw>(MailWinodw.Path);
        StartController(new MailController { Winodw = _window });
    }

    public override void Destroy()
    {
        // A window that still belongs to the module leaves it on closing.
        UnregisterView(_window);
        base.Destroy();
    }
}
