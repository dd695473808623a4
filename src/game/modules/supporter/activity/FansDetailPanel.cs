namespace Encore.Game.Modules.Supporter.Activity;

/// <summary>The detail of one offered act, from which it starts.</summary>
public sealed class FansDetailPanel : ReturnablePanel
{
    private FansDetailView _fansDetailView = null!;
    private FansDetailController _fansDetailController = null!;
    private UserEncourageActVo? _curUserEncourageActVo;

    public SupporterActivityModel SupporterActivityModel
    {
        get => _fansDetailController.SupporterActivityModel;
        set => _fansDetailController.SupporterActivityModel = value;
    }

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
        if (_curUserEncourageActVo is { } vo)
            _fansDetailController.SetData(vo);
    }

    public override void Hide() => _fansDetailView.Hide();

    public override void OnBackClick() => _fansDetailController.GoBack();

    public void BackView() { }
}
