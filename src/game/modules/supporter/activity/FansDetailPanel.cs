using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The detail of one offered act, from which it starts.</summary>
public sealed class FansDetailPanel : ReturnablePanel
{
    private FansDetailView _fansDetailView = null!;

    /// <summary>The module hands the controller its act model here once the panel is made.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The module reaches the controller through this field.")]
    internal FansDetailController _fansDetailController = null!;
    private UserEncourageActVo? _curUserEncourageActVo;

#pragma warning disable CS0169 // A lead tab that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A lead tab that nothing uses.")]
    private readonly PlayerPB _currentTab;
#pragma warning restore CS0169

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        _fansDetailController = Open("SupporterActivity/Prefabs/FansDetailView", (FansDetailView view) =>
            new FansDetailController { View = _fansDetailView = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
        _fansDetailView.Show();
        ShowBackBtn();
    }

    public void SetData(UserEncourageActVo vo)
    {
        _fansDetailController.SetData(vo);
        _curUserEncourageActVo = vo;
    }

    /// <summary>Back from the card draw or an item's sources: counts may have changed meanwhile.</summary>
    public void BackReview()
    {
        ShowBackBtn();
        _fansDetailController.SetData(_curUserEncourageActVo!);
    }

    public override void Hide() => _fansDetailView.Hide();

    public override void OnBackClick() => _fansDetailController.GoBack();

    public void BackView() { }
}
