using System.Globalization;

namespace Encore.Sdk.Service.Screens.Popups;

/// <summary>The blocking overlay around requests: invisible for half a second, then dimmed with an animation.</summary>
public sealed class VeskCSCLoadingView : VeskSDKView
{
    public const string Template = "ServiceSDK/VeskCSCLoadingView";
    private const float RevealSeconds = 0.5f;
    private const int BallAnimation = 1;

    static VeskCSCLoadingView() => Loop.Resetting += () => Popup = null;

    public static bool hasShowLoading => Popup != null;

    private static VeskSDKIPopup? Popup { get; set; }

    private SceneObject _ballAnimation = null!;
    private SceneObject _otherAnimation = null!;
    private Image? _backBtn;

    public static void ShowLoading() =>
        Popup ??= VeskPopupManager.Instance.ShowModule(VeskServiceModuleConfig.MODULE_SERVICE_LOADING, true);

    /// <summary>Closes the overlay itself, whatever has opened over it.</summary>
    public static void CloseLoading()
    {
        if (Popup is not { } overlay)
            return;
        Popup = null;
        VeskPopupManager.Instance.Close(overlay);
    }

    /// <summary>The first four bytes of a hexadecimal text, "#" ignored, as red, green, blue and alpha.</summary>
    public static Color HexToColor(string hex)
    {
        var digits = hex.Replace("#", "");
        return Color.FromBytes(Byte(0), Byte(2), Byte(4), Byte(6));

        int Byte(int at) =>
            int.Parse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    public override void Show(float delay)
    {
        // Shown, the view has woken and found it.
        SceneObject.SetActive(true);
        _backBtn!.Color = HexToColor("00000000");
        VeskSDKGo.DelayCall(Reveal, RevealSeconds);
    }

    public override void Hide() => SceneObject.SetActive(false);

    protected override void Awake()
    {
        _ballAnimation = Find("ballAnimation");
        _ballAnimation.SetActive(false);
        _otherAnimation = Find("otherAnimation");
        _otherAnimation.SetActive(false);
        _backBtn = Find<Image>("backBtn");
        _backBtn.Box.Size = Screen.Size / VeskCSCDataManager.Instance.screenScale;
    }

    private void Reveal()
    {
        if (!hasShowLoading || !_backBtn.IsAlive() || !_backBtn.SceneObject.ActiveInHierarchy)
            return;
        _backBtn.Color = HexToColor("00000096");
        (VeskCSCDataManager.Instance.loadingType == BallAnimation ? _ballAnimation : _otherAnimation).SetActive(true);
    }
}

/// <summary>The overlay as a popup: its panel is built when it opens and destroyed when it closes.</summary>
public sealed class VeskServiceLoadingModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private VeskCSCLoadingViewPanel _panel = null!;

    public override void Init()
    {
        _panel = new VeskCSCLoadingViewPanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    /// <summary>The overlay takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    public override void Hide() => _panel.Hide();

    public override void Show(float delay) => _panel.Show(delay);

    public void Close() => _panel.Destroy();
}

public sealed class VeskCSCLoadingViewPanel : VeskSDKPanel
{
    private VeskCSCLoadingViewController _controller = null!;

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        var view = InstantiateView<VeskCSCLoadingView>(
            VeskCSCLoadingView.Template,
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        _controller = new VeskCSCLoadingViewController { View = view };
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

public sealed class VeskCSCLoadingViewController : VeskSDKController
{
    private VeskCSCLoadingView _view = null!;

    public VeskCSCLoadingView View
    {
        get => _view;
        set => _view = value;
    }

    /// <summary>The overlay takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }

    public override void Destroy()
    {
        base.Destroy();
        _view = null!;
    }

    public void Show(float delay) => _view.Show(delay);

    public void Hide() => _view.Hide();
}
