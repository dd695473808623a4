namespace Encore.Game.Modules.Love.Hub;

/// <summary>The love hub: the ways in to the dates, the diary, the alarm clock and sleep.</summary>
public sealed class LoveModule : ModuleBase
{
    private LovePanel _lovePanel = null!;

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        _lovePanel = new LovePanel();
        _lovePanel.Init(this);
        _lovePanel.Show(0);
    }

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_LOVE_GUIDE_GOBACKTOMAINVIEW)
            _lovePanel.OnBackClick();
    }

    /// <summary>Back from one of its features, the dates' red point follows the cards again.</summary>
    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _lovePanel.Show(0);
    }
}
