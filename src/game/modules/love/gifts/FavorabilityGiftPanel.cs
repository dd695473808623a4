/*
 * Opens the gift view with its controller and decides where the back button leads. Init creates
 * the controller, so it must run before StarCreate hands over the heart.
 */
namespace Encore.Game.Modules.Love.Gifts;

/// <summary>The gift panel over the affection screen.</summary>
public sealed class FavorabilityGiftPanel : ReturnablePanel
{
    private const string Path = "FavorabilityMain/Prefabs/FavorabilityGiftView";

    private FavorabilityGiftController _controller = null!;

    /// <summary>Opened for another feature: back leaves the module.</summary>
    public bool IsJump { get; init; }

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = Open(Path, (FavorabilityGiftView view) => new FavorabilityGiftController { View = view });
    }

    /// <summary>
    /// The given delay is dropped, so the panel appears at once.
    /// </summary>
    public override void Show(float delay)
    {
        base.Show(0);
        ShowBackBtn();
    }

    public void StarCreate(SceneObject heart) => _controller.StarCreate(heart);

    /// <summary>
    /// After a jump, back asks to leave altogether; otherwise it asks for this panel alone to be
    /// destroyed, naming it by its SendGift key.
    /// </summary>
    public override void OnBackClick() =>
        SendMessage(
            IsJump
                ? new Message(MessageConst.CMD_FACORABLILITY_GOBACK)
                : new Message(
                    MessageConst.CMD_FACORABLILITY_DESTROY_PANEL,
                    MessageReciverType.DEFAULT,
                    Favorability.FavorabilityMainModule.SendGift
                )
        );
}
