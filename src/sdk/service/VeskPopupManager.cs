namespace Encore.Sdk.Service;

/// <summary>The stack of the help centre's open screens, on its own canvas.</summary>
public sealed class VeskPopupManager : SdkPopupStack
{
    private static readonly Dictionary<string, Type> ServiceModules = ModulesIn(typeof(VeskPopupManager).Namespace!);

    public static VeskPopupManager Instance { get; private set; } = null!;

    protected override IReadOnlyDictionary<string, Type> Modules => ServiceModules;

    /// <summary>
    /// Closes the top screen, unless the canvas is hidden, a screen has just opened and the close may wait, or a name is
    /// given and the top screen has another.
    /// </summary>
    public void Close(bool isCloseNow, string moduleName)
    {
        if (CurrentPopup is not { } top || !SceneObject.ActiveSelf || (!isCloseNow && IsGuarded))
            return;
        if (moduleName.Length == 0 || moduleName == top.ModuleName)
            Close(top);
    }

    public override void HidePopManager()
    {
        base.HidePopManager();
        VeskCSCManager.Instance._cscHideCallback?.Invoke();
    }

    protected override void UnloadAtlas() =>
        VeskCSCManager
            .Instance.CustomerGameobj.GetComponent<VeskSDKUIAtlasController>()
            .UnLoadSpritesAtlas(VeskCSCDataManager.SPRITE_ATLAS_PATH);

    /// <summary>The mask is only recorded: the screens close themselves through their own backgrounds.</summary>
    protected override void Awake()
    {
        Instance = this;
        base.Awake();
    }
}
