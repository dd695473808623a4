/*
 * Switches between the choice of lead and the list by messages. The choice panel is built and
 * shown in Init; CMD_CHOOSEROLE, sent by a lead's button, opens the list for that lead, and
 * CMD_ACHIEVEMENTBACK, sent by the list's back button, returns to the choice and redraws it. Both
 * panels override Hide to do nothing, so what changes on a switch comes from Show.
 */
namespace Encore.Game.Modules.Mission.Achievement;

/// <summary>The leads' achievement roads: a choice of lead, then his mileage, next milestone and achievements.</summary>
public sealed class AchievementModule : ModuleBase
{
    private readonly AchievementChoosePanel _achievementChoosePanel = new();
    /// <summary>
    /// Null until a lead is first chosen; OnShow uses this to tell whether there is a list to
    /// refresh.
    /// </summary>
    private AchiementListPanel? _achiementListPanel;

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        _achievementChoosePanel.Init(this);
        RegisterModel<MissionModel>();
        _achievementChoosePanel.Show(0);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        if (_achiementListPanel is null)
            return;
        _achiementListPanel.Show(0);
        _achiementListPanel.RefreshMission();
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_CHOOSEROLE:
                if (_achiementListPanel is null)
                {
                    _achiementListPanel = new AchiementListPanel();
                    _achiementListPanel.Init(this);
                }
                _achievementChoosePanel.Hide();
                _achiementListPanel.Show(0);
                // Comes after Init, which creates the view that this fills. A message without a
                // body selects lead 0.
                _achiementListPanel.SetRoleItem(message.Body is null ? 0 : (int)message.Body);
                break;
            case MessageConst.CMD_ACHIEVEMENTBACK:
                // The message comes from the list panel's own back button, so the panel already
                // exists here.
                _achiementListPanel!.Hide();
                _achievementChoosePanel.Show(0);
                _achievementChoosePanel.OnShowChooseView();
                break;
        }
    }
}
