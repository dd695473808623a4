namespace Encore.Game.Modules.Mission.Events;

/// <summary>The birthday event's screen under the top bar, which loads the missions again each time it shows.</summary>
public sealed class PlayerBirthdayPanel : ReturnablePanel
{
    private const string ViewPath = "PlayerBirthday/Prefabs/PlayerBirthdayView";

    private PlayerBirthdayController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = new PlayerBirthdayController { View = InstantiateView<PlayerBirthdayView>(ViewPath) };
        RegisterController(_controller);
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        EventScreens.ShowScreen(this, _controller.OnShow);
    }

    /// <summary>Hidden while a card show plays over the screen.</summary>
    public void IsShowBackBtnAndTopBar(bool isShow) => EventScreens.ShowBackBtnAndTopBar(this, isShow);
}
