/*
 * Shows an offer with a single OK button, which closes the window with WindowEvent.Ok; clicks
 * outside keep the handling of Window, as nothing here overrides it.
 */
namespace Encore.Game.Common.Windows;

/// <summary>Offers the download of the remaining content, and the reward for it.</summary>
public class DownloadTipsWindow : Window
{
    private Text _contenText = null!;
    private Button _okBtn = null!;
    private Text _titleText = null!;

    public string Title
    {
        get => _titleText.Value;
        set => _titleText.Value = value;
    }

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

    /// <summary>
    /// Looks the icon up by path at each call, so it needs no field from OnInit.
    /// </summary>
    public void SetCardShow(bool isShown) => Find("GameBg/contentText/CardIcon").SetActive(isShown);

    protected override void OnInit()
    {
        base.OnInit();
        (_contenText, _okBtn) = (Find<Text>("GameBg/contentText"), Find<Button>("Buttons/OkBtn"));
        _titleText = Find<Text>("Title");
        // Blanks the template's texts until the opener sets its own; the button caption is left as
        // it is.
        Title = Content = "";
        _okBtn.Clicked += OnOkBtn;
    }

    protected virtual void OnOkBtn()
    {
        WindowEvent = WindowEvent.Ok;
        CloseAnimation();
    }
}
