namespace Encore.Game.Update.Startup;

/// <summary>The first screen of every run and of every return to login: brings the client up to date.</summary>
public class UpdateModule : ModuleBase
{
    private UpdatePanel _panel = null!;
    private LoginCallbackType _loginCallbackType;

    public override void SetData(params object[] paramsObjects) =>
        _loginCallbackType = paramsObjects is [var type, ..] ? (LoginCallbackType)type : LoginCallbackType.None;

    public override void Init()
    {
        _panel = new UpdatePanel();
        AssetManager.Instance.LoadAtlas("UIAtlas_Login");
        _panel.SetData(_loginCallbackType);
        _panel.Init(this);
        _panel.Show(0);
    }
}
