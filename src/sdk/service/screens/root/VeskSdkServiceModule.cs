/*
 * Runs the frame of the help centre, in which three entries share one content area. The module
 * listens on the data manager's bus and passes commands through the panel and the controller to
 * the view. The view creates an entry's module when it is first chosen, keeps it in _showList, and
 * from then on only shows or hides it. Closing takes the same path down: module, panel,
 * controller, then CloseChildModule, which removes the entry modules.
 */
using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Service.VeskCSCBaseView;

namespace Encore.Sdk.Service.Screens.Root;

/// <summary>The frame of the help centre: three entries over a content area, and the receiver of the library's bus.</summary>
public sealed class VeskSdkServiceModule : VeskSDKModuleBase, VeskSDKIPopup
{
    private VeskSdkServicePanel _panel = null!;

    public override void Init()
    {
        VeskCSCDataManager.Instance.MouleAddListener(this);
        base.Init();
        // Assigned before its Init, so a bar message that comes while the view is being built
        // finds a panel; the controller ignores it as long as it has no view.
        _panel = new VeskSdkServicePanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    public override void OnMessage(VeskSDKMessage message)
    {
        base.OnMessage(message);
        switch (message.Name)
        {
            case "MODULE_SHOW_ADD":
                _panel.ShowContentModule(0);
                break;
            case "MODULE_SHOW_LIST":
                _panel.ShowContentModule(1);
                break;
            case "MODULE_SHOW_SUGGEST":
                _panel.ShowContentModule(2);
                break;
            case "MODULE_CLOSE_ROOT":
                VeskPopupManager.Instance.CloseAll(true);
                break;
            case "MODULE_SHOW_ROOT":
                // The parameter must be a bool; the records module sends true when only its list
                // is open and false with a panel on top.
                _panel.ShowRootBar((bool)message.Params[0]!);
                break;
        }
    }

    public override void Hide() => _panel.Hide();

    public override void Show(float delay) => _panel.Show(delay);

    public void Close()
    {
        // Stops listening first, so no message from the bus reaches a destroyed panel.
        VeskCSCDataManager.Instance.RemoveListener(this);
        _panel.Destroy();
    }
}

public sealed class VeskSdkServicePanel : VeskSDKPanel
{
    private readonly VeskSdkServiceController _controller = new();

    public override void Init(VeskSDKIModule module)
    {
        base.Init(module);
        var view = InstantiateView<VeskSdkServiceView>(
            $"{VeskCSCDataManager.Instance.VeskCscPath}/ServiceCenter",
            module.Parent,
            RenderMode.ScreenSpaceCamera
        );
        // Set only once the view is made, so whatever the view starts while being built runs with
        // View still null.
        _controller.View = view;
        RegisterController(_controller);
    }

    public void ShowContentModule(int index) => _controller.ShowContentModule(index);

    public void ShowRootBar(bool show) => _controller.ShowRootBar(show);

    public override void Show(float delay) => _controller.Show(delay);

    public override void Hide() => _controller.Hide();

    public override void Destroy()
    {
        base.Destroy();
        _controller.Destroy();
        Module.UnregisterController(_controller);
    }
}

public sealed class VeskSdkServiceController : VeskSDKController
{
    /// <summary>None until the panel has made the view; the root bar waits for it.</summary>
    public VeskSdkServiceView? View { get; set; }

    public void ShowContentModule(int index) => View!.HandleClick(index);

    public void ShowRootBar(bool show) => View?.ShowRootBar(show);

    public void Show(float delay) => View!.Show(delay);

    public void Hide() => View!.Hide();

    public override void OnMessage(VeskSDKMessage message) { }

    public override void Destroy()
    {
        // Comes before View is cleared, because the view holds the only list of entry modules to
        // close.
        View!.CloseChildModule();
        base.Destroy();
        View = null;
    }
}

/// <summary>The entries' bar and the content area under which each entry's module builds its screens.</summary>
public sealed class VeskSdkServiceView : VeskCSCBaseUIView
{
    private const float EntryShowDelay = 0.4f;
    private const int Entries = 3;

