namespace Encore.Game.Framework.Modules;

/// <summary>A panel that shows the one back button of the game. The panel that showed it last gets its taps.</summary>
public class ReturnablePanel : Panel
{
    public static float BackBtnY;

    private static SceneObject? _backBtn;

    static ReturnablePanel() => Loop.Resetting += () => _backBtn = null;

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

    public void ShowBackBtn(float offsetY = 0)
    {
        if (_backBtn == null)
            return;

        _backBtn.SetActive(true);
        BackBtnY = offsetY - ModuleManager.OffY / 2 + (int)BtnYPosition.BTN_POSITION_NORMAL;
        _backBtn.Box.AnchoredPosition = _backBtn.Box.AnchoredPosition with { Y = BackBtnY };
        _backBtn.MoveToBack();
        _backBtn.GetComponent<BackBtnComponent>().OnBackClick = OnBackClick;
    }

    public void HideBackBtn() => _backBtn?.SetActive(false);

    /// <summary>Leaves the module. Override it to close an inner view first.</summary>
    public virtual void OnBackClick() => ModuleManager.Instance.GoBack();

    /// <summary>Hides the button, even under another returnable panel, which has to show it again.</summary>
    public override void Destroy()
    {
        base.Destroy();
        HideBackBtn();
    }
}
