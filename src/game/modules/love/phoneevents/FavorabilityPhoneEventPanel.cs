/*
 * Opens the phone-event prefab with its controller in Init, and afterwards only switches the
 * view's scene object on and off. Show and Hide reach the view through that controller, so Init
 * has to come first.
 */
namespace Encore.Game.Modules.Love.PhoneEvents;

/// <summary>The current lead's cards, one at a time, with what the next phone event of each still needs.</summary>
public sealed class FavorabilityPhoneEventPanel : ReturnablePanel
{
    private const string Path = "FavorabilityMain/Prefabs/FavorabilityPhoneEventView";

    private FavorabilityPhoneEventController _favorabilityPhoneEventController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _favorabilityPhoneEventController = Open(Path, (FavorabilityPhoneEventView view) =>
            new FavorabilityPhoneEventController { View = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(0);
        _favorabilityPhoneEventController.View.SceneObject.SetActive(true);
        Main.ChangeMenu(MainMenuDisplayState.HideAll);
        // Read again on each show, since affection or hearts may have changed while the screen was
        // hidden.
        _favorabilityPhoneEventController.SetView();
        ShowBackBtn();
    }

    public override void Hide()
    {
        base.Hide();
        _favorabilityPhoneEventController.View.SceneObject.SetActive(false);
    }

    public override void OnBackClick() => SendMessage(new Message(MessageConst.MODULE_DISIPOSITION_BACKMAINVIEW));
}
