using Encore.Game.Update.Startup;

namespace Encore.Game.Update.Forced;

/// <summary>Stops a client that is too old on a window that leads to the new version.</summary>
public class ForceUpdateController : Controller
{
    /// <summary>The update screen, which the forced-update window leaves as it is.</summary>
    public UpdateView View = null!;

    public override void OnMessage(Message message)
    {
        if (message.Name != MessageConst.CMD_UPDATE_SHOW_FORCE_UPDATE)
            return;
        var address = (string)message.Params![0]!;

        var notice = GlobalData.NoticeData.GetForceUpdateNotice()?.Content;
        PopupManager
            .ShowWindow<RAMInadequateWinodw>("Update/Prefabs/RAMInadequateWinodw")
            .SetDate(notice ?? I18NManager.Get("Update_ForceDefault"), address);
    }

    public override void Destroy() => base.Destroy();
}
