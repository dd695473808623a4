namespace Encore.Sdk.Account.UI;

/// <summary>The busy screen: it takes every touch at once, darkens after a moment, and gives up after five seconds more.</summary>
public sealed class VeskSDKLoadingView : VeskSDKView
{
    private const float TimeoutSeconds = 5;
    private const int BallAnimation = 1;

    private SceneObject _ballAnimation = null!;
    private SceneObject _otherAnimation = null!;
    private Button _backBtn = null!;

    static VeskSDKLoadingView() => Loop.Resetting += () => (hasShowLoading, Popup) = (false, null);

    /// <summary>Set from the asking until the busy screen is closed as such or gives up; closing every popup keeps it.</summary>
    public static bool hasShowLoading { get; private set; }

    private static VeskSDKIPopup? Popup { get; set; }

    public static void ShowLoading()
    {
        if (hasShowLoading)
            return;
        hasShowLoading = true;
        Popup = VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_LOADING, true);
    }

    public static void CloseLoading()
    {
        if (!hasShowLoading)
            return;
        if (Popup != null)
            VeskPopupManager.Instance.Close(Popup);
        hasShowLoading = false;
    }

    /// <summary>The busy screen's popup has closed.</summary>
    internal static void Closed() => Popup = null;

    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        _backBtn.GetComponent<Image>().Color = Color.Clear;
        VeskSDKGo.DelayCall(ShowAnimation, DataManager.Instance.loadingDelayTime);
    }

    public override void Hide() => SceneObject.SetActive(false);

    private void ShowAnimation()
    {
        if (!IsUp)
            return;
        CallAfter(TimeoutSeconds, StopAnimation);
        _backBtn.GetComponent<Image>().Color = VeskSDKUtil.HexToColor("00000096");
        (DataManager.Instance.loadingType == BallAnimation ? _ballAnimation : _otherAnimation).SetActive(true);
    }

    protected override void Awake()
    {
        _ballAnimation = Find("ballAnimation");
        _ballAnimation.SetActive(false);
        _otherAnimation = Find("otherAnimation");
        _otherAnimation.SetActive(false);
        _backBtn = Find<Button>("backBtn");
        _backBtn.GetComponent<Image>().Color = Color.Clear;
        _backBtn.Box.Size = Screen.Size / DataManager.Instance.screenScale;
    }

    /// <summary>A busy screen that nobody has closed closes itself.</summary>
    private void StopAnimation()
    {
        if (IsUp)
            CloseLoading();
    }

    private bool IsUp => hasShowLoading && _backBtn.IsAlive() && _backBtn.SceneObject.ActiveInHierarchy;
}
