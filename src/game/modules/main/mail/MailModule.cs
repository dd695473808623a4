namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The mailbox, which opens over the main screen once the server has listed its mails.</summary>
public sealed class MailModule : ModuleBase
{
    public override void Init()
    {
        DelayUnloadAtlas = 0.2f;
        RegisterModel<MailModel>();
        Requests.Send<UserMailRes>(CMD.MAIL_USERMAILS, null, ShowMailbox, _ => Leave());
    }

    private void ShowMailbox(UserMailRes res)
    {
        if (!Parent.IsAlive())
            return;
        GetData<MailModel>().Init(res);
        AddPanel<MailPanel>();
    }

    private void Leave()
    {
        if (Parent.IsAlive())
            ModuleManager.Instance.GoBack();
    }
}
