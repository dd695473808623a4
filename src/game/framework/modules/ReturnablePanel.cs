namespace Encore.Game.Framework.Modules;

/// <summary>A panel that shows the one back button of the game. The panel that showed it last gets its taps.</summary>
public class ReturnablePanel : Panel
{
    private static SceneObject? _backBtn;

    public static float BackBtnY;

    // For each module, the panel of it that showed the button last, and where, until the module hides it itself.
    private static readonly Dictionary<IModule, (ReturnablePanel Panel, float OffsetY)> Owners = [];

    static ReturnablePanel() =>
        Loop.Resetting += () =>
        {
            _backBtn = null;
            Owners.Clear();
        };

    public static void SetBackBtn(SceneObject btn)
    {
        _backBtn = btn;
        BackBtnY = btn.Box.AnchoredPosition.Y;
        btn.SetActive(false);
    }

    public override void Init(IModule module)
    {
        base.Init(module);
        ShowBackBtn();
    }

    /// <summary>
    /// Gives the button back to the panel of <paramref name="module"/> that had it when another module took it: a
    /// module shown again is not always shown anew, and the one above may have hidden the button on leaving.
    /// </summary>
    public static void ShowAgainFor(IModule module)
    {
        if (Owners.TryGetValue(module, out var owner))
            owner.Panel.ShowBackBtn(owner.OffsetY);
    }

    public void ShowBackBtn(float offsetY = 0)
    {
        if (_backBtn == null)
            return;
        if (Module is { } module)
            Owners[module] = (this, offsetY);

        _backBtn.SetActive(true);
        BackBtnY = offsetY - ModuleManager.OffY / 2 + (int)BtnYPosition.BTN_POSITION_NORMAL;
        _backBtn.Box.AnchoredPosition = _backBtn.Box.AnchoredPosition with { Y = BackBtnY };
        _backBtn.MoveToBack();
        _backBtn.GetComponent<BackBtnComponent>().OnBackClick = OnBackClick;
    }

    public void HideBackBtn()
    {
        if (Module is { } module)
            Owners.Remove(module);
        _backBtn?.SetActive(false);
    }

    /// <summary>Leaves the module. Override it to close an inner view first.</summary>
    public virtual void OnBackClick() => ModuleManager.Instance.GoBack();

    /// <summary>
    /// Hides the button, even under another returnable panel of the module, which has to show it again; a module
    /// below gets it back when it is shown again.
    /// </summary>
    public override void Destroy()
    {
        var module = Module;
        base.Destroy();
        if (module is not null && Owners.TryGetValue(module, out var owner) && owner.Panel == this)
            Owners.Remove(module);
        _backBtn?.SetActive(false);
    }
}
