/*
 * Builds the main screen from its prefab and joins the view to two controllers and the popup
 * model. Init registers them all and then starts the main controller; OnShow passes a later
 * showing on to the view.
 */
using Encore.Game.Modules.MainScreen.Popup;

namespace Encore.Game.Modules.MainScreen.Home;

/// <summary>Builds the main screen. Only the display states show and hide it.</summary>
public sealed class MainPanel : Panel
{
    private const float HideSeconds = 0.4f;

    private MainPanelController _mainControl = null!;
    private UserInfoController _userInfoController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<MainPanelView>("GameMain/Prefabs/MainPanel");
        _mainControl = new MainPanelController { view = view };
        RegisterController(_mainControl);
        _userInfoController = new UserInfoController { View = view.UserInfoView };
        RegisterController(_userInfoController);
        RegisterModel<ActivityPopupWindowModel>();
        // Started last, because Start may open the activity popup, which reads the model
        // registered just above.
        _mainControl.Start();
    }

    public override void Show(float delay) { }

    public override void Hide() => ClientTimer.Instance.DelayCall(Owners.NoScreen, Destroy, HideSeconds);

    public void OnShow() => _mainControl.view.OnShow();
}
