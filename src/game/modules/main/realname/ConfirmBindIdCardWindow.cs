namespace Encore.Game.Modules.MainScreen.RealName;

/// <summary>Says how long the player has been online and offers real-name verification.</summary>
public sealed class ConfirmBindIdCardWindow : Window
{
    public const string Path = "GameMain/Prefabs/BindCardId/ConfirmBindIdCard";

    private Button _okBtn;
    private Button _closeBtn;

    public string Title
    {
        get => Find<Text>("Title/Text").Value;
        set => Find<Text>("Title/Text").Value = value;
    }

    public string Content
    {
        get => Find<Text>("contentText").Value;
        set => Find<Text>("contentText").Value = value;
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
        if (!enableOk)
            OkText = I18NManager.Get("GameMain_Verified");
        if (!enableOk || needtoquit)
            _closeBtn.GetLabel().Value = I18NManager.Get("GameMain_QuitNotice");
    }

    protected override void Awake()
    {
        _okBtn = Find<Button>("OkBtn");
        _okBtn.Clicked += () => EventDispatcher.TriggerEvent(EventConst.ShowConfirmBind);
        _closeBtn = Find<Button>("CancleBtn");
        _closeBtn.Clicked += Close;
        _closeBtn.GetLabel().Value = I18NManager.Get("GameMain_Later");
        OkText = I18NManager.Get("GameMain_Verify");
        Title = I18NManager.Get("GameMain_OnlineTime");
    }
}
