/*
 * Shows one short message over the screen and takes it away after a delay or a tap. ShowMsg
 * replaces a toast that is still open, then leaves the text in a static field and has the popup
 * manager open the module, which builds panel, view and controller. The view's Awake copies the
 * text, and Show displays it and starts the delay. _isShow tells ShowMsg whether a toast is open;
 * CloseMsg clears it on both ways out.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Sdk.Service.Screens.Popups;

/// <summary>The help centre's toast: one short text that closes after 1.5 s or at a tap.</summary>
public sealed class VeskCscMsgView : VeskCSCBaseUIView
{
    private const float Seconds = 1.5f;
    private const float PortraitScale = 1.4f;

    /// <summary>
    /// Both fields outlive the view, so a loop reset clears them; an _isShow left true would make
    /// the next ShowMsg close a popup that may be gone.
    /// </summary>
    static VeskCscMsgView() => Loop.Resetting += () => (_showMsg, _isShow) = ("", false);

    private static string _showMsg = "";
    private static bool _isShow;

    private string _msg = "";
    private Button _backGroundBtn = null!;
    private Image _backImage = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _MsgText = null!;

    public static void ShowMsg(string msg)
    {
        // A new message does not wait for the old one: the open toast is closed first, and the
        // newest text wins.
        if (_isShow)
            VeskPopupManager.Instance.Close(true, VeskServiceModuleConfig.MODULE_SERVICE_MSG);
        (_isShow, _showMsg) = (true, msg);
        VeskPopupManager.Instance.ShowModule(VeskServiceModuleConfig.MODULE_SERVICE_MSG, true);
    }

    public override void Show(float delay)
    {
        _MsgText.Value = _msg;
        CallAfter(Seconds, CloseMsg);
        if (SceneObject.ActiveSelf)
            PopIn(0.5f);
        else
            SceneObject.SetActive(true);
        // Only the picture with its text is enlarged; the background button already has the size
        // of the screen.
        if (!Store.isLandscape)
            _backImage.SceneObject.LocalScale = new(PortraitScale);
    }

    protected override void Awake()
    {
        // Takes the text of this opening; _showMsg changes with the next ShowMsg.
        _msg = _showMsg;
        _backGroundBtn = Find<Button>("backBtn");
        // As large as the screen, so a tap need not hit the text to close the toast.
        _backGroundBtn.Box.Size = ScreenSize;
        _backGroundBtn.Clicked += CloseMsg;
        _MsgText = Find<Text>("Image/MsgText");
        _backImage = Find<Image>("Image");
        LoadUISettingTextColor(VeskCSCBaseView.VeskAccountBaseSetting.MainFontColor, _MsgText);
        LoadUISettingImageColor(VeskCSCBaseView.VeskAccountBaseSetting.MainImageColor, _backImage);
    }

    private static void CloseMsg()
    {
        _isShow = false;
        VeskPopupManager.Instance.Close(true, VeskServiceModuleConfig.MODULE_SERVICE_MSG);
    }
}

/// <summary>The toast as a popup: its panel is built when it opens and destroyed when it closes.</summary>
public sealed class VeskServiceMsgModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private VeskCscMsgViewPanel _panel = null!;

    public override void Init()
    {
        _panel = new VeskCscMsgViewPanel();
        // Makes the view and controller that Show needs on the next line.
        _panel.Init(this);
        _panel.Show(0);
    }

    /// <summary>The toast takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    public override void Hide() => _panel.Hide();

    public override void Show(float delay) => _panel.Show(delay);

    public void Close() => _panel.Destroy();
}

public sealed class VeskCscMsgViewPanel : VeskSDKPanel
{
    private VeskCscMsgViewController _controller = null!;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        var view = ServiceViews.Build<VeskCscMsgView>(this, module, "MsgShowView");
        _controller = new VeskCscMsgViewController { View = view };
        RegisterController(_controller);
    }

    public override void Show(float delay) => _controller.View.Show(delay);

    public override void Hide() => _controller.View.Hide();

    /// <summary>Destroys the view and lets the controller go from the module.</summary>
    public override void Destroy()
    {
        base.Destroy();
        Module.UnregisterController(_controller);
    }
}

public sealed class VeskCscMsgViewController : VeskSDKController
{
    private VeskCscMsgView _view = null!;

    public VeskCscMsgView View
    {
        get => _view;
        set => _view = value;
    }

    /// <summary>The toast takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    /// <summary>
    /// After this the controller holds no view, and Show or Hide would fail on null.
    /// </summary>
    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();
}
