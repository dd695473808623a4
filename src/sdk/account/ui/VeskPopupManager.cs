/*
 * Runs the account popups on top of SdkPopupStack, giving it the account modules, the atlas to
 * unload and a backdrop that closes the top popup when clicked. Messages are offered to the game's
 * callback first and become a popup only if it does not take them. Instance is set in Awake, so
 * nothing may use it earlier.
 */
namespace Encore.Sdk.Account.UI;

/// <summary>The stack of open account screens.</summary>
public sealed class VeskPopupManager : SdkPopupStack
{
    private static readonly Dictionary<string, Type> AccountModules = ModulesIn(typeof(DataManager).Namespace!);

    public static VeskPopupManager Instance { get; private set; } = null!;

    protected override IReadOnlyDictionary<string, Type> Modules => AccountModules;

    public void ShowMessageBox(string content)
    {
        // A true result means that the game has shown the message itself.
        if (VeskAccountManager.Instance._showMsgCallBack.Execute(content))
            return;
        Show<MessageView>($"{DataManager.Instance.VeskSdkPath}/MessagePopUp", true).Show(content);
        SetBgPanelToTop();
    }

    /// <summary>A toast with the SDK text of that key.</summary>
    internal void ShowText(string key) => ShowMessageBox(VeskUtil.TextOf(key));

    /// <summary>Closes the top popup.</summary>
    public void Close(bool isCloseNow)
    {
        // Closing now overrides the guard; a backdrop click passes false, so a guarded popup stays
        // open.
        if (CurrentPopup is { } top && SceneObject.ActiveSelf && (isCloseNow || !IsGuarded))
            Close(top);
    }

    public override void HidePopManager()
    {
        base.HidePopManager();
        VeskAccountManager.Instance._accountHideCallback?.Invoke();
    }

    protected override void UnloadAtlas() =>
        VeskSDKUIAtlasController.instance.UnLoadSpritesAtlas(DataManager.SPRITE_ATLAS_PATH);

    protected override void Awake()
    {
        // Set before the base wakes, so that whatever the base starts can already reach it.
        Instance = this;
        base.Awake();
        if (!DataManager.Instance.isLandscape)
            BgPanel.GetComponent<Image>().Color = Color.Clear;
        BgPanel.SetActive(true);
        BgPanel.GetComponent<Button>().Clicked += () =>
        {
            if (IsMaskClickAble)
                Close(false);
        };
    }
}
