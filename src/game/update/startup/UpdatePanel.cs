using Encore.Game.Update.Forced;
using Encore.Game.Update.Hotfix;

namespace Encore.Game.Update.Startup;

/// <summary>Builds the update screen and its three controllers, and starts the flow.</summary>
public class UpdatePanel : Panel
{
    private LoginCallbackType _isCallbackTypeSwitch;

    public void SetData(LoginCallbackType type) => _isCallbackTypeSwitch = type;

    public override void Init(IModule module)
    {
        base.Init(module);
        var view = InstantiateView<UpdateView>("Update/Prefabs/UpdateView");
        var flow = new UpdateController { View = view };
        RegisterController(new HotfixController { View = view, Flow = flow });
        RegisterController(flow);
        RegisterController(new ForceUpdateController { View = view });
        flow.SetData(_isCallbackTypeSwitch);
        flow.Start();
    }

    /// <summary>The screen shows as it is made, and goes only with the module.</summary>
    public override void Show(float delay) { }

    public override void Hide() { }
}
