namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Hosts the reveal of cards that another feature gave.</summary>
public sealed class OtherDrawPanel : Panel
{
    private OtherDrawController _control = null!;
    private bool _isHasDrawData;

    public override void Init(IModule module)
    {
        base.Init(module);
        if (!_isHasDrawData)
            RegisterModel<DrawData>();
        RegisterController(_control = new OtherDrawController(InstantiateView<DrawView2>(DrawView2.Path)));
    }

    public void SetData(object[] paramsObjects, bool isHasDrawData)
    {
        _isHasDrawData = isHasDrawData;
        _control.SetData(paramsObjects);
    }
}
