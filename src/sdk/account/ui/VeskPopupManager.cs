namespace Encore.Sdk.Account.UI;

/// <summary>The stack of open account screens, on a canvas that is hidden while there are none.</summary>
public sealed class VeskPopupManager : Component
{
    // A tap that was meant for the screen before must not close the one that has just opened.
    private const float ClickGuardSeconds = 0.5f;

    // Other SDKs in this assembly may have modules of the same names.
    private static readonly Dictionary<string, Type> Modules = typeof(VeskPopupManager)
        .Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(VeskSDKIPopup)))
        .Where(type => type.FullName!.StartsWith(typeof(DataManager).Namespace!, StringComparison.Ordinal))
        .ToDictionary(type => type.Name);

    private readonly List<VeskSDKIPopup> _showList = [];
    private SceneObject _bgPanel;
    private double _guardedUntil;
    private bool _isMaskClickAble = true;

    public static VeskPopupManager Instance { get; private set; }

    public VeskSDKIPopup? CurrentPopup => _showList.LastOrDefault();

    private bool IsGuarded => GameTime.Now < _guardedUntil;

    /// <summary>Opens a screen by its name in <see cref="VeskSDKModuleConfig"/>.</summary>
    public VeskSDKIPopup? ShowModule(string moduleName, bool isMaskClickAble)
    {
        if (!Modules.TryGetValue($"{moduleName.Split('.')[^1]}Module", out var module))
        {
            Log.Warning($"{moduleName} names no account screen.");
            return null;
        }
        var popup = (VeskSDKIPopup)Activator.CreateInstance(module)!;
        popup.ModuleName = moduleName;
        ShowAgain(popup, isMaskClickAble);
        return popup;
    }

    public T Show<T>(string resourcePath, bool isMaskClickAble)
        where T : Component, VeskSDKIPopup, new()
    {
        Reveal(isMaskClickAble);
        var popup = VeskSDKMVCResourceManager.Instantiate(resourcePath, SceneObject).GetOrAddComponent<T>();
        _showList.Add(popup);
        return popup;
    }

    public void ShowAgain(VeskSDKIPopup pop, bool isMaskClickAble)
    {
        Reveal(isMaskClickAble);
        pop.Parent = SceneObject;
        _showList.Remove(pop);
        _showList.Add(pop);
        pop.Init();
    }

    public void ShowMessageBox(string content)
    {
        if (VeskAccountManager.Instance.ToastReplacement.Execute(content))
            return;
        Show<MessageView>($"{DataManager.Instance.VeskSdkPath}/MessagePopUp", true).Show(content);
        SetBgPanelToTop();
    }

    /// <summary>A toast with the SDK text of that key.</summary>
    public void ShowText(string key) => ShowMessageBox(VeskUtil.TextOf(key));

    /// <summary>Closes the top popup.</summary>
    public void Close(bool isCloseNow)
    {
        if (CurrentPopup is { } top && (isCloseNow || !IsGuarded))
            Close(top);
    }

    public void Close(VeskSDKIPopup popup)
    {
        if (!_showList.Remove(popup))
            return;
        popup.Close();
        _bgPanel.MoveToBack();
        if (_showList.Count == 0)
            HidePopManager();
    }

    public void CloseAll(bool isCloseNow)
    {
        if (!isCloseNow && IsGuarded)
            return;
        _showList.ForEach(popup => popup.Close());
        _showList.Clear();
        _bgPanel.MoveToBack();
        HidePopManager();
    }

    public void HidePopManager()
    {
        SceneObject.SetActive(false);
        VeskSDKUIAtlasController.instance.UnLoadSpritesAtlas(DataManager.SPRITE_ATLAS_PATH);
        VeskAccountManager.Instance.PopupsHidden?.Invoke();
    }

    public void SetBgPanelToTop() =>
        _bgPanel.SiblingIndex = Math.Max(0, SceneObject.ChildCount - (SceneObject.Children[^1].ActiveSelf ? 2 : 3));

    protected override void Awake()
    {
        Instance = this;
        _bgPanel = Find("BgPanel");
        if (!DataManager.Instance.isLandscape)
            _bgPanel.GetComponent<Image>().Color = Color.Clear;
        _bgPanel.GetComponent<Button>().Clicked += () =>
        {
            if (_isMaskClickAble)
                Close(false);
        };
        SceneObject.SetActive(false);
    }

    private void Reveal(bool isMaskClickAble)
    {
        SceneObject.SetActive(true);
        (_isMaskClickAble, _guardedUntil) = (isMaskClickAble, GameTime.Now + ClickGuardSeconds);
    }
}
