/*
 * Shows a notice with a verify button and a close button. Awake finds the parts and sets the
 * default texts, and SetData then adapts them to the player's state, so it has to come after
 * Awake. Verifying raises an event and leaves the window open; the other button closes it.
 */
namespace Encore.Game.Modules.MainScreen.RealName;

/// <summary>Says how long the player has been online and offers real-name verification.</summary>
public sealed class ConfirmBindIdCardWindow : Window
{
    internal const string Path = "GameMain/Prefabs/BindCardId/ConfirmBindIdCard";

    private Button _closeBtn = null!;
    private Text _contenText = null!;
    private Button _okBtn = null!;
    private Text _titleText = null!;

    /// <summary>
    /// The text component itself holds the value, so this works only once Awake has found it; the
    /// two properties below follow the same pattern.
    /// </summary>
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

    /// <summary>Quitting only closes the window: the game goes on.</summary>
    public void SetData(string content, bool enableOk, bool needtoquit)
    {
        Content = content;
        _okBtn.Interactable = enableOk;
        _okBtn.GetComponent<Image>().Color = enableOk ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        // A disabled button means that verification is done, and its label says so. An enabled one
        // keeps the label from Awake.
        if (!enableOk)
            OkText = I18NManager.Get("GameMain_Verified");
        // The close button keeps its "later" label only when verification is still possible and no
        // quitting is asked for.
        if (!enableOk || needtoquit)
        {
            _closeBtn.GetLabel().Value = I18NManager.Get("GameMain_QuitNotice");
            _closeBtn.ClearListeners();
            _closeBtn.Clicked += QuitGame;
        }
    }

    public void QuitGame() => Close();

    public void OnOkBtn() => EventDispatcher.TriggerEvent(EventConst.ShowConfirmBind);

    protected override void Awake()
    {
        _contenText = Find<Text>("contentText");
        _titleText = Find<Text>("Title/Text");
        _okBtn = Find<Button>("OkBtn");
        _okBtn.Clicked += OnOkBtn;
        _closeBtn = Find<Button>("CancleBtn");
        _closeBtn.Clicked += Close;
        _closeBtn.GetLabel().Value = I18NManager.Get("GameMain_Later");
        // Goes through the property, so the button must have been found above.
        OkText = I18NManager.Get("GameMain_Verify");
        Title = I18NManager.Get("GameMain_OnlineTime");
    }
}
