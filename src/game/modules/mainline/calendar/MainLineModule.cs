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

    public override void OnMessage(Message message)
    {
        if (message.Name == MessageConst.CMD_MIANLINE_GUIDE_SHOW_TOPBAR_AND_BACKBTN)
            _panel.ShowBars((bool)message.Params![0]!);
    }
}
