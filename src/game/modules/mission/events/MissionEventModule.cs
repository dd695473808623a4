namespace Encore.Game.Modules.Mission.Events;

/// <summary>A mission event of several days, entered with the day to show.</summary>
public abstract class MissionEventModule<TPanel> : ModuleBase
    where TPanel : MissionEventPanel, new()
{
    private const int MostDays = 7;

    private TPanel _panel = null!;

    protected abstract MissionEventRules Rules { get; }

    /// <summary>Without a day, the one selected last stays.</summary>
    public override void SetData(params object[] paramsObjects)
    {
        if (paramsObjects is [int day, ..])
            Rules.Day = Math.Min(day, MostDays);
    }

    public override void Init()
    {
        _panel = new TPanel();
        _panel.Init(this);
        _panel.Show(0);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.Show(0);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == Rules.TopBarMessage && message.Params is [bool show, ..])
            ShowBar(_panel, show);
    }

    /// <summary>Hides the back button and the top bar while a card show plays over the screen, or shows them.</summary>
    protected abstract void ShowBar(TPanel panel, bool show);
}
