/*
 * Keeps the main panel for the module's whole life and adds the shop panel only while the shop is
 * open. Messages drive the switch: one brings the shop's model and opens it, the other tears it
 * down and shows the main panel again. Both a new showing and a return from the shop send the
 * refresh message.
 */
namespace Encore.Game.Modules.Event.Music;

/// <summary>The music event, with its exchange shop opened inside it.</summary>
public sealed class ActivityMusicTemplateModule : ModuleBase
{
    private ActivityMusicTemplatePanel _panel = null!;
    private ActivityMusicExchangeShopPanel? _exchangeShopPanel;

    public override void Init()
    {
        _panel = AddPanel<ActivityMusicTemplatePanel>();
        _panel.Show(0.5f);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(0);
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_MUSIC_TEMPLATE_ON_SHOW_REFRESH));
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_SHOW_ACTIVITYMUSIC_EXCHANGESHOP:
                _exchangeShopPanel = AddPanel<ActivityMusicExchangeShopPanel>();
                _exchangeShopPanel.Show(0.5f);
                // The message body must be an ActivityExchangeShopModel, or the cast throws.
                _exchangeShopPanel.SetModel((ActivityExchangeShopModel)message.Body!);
                break;
            case MessageConst.CMD_ACTIVITY_MUSCI_BACK_EXCHANGESHOP:
                // Without an open shop only the teardown is skipped; the main panel still shows
                // and refreshes.
                if (_exchangeShopPanel != null)
                {
                    UnregisterPanel(_exchangeShopPanel);
                    _exchangeShopPanel.Destroy();
                    _exchangeShopPanel = null;
                }
                _panel.Show(0);
                SendMessage(new Message(MessageConst.CMD_ACTIVITY_MUSIC_TEMPLATE_ON_SHOW_REFRESH));
                break;
        }
    }
}
