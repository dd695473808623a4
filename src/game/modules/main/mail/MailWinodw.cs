namespace Encore.Game.Modules.MainScreen.Mail;

/// <summary>The list of mails. Closing it (a tap on the dimmed background) leaves the module.</summary>
public sealed class MailWinodw : Window
{
    internal const string Path = "Mail/Prefabs/MailWinodw";

    /// <summary>Letters the list shows without scrolling, and the height that each takes with its gap.</summary>
    private const int RowsShown = 4;

    private const float RowPitch = 200f;

    private SceneObject _rows = null!;
    private float? _fullHeight;

    public void SetData(UserMailState state, List<UserMailVO> list)
    {
        IsHaveUserMail(state);
        CreateUserMailItem(list);
    }

    public void IsHaveUserMail(UserMailState state)
    {
        var isEmpty = state == UserMailState.NoMail;
        Find("Bg/NoMail").SetActive(isEmpty);
        Find("Bg/AKeyToGetBtn").SetActive(!isEmpty);
        Find("Bg/AKeyToDeleteBtn").SetActive(!isEmpty);
        FitRows();
    }

    public void DestroyOneMailItem(int id)
    {
        _rows.TryFind($"{id}")?.DestroyNow();
        FitRows();
    }

    public override void Close()
    {
        base.Close();
        if (Container != null)
            MailModule.Leave();
    }

    protected override void Awake()
    {
        _rows = Find("Bg/UserMailList/Content");
        Find<Button>("Bg/AKeyToGetBtn").Clicked += () => SendMessage(new Message(MessageConst.CMD_MAIL_A_KEY_TO_GET));
        Find<Button>("Bg/AKeyToDeleteBtn").Clicked += () =>
            SendMessage(new Message(MessageConst.CMD_MAIL_A_KEY_TO_DELETE));
    }

    private void CreateUserMailItem(List<UserMailVO> list)
    {
        _rows.RemoveChildren();
        foreach (var mail in list)
        {
            var row = InstantiatePrefab("Mail/Prefabs/MailItem", _rows);
            row.Name = $"{mail.Id}";
            row.GetComponent<UserMailItem>().SetData(mail);
        }
        FitRows();
    }

    /// <summary>A short list takes a shorter window; an empty one keeps the full height for its sign.</summary>
    private void FitRows()
    {
        _fullHeight ??= Box.Height;
        var rows = _rows.ChildCount;
        Box.Height =
            rows == 0 ? _fullHeight.Value : _fullHeight.Value - (RowsShown - Math.Min(rows, RowsShown)) * RowPitch;
    }
}
