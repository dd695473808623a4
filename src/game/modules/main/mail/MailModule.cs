namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The mailbox, which opens over the main screen once the server has listed its mails.</summary>
public sealed class MailModule : ModuleBase
{
    public override void Init()
    {
        DelayUnloadAtlas = 0.2f;
        RegisterModel<MailModel>();
        LoadingOverlay.Instance.Show();
        NetWorkManager.Instance.Send<UserMailRes>(CMD.MAIL_USERMAILS, null, ShowMailbox, errCallback: _ => Leave());
    }

    private void ShowMailbox(UserMailRes res)
    {
        LoadingOverlay.Instance.Hide();
        if (!Parent.IsAlive())
            return;
        GetData<MailModel>().Init(res);
        new MailPanel().Init(this);
    }

    private void Leave()
    {
        if (Parent.IsAlive())
            ModuleManager.Instance.GoBack();
    }
}
