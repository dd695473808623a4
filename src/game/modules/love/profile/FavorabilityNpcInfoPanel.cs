/*
 * Opens the profile prefab with its controller in Init, and on the way back asks by message for
 * the panel, named by its NpcInfo id, to be destroyed.
 */
namespace Encore.Game.Modules.Love.Profile;

/// <summary>The current lead's profile card over the affection screen.</summary>
public sealed class FavorabilityNpcInfoPanel : ReturnablePanel
{
    private const string Path = "FavorabilityMain/Prefabs/FavorabilityNpcInfoView";

    public override void Init(IModule module)
    {
        base.Init(module);
        Open(Path, (FavorabilityNpcInfoView view) => new FavorabilityNpcInfoController { View = view });
    }

    /// <summary>
    /// Only the back button is added; the controller fills the view when it starts.
    /// </summary>
    public override void Show(float delay) => ShowBackBtn();

    public override void OnBackClick() =>
        SendMessage(
            new Message(
                MessageConst.CMD_FACORABLILITY_DESTROY_PANEL,
                MessageReciverType.DEFAULT,
                Favorability.FavorabilityMainModule.NpcInfo
            )
        );
}
