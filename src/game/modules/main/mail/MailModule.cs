namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The mailbox, which opens over the main screen once the server has listed its mails.</summary>
public sealed class MailModule : ModuleBase
{
    public override void Init()
    {
        DelayUnloadAtlas = 0.2f;
        RegisterModel<MailModel>();
        Requests.Send<UserMailRes>(this, CMD.MAIL_USERMAILS, null, null, ShowMailbox, onError: _ => Leave());
    }

    private void ShowMailbox(UserMailRes res)
    {
        GetData<MailModel>().Init(res);
        AddPanel<MailPanel>();
    }

    /// <summary>
    /// A module tapped on the main screen while the mailbox waited for its list lies above it, and stays: the mailbox
    /// has nothing to show, and going back over that module would show it again, empty.
    /// </summary>
    internal static void Leave() => ModuleManager.Instance.Leave(ModuleConfig.MODULE_MAIL);
}
