/*
 * Ties the draw view, its controller and the draw data together, and forwards outside requests to
 * them. Init must come first, since the other methods use the view or controller it creates. Show
 * and Hide only switch that same view.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>Builds the draw screen.</summary>
public sealed class DrawCardPanel : ReturnablePanel
{
    internal const string ViewTemplate = "DrawCard/Prefabs/DrawCard";

    private DrawCardView _view = null!;
    private DrawCardController _control = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _view = InstantiateView<DrawCardView>(ViewTemplate);
        _control = new DrawCardController { View = _view };
        // Start runs with View already set, but before DrawData is assigned.
        _control.Start();
        _control.DrawData = RegisterModel<DrawData>();
        RegisterController(_control);
    }

    public override void Show(float delay)
    {
        _view.Show();
        ShowBackBtn();
        Main.ChangeMenu(MainMenuDisplayState.ShowTopBar);
    }

    public override void Hide() => _view.Hide();

    public void UpdateCardNum() => _control.UpdateCardNum();

    public void UpdateTicke() => _view.UpdateTicke(GlobalData.PropModel.GetUserProp(PropConst.DrawCardByGem).Num);

    public void MoveGoldView() => _view.SetTabBtnPage(DrawCardView.GOLD_UI);
}
