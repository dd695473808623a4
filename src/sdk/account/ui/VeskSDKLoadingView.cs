namespace Encore.Sdk.Account.UI;

/// <summary>The busy screen: it takes every touch at once, darkens after a moment, and gives up after five seconds more.</summary>
public sealed class VeskSDKLoadingView : VeskSDKView
{
    private const float TimeoutSeconds = 5;
    private const int BallAnimation = 1;

    static VeskSDKLoadingView() => Loop.Resetting += () => Popup = null;

    public static bool hasShowLoading => Popup != null;

    internal static VeskSDKIPopup? Popup { get; set; }

    public static void ShowLoading() =>
        Popup ??= VeskPopupManager.Instance.ShowModule(VeskSDKModuleConfig.MODULE_LOADING, true);

    public static void CloseLoading()
    {
        if (Popup != null)
            VeskPopupManager.Instance.Close(Popup);
    }

    public override void Show(float delay)
    {
        SceneObject.SetActive(true);
        Find<Image>("backBtn").Color = Color.Clear;
        CallAfter(DataManager.Instance.loadingDelayTime, ShowAnimation);
    }

    public override void Hide()
    {
        CancelCalls();
        SceneObject.SetActive(false);
    }

    private void ShowAnimation()
    {
        if (!IsUp)
            return;
        Find<Image>("backBtn").Color = VeskSDKUtil.HexToColor("00000096");
        Find(DataManager.Instance.loadingType == BallAnimation ? "ballAnimation" : "otherAnimation").SetActive(true);
        CallAfter(TimeoutSeconds, StopAnimation);
    }

    /// <summary>A busy screen that nobody has closed closes itself.</summary>
    private void StopAnimation()
    {
        if (IsUp)
            CloseLoading();
    }

    private bool IsUp => hasShowLoading && TryFind("backBtn") is { ActiveInHierarchy: true };
}
