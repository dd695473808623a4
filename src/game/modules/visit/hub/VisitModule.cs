using Encore.Game.Modules.Visit.Map;
using Encore.Game.Modules.Visit.Weather;

namespace Encore.Game.Modules.Visit.Hub;

/// <summary>Visits to the four leads: a hub, each lead's weather, and his chapter map. Each panel is made once and kept.</summary>
public sealed class VisitModule : ModuleBase
{
    /// <summary>A panel shows this long after it is asked for.</summary>
    private const float ShowDelay = 0.5f;

    private VisitPanel _visitPanel = null!;
    private WeatherPanel? _weatherPanel;
    private VisitLevelPanel? _visitLevelPanel;

    public override void Init()
    {
        _visitPanel = AddPanel<VisitPanel>();
        _visitPanel.Show(ShowDelay);
        GuideManager.RegisterModule(this);
    }

    /// <summary>Back from a story or a battle, the map asks for the player's visits again.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        if (_visitLevelPanel == null)
            return;
        _visitLevelPanel.Show(ShowDelay);
        _visitLevelPanel.Refresh();
    }

    /// <summary>
    /// While the visits lie hidden under another module, a window left open over the map, such as the weather that a
    /// level's introduction offers, changes no panel: one made there would not wake, and would take the back button
    /// from the module in front. The visits show as they were when the player comes back.
    /// </summary>
    public override void OnMessage(Message message)
    {
        if (IsHidden)
            return;
        switch (message.Name)
        {
            case MessageConst.MODULE_VISIT_SHOW_VISIT_PANEL:
                HideAll();
                _visitPanel.Refeash();
                _visitPanel.Show(ShowDelay);
                break;
            case MessageConst.MODULE_VISIT_SHOW_WEATHER_PANEL:
                HideAll();
                _weatherPanel ??= AddPanel<WeatherPanel>();
                _weatherPanel.SetData((PlayerPB)message.Params![0]!);
                _weatherPanel.Show(ShowDelay);
                break;
            case MessageConst.MODULE_VISIT_SHOW_LEVEL_PANEL:
                HideAll();
                _visitLevelPanel ??= AddPanel<VisitLevelPanel>();
                _visitLevelPanel.SetData((PlayerPB)message.Params![0]!);
                _visitLevelPanel.Show(ShowDelay);
                break;
            case MessageConst.MODULE_VISIT_WEATHER_SET_BACKBTNSHOWORHIDE when _weatherPanel != null:
                if ((bool)message.Params![0]!)
                    _weatherPanel.ShowBackBtn();
                else
                    _weatherPanel.HideBackBtn();
                break;
        }
    }

    private void HideAll()
    {
        _visitPanel.Hide();
        _weatherPanel?.Hide();
        _visitLevelPanel?.Hide();
    }
}
