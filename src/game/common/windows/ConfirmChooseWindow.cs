namespace Encore.Game.Common.Windows;

/// <summary>A question about a download, with the choice never to be asked it again.</summary>
public class ConfirmChooseWindow : Window
{
    private Button _okBtn = null!;
    private Button _cancleBtn = null!;
    private Text _contenText = null!;
    private Toggle _neverNotify = null!;

    /// <summary>The id under which the choice is stored.</summary>
    public int RecordCardId;

    public string Content
    {
        get => _contenText.Value;
        set => _contenText.Value = value;
    }

    public string OkText
    {
        get => _okBtn.GetLabel().Value;
        set => _okBtn.GetLabel().Value = value;
    }

    public string CancelText
    {
        get => _cancleBtn.GetLabel().Value;
        set => _cancleBtn.GetLabel().Value = value;
    }

    /// <summary>The preference that holds 0 once the player no longer wants to be asked.</summary>
    internal static string RecordKey(int cardId) => $"RecordLoveStory{cardId}";

    public void OnNeverNotify(bool state) => Preferences.SetInt(RecordKey(RecordCardId), state ? 0 : 1);

    public void InitDownloadInfo() { }

    protected override void OnInit()
    {
        base.OnInit();
        (_okBtn, _cancleBtn) = (Find<Button>("Buttons/OkBtn"), Find<Button>("Buttons/CancelBtn"));
        (_contenText, _neverNotify) = (Find<Text>("GameBg/contentText"), Find<Toggle>("GameBg/NeverNotify"));
        Content = "";
        OkText = I18NManager.Get("Common_OK1");
        _okBtn.Clicked += OnOkBtn;
        _cancleBtn.Clicked += OnCancelBtn;
        _neverNotify.Changed += OnNeverNotify;
    }

    protected virtual void OnOkBtn()
    {
        WindowEvent = WindowEvent.Ok;
        CloseAnimation();
    }

    private void OnCancelBtn() => CloseWith(WindowEvent.Cancel);

    protected override void OnClickOutside(SceneObject go) { }
}
