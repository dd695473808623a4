namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>Lists what taking all attachments has brought.</summary>
public sealed class AKeyToGetWindow : Window
{
    public const string Path = "Mail/Prefabs/AKeyToGetWindow";

    public void SetData(int count, List<MailAwardVO> list)
    {
        Find("Window/Nothing").SetActive(count == 0);
        Find<RecyclingList>("Window/Awards")
            .Show(count, (cell, index) => cell.GetComponent<MailAwardItem>().SetData(list[index]));
    }

    protected override void Awake() => PointerClickListener.Get(Find("OnClick")).onClick = _ => Close();

    protected override void OnClickOutside(SceneObject go) { }
}
