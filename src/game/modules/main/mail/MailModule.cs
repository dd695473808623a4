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

    private static void Leave() => ModuleManager.Instance.GoBack();
}
