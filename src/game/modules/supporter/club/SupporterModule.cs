/*
 * Routes the club's messages: some enter another module, others swap the club panel with the fans
 * panel inside this one. Init builds and shows the club panel, so it must run before OnShow or any
 * message that touches that panel. The fans panel is built on the first request and reused after
 * that.
 */
namespace Encore.Game.Modules.Supporter.Club;

/// <summary>The player's fan club: its departments, its fans, and the way to friends and the photo game.</summary>
public sealed class SupporterModule : ModuleBase
{
    private SupporterViewPanel _supporterViewPanel = null!;
    private FansPanel? _fansPanel;

    public override void Init()
    {
        _supporterViewPanel = new SupporterViewPanel();
        _supporterViewPanel.Init(this);
        _supporterViewPanel.Show(0);
        // The club's tour only points at the screen and asks nothing of it.
        GuideManager.RegisterModule(this);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        // Runs on every showing, so the red point follows the current friends' data and the menu
        // is hidden again.
        _supporterViewPanel.RefreshRedPoint();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_SUPPOTER_GOTO_FRIENDS:
                EnterOnTop(ModuleConfig.MODULE_FRIENDS);
                break;
            case MessageConst.MODULE_SUPPOTER_GOTO_AIRBORNEGAME:
                EnterOnTop(ModuleConfig.MODULE_AIRBORNEGAME);
                break;
            case MessageConst.MODULE_SUPPOTER_GOTO_TAKEPHOTO:
                EnterOnTop(ModuleConfig.MODULE_TAKEPHOTOSGAME);
                break;
            case MessageConst.MODULE_SUPPOTER_GOTO_MORN_FANS:
                if (_fansPanel is null)
                {
                    _fansPanel = new FansPanel();
                    _fansPanel.Init(this);
                }
                _fansPanel.Show(0);
                _supporterViewPanel.Hide();
                break;
            case MessageConst.MODULE_SUPPOTER_BACK_SUPPOTER:
                // Relies on the fans panel having been opened before, since only that case creates
                // it; a back message without it would throw.
                _fansPanel!.Hide();
                _supporterViewPanel.Show(0);
                break;
        }
    }

    public override void Remove(float delay)
    {
        base.Remove(delay);
        _supporterViewPanel.Destroy();
    }

    private static void EnterOnTop(string module) => ModuleManager.Instance.EnterModule(module, false, false);
}
