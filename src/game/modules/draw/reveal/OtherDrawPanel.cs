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
        _control = Open(DrawView2.Path, (DrawView2 view) => new OtherDrawController(view), start: false);
    }

    public void SetData(object[] paramsObjects, bool isHasDrawData)
    {
        _isHasDrawData = isHasDrawData;
        _control.SetData(paramsObjects);
    }
}
