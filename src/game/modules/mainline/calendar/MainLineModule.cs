namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>The main line's screen: a calendar of levels. It may be entered with a jump to one of them.</summary>
public sealed class MainLineModule : ModuleBase
{
    private MainLinePanel _panel = null!;

    public override void SetData(params object[] paramsObjects) =>
        RegisterModel<LevelModel>(GlobalData.LevelModel).JumpData = paramsObjects is [JumpData jump, ..] ? jump : null;

    public override void Init()
    {
        GuideManager.RegisterModule(this);
        AssetManager.Instance.LoadAtlas("UIAtlas_Battle");
        _panel = AddPanel<MainLinePanel>();
        _panel.Show(0);
    }

    public override void OnShow(float delay)
    {
        base.OnShow(delay);
        _panel.ResetData();
        _panel.ShowBars(true);
        GuideManager.OpenGuide(this);
    }

    /// <summary>
    /// The guide's mark of chapter 2 lies above every module, so it goes while another module is in front, as it does
    /// for a story opened here; the calendar's next levels bring it back.
    /// </summary>
    internal override void OnCovered() => SendMessage(new Message(MessageConst.TO_GUIDE_HIDE_MAINLIENGUIDEVIEW));

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_MIANLINE_GUIDE_SHOW_TOPBAR_AND_BACKBTN)
            _panel.ShowBars((bool)message.Params![0]!);
    }
}
