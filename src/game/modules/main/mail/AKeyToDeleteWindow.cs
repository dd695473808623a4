namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Asks before all read mails are deleted.</summary>
public sealed class AKeyToDeleteWindow : Window
{
    public const string Path = "Mail/Prefabs/AKeyToDeleteWindow";

    protected override void Awake()
    {
        Find<Text>("Window/ContentText").Value = I18NManager.Get("Mail_IsOnDeletAllMail");
        Find<Button>("Window/OkBtn").Clicked += Confirm;
        Find<Button>("Window/CancelBtn").Clicked += Close;
        PointerClickListener.Get(Find("OnClick")).onClick = _ => Close();
    }

    protected override void OnClickOutside(SceneObject go) { }

    private void Confirm()
    {
        EventDispatcher.TriggerEvent(EventConst.DeleteReadMail);
        CloseWith(WindowEvent.Ok);
    }
}