    /// <summary>
    /// The concrete modules of this assembly under the service namespace, by short type name. Two
    /// of the same name would make ToDictionary throw and this class fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, Type> EntryModules = typeof(VeskSdkServiceModule)
        .Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(VeskSDKModuleBase)) && !type.IsAbstract)
        .Where(type => type.FullName!.StartsWith("Encore.Sdk.Service.", StringComparison.Ordinal))
        .ToDictionary(type => type.Name);

    static VeskSdkServiceView() => Loop.Resetting += () => _redPointImage = null;

    /// <summary>
    /// Static so that the ticket list can set the point without knowing the view; each new root
    /// view puts its own image here.
    /// </summary>
    private static SceneObject? _redPointImage;

    /// <summary>
    /// The modules made so far, shown or hidden, until CloseChildModule empties it.
    /// </summary>
    private readonly List<VeskSDKModuleBase> _showList = [];
    private Button _btn1 = null!;
    private Button _btn2 = null!;
    private Button _btn3 = null!;
    private SceneObject _shadow1 = null!;
    private SceneObject _shadow2 = null!;
    private SceneObject _shadow3 = null!;

    // Kept as the screen keeps its entries: nothing reads the last one yet.
    [SuppressMessage("Style", "IDE0052", Justification = "The entry module created last; nothing reads it yet.")]
    private VeskSDKModuleBase? _currentPopup;
    private SceneObject _container = null!;
    private SceneObject _rootBar = null!;
    /// <summary>
    /// Starts at -1 so that the first HandleClick(0) is not taken for a repeated press.
    /// </summary>
    private int _nowShowIndex = -1;

    /// <summary>Shows or hides the point that tells of a staff reply, on the newest root view.</summary>
    public static void SetReadPoint(bool isActive)
    {
        // Does nothing without a live image; Show later applies the state kept in isHaveNewReply.
        if (_redPointImage.IsAlive())
            _redPointImage!.SetActive(isActive);
    }

    public static string GetModuleNameByIndex(int index) =>
        index switch
        {
            0 => VeskServiceModuleConfig.MODULE_SERVICE_CUSTOMER,
            1 => VeskServiceModuleConfig.MODULE_SERVICE_RECORD,
            2 => VeskServiceModuleConfig.MODULE_SERVICE_SUGGEST,
            _ => "",
        };

    public override void Show(float delay)
    {
        if (Store.isLandscape)
            PopIn(0.3f);
        SetReadPoint(VeskCSCDataManager.isHaveNewReply);
        // The third entry exists only for a player who is logged in, and the first changes its
        // caption by the same flag.
        _btn3.SceneObject.SetActive(Store.hasLogin);
        SetKey(
            "Root/Item1/Text",
            Store.hasLogin ? "VESK_CSC_SERVICE_CUSTOMESERVICE" : "VESK_CSC_SERVICE_NORMALQUESTION"
        );
        SetKey("Root/Item2/Text", "VESK_CSC_SERVICE_SERVICEHISTORY");
        SetKey("Root/Item3/Text", "VESK_CSC_SERVICE_SUGGEST");
    }

    /// <summary>The root stays on screen: only the entries' modules hide.</summary>
    public override void Hide() { }

    public void ShowRootBar(bool show) => _rootBar.SetActive(show);

    public void HandleClick(int index)
    {
        // Runs for a repeated press too, so the colours are applied again, while the module is not
        // shown a second time.
        ResetBtnStatus(index);
        if (index == _nowShowIndex)
            return;
        _nowShowIndex = index;
        var name = GetModuleNameByIndex(index);
        var found = false;
        // Going from entry 0 to a new entry 1 hides module 0, finds nothing and creates module 1;
        // going back to 0 shows module 0 and hides module 1.
        foreach (var module in _showList)
        {
            if (module.ModuleName == name)
            {
                module.Show(EntryShowDelay);
                found = true;
            }
            else
                module.Hide();
        }
        // Creation waits until the loop is over, since adding to _showList inside the foreach
        // would make it throw.
        if (!found)
            ShowContain(index);
    }

    public void ResetBtnStatus(int index)
    {
        // An index outside 0 to 2 leaves colours and shadows as they were.
        if (index is < 0 or >= Entries)
            return;
        for (var i = 0; i < Entries; i++)
        {
            var setting = i == index ? VeskAccountBaseSetting.BarSelectColor : VeskAccountBaseSetting.BarDefaultColor;
            LoadUISettingTextColor(setting, $"Root/Item{i + 1}/Text");
            LoadUISettingImageColor(setting, $"Root/Item{i + 1}/Icon");
        }
        _shadow1.SetActive(index == 0);
        _shadow2.SetActive(index == 1);
        _shadow3.SetActive(index == 2);
        // Choosing the records entry does not clear the point; it stays until the flag changes.
        if (index == 1)
            SetReadPoint(VeskCSCDataManager.isHaveNewReply);
    }

    public void ShowContain(int index)
    {
        var name = GetModuleNameByIndex(index);
        // The index must be 0 to 2: any other gives the key "Module", and a key missing from the
        // dictionary throws.
        var module = (VeskSDKModuleBase)Activator.CreateInstance(EntryModules[ModuleTypeName(index)])!;
        // Parent and ModuleName come before Init, which builds screens under the parent;
        // HandleClick later finds the module by that name.
        module.Parent = _container;
        module.ModuleName = name;
        _currentPopup = module;
        _showList.Add(module);
        module.Init();
    }

    /// <summary>Closes the entries' modules in the order they were made.</summary>
    public void CloseChildModule()
    {
        while (_showList.Count > 0)
        {
            var module = _showList[0];
            // Taken off the list before Remove runs, so code called from there no longer finds it
            // among the entries.
            _showList.RemoveAt(0);
            module.Remove(EntryShowDelay);
        }
    }

    protected override void Awake()
    {
        _container = Find("Content");
        _rootBar = Find("Root");
        LoadUISettingImageColor(VeskAccountBaseSetting.MainImageColor, "Root");
        _redPointImage = Find("Root/Item2/RedPointImage");
        _btn1 = Find<Button>("Root/Item1");
        _btn1.Clicked += () => HandleClick(0);
        _btn2 = Find<Button>("Root/Item2");
        _btn2.Clicked += () => HandleClick(1);
        _btn3 = Find<Button>("Root/Item3");
        _btn3.Clicked += () => HandleClick(2);
        _shadow1 = Find("Root/Item1/Shadow");
        _shadow2 = Find("Root/Item2/Shadow");
        _shadow3 = Find("Root/Item3/Shadow");
        foreach (var button in new[] { _btn1, _btn2, _btn3 })
            button.SceneObject.Find<Image>("Icon").SetNativeSize();
        // In portrait the view and its content area both take the full screen size.
        if (!Store.isLandscape)
        {
            Box.Size = ScreenSize;
            _container.Box.Size = ScreenSize;
        }
        // Stays last: it opens the first entry and needs the container, the shadows and the point
        // found above.
        HandleClick(0);
    }

    /// <summary>
    /// Takes what follows the last dot and adds "Module": a name "A.B" gives "BModule", which must
    /// be a class name in EntryModules.
    /// </summary>
    private static string ModuleTypeName(int index) => $"{GetModuleNameByIndex(index).Split('.')[^1]}Module";
}
