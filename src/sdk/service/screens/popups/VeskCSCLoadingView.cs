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
        return VeskCSCBaseUIView.HexToColor(digits[..Math.Min(digits.Length, 8)]) ?? Color.Clear;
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

public sealed class VeskServiceLoadingModule : ServicePopupModule<VeskCSCLoadingViewPanel>
{
    /// <summary>The overlay takes no messages.</summary>
    public override void OnMessage(VeskSDKMessage message) { }
}

public sealed class VeskCSCLoadingViewPanel()
    : ServicePanel<VeskCSCLoadingView, VeskCSCLoadingViewController>(VeskCSCLoadingView.Template)
{
    protected override string TemplatePath => VeskCSCLoadingView.Template;
}

public sealed class VeskCSCLoadingViewController : ServiceController<VeskCSCLoadingView>;
