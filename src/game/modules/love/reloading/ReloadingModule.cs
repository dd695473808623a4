/*
 * Creates the dress-up panel, shows it, and hides it while the save-and-share view is up,
 * following that view's open and close messages.
 */
namespace Encore.Game.Modules.Love.Reloading;

/// <summary>Dress-up: the current lead's clothes and backdrop, previewed, saved or shared.</summary>
public sealed class ReloadingModule : ModuleBase
{
    private const float ShowDelay = 0.5f;

    private ReloadingPanel _reloadingPanel = null!;

    public override void Init()
    {
        _reloadingPanel = AddPanel<ReloadingPanel>();
        _reloadingPanel.Show(ShowDelay);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.MODULE_FACORABLILITY_SHOW_SAVEANDSHARE_VIEW)
            _reloadingPanel.Hide();
        else if (message.Name == MessageConst.MODULE_FACORABLILITY_Close_SAVEANDSHARE_VIEW)
            _reloadingPanel.BackFormSaveAndShareView();
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        // The panel goes before the two atlases are unloaded, so that its lists are not left
        // drawing from sprites already released.
        _reloadingPanel.Destroy();
        AssetManager.Instance.UnloadAtlas("UIAtlas_ReloadingBackGround");
        AssetManager.Instance.UnloadAtlas("UIAtlas_ReloadingClothing");
    }
}
