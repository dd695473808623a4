/*
 * Connects the affection screen's view with the voice window, the dress-up module and the server.
 * The lead comes from CurrentRoleVo in the shared affection model, and filling the view, opening
 * the voices and sending the request do nothing while it is null. The creator must assign
 * FavorabilityMainView before any call that reaches the view. Messages arrive through OnMessage,
 * while a chosen voice arrives through the event that Start subscribes to.
 */
using Encore.Game.Modules.Love.Voices;

namespace Encore.Game.Modules.Love.Favorability;

/// <summary>Serves the affection screen: its module messages and its one request, which shows the lead in main.</summary>
public sealed class FavorabilityMainController : Controller
{
    public FavorabilityMainView FavorabilityMainView = null!;

    /// <summary>
    /// Null before the first opening and again after PlayVoice has closed the window.
    /// </summary>
    private VoiceWindow? _voiceWindow;

    private static FavorabilityMainModel Affection => GlobalData.FavorabilityMainModel;

    public override void Start() => Listen<CardAwardPreInfo>(EventConst.OnClickVoiceItem, PlayVoice);

    public void SetView()
    {
        if (Affection.CurrentRoleVo is { } record)
            FavorabilityMainView.SetData(record);
    }

    public void JumpTo(string name) => FavorabilityMainView.JumpTo(name);

    public void OnShowMainBtn() => FavorabilityMainView.OnShowMainBtn();

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.MODULE_DISIPOSITION_SHOW_CLOTHPANEL_BTN:
                // The previous module is neither removed nor hidden, so this screen stays beneath
                // and only its Live2D figure is hidden here. The module's OnShow shows the view
                // again.
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_RELOADING, removePrev: false, hidePrev: false);
                FavorabilityMainView.HideL2D();
                break;
            case MessageConst.MODULE_DISIPOSITION_SHOW_MAINVIEW:
                ShowInMain();
                break;
            case MessageConst.MODULE_DISIPOSITION_SHOW_VOICE_WINDOW:
                OpenVoices();
                break;
            case MessageConst.CMD_FACORABLILITY_PLAT_NPC_INFO_VOICE:
                FavorabilityMainView.Live2DTiggerNpcInfoFirstVoice((string)message.Params![0]!);
                break;
            case MessageConst.CMD_FACORABLILITY_TIGGER_LIVE2D_VOICE:
                FavorabilityMainView.Live2dTiggerGiftVoice((int)message.Params![0]!, (int)message.Params![1]!);
                break;
        }
    }

    private void OpenVoices()
    {
        // A repeated message while the window is open must not stack a second one, whose reference
        // would replace the first.
        if (_voiceWindow.IsOpen() || Affection.CurrentRoleVo is not { } record)
            return;
        _voiceWindow = PopupManager.ShowWindow<VoiceWindow>(VoiceWindow.Path);
        _voiceWindow.SetData(
            Affection.GetPlayerName(record.Player),
            ExpressoinUtil.GetDialogCollects((int)record.Player)
        );
    }

    private void PlayVoice(CardAwardPreInfo entry)
    {
        // The event is acted on only while this controller's own window is open; the window closes
        // before the voice plays on the figure.
        if (!_voiceWindow.IsOpen())
            return;
        _voiceWindow.Close();
        _voiceWindow = null;
        Log.Info("掉View播放语音的方法");
        FavorabilityMainView.Live2dTiggerVoice(entry);
    }

    /// <summary>Puts the lead on the main screen in what he wears here.</summary>
    private static void ShowInMain()
    {
        if (Affection.CurrentRoleVo is not { } record)
            return;
        var request = new UserSetNpcBgStateReq { ApparelMap = { record.Apparel } };
        Requests.Send<UserSetNpcBgStateRes>(
            Owners.NoScreen,
            CMD.NPC_SETSTATE,
            request,
            res =>
            {
                var player = GlobalData.PlayerModel.PlayerVo;
                // The reply's outfit is stored, not the one that was sent, so the player's data
                // changes only once the server has answered.
                player.Apparel = res.User.Apparel;
                // Without clothes the map names no lead: the one on display stays.
                if (!res.User.Apparel.TryGetValue((int)DressUpTypePB.TypeClothes, out var clothes))
                    return;
                player.UpDataBGID(clothes);
                // Raised last, so that listeners find the player's outfit and background already
                // updated.
                EventDispatcher.TriggerEvent(EventConst.ChangeRole, res.User.Apparel);
            },
            null
        );
    }
}
