/*
 * Opens DrawView2 with an OtherDrawController and passes the awards on to it.
 */
namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Hosts the reveal of cards that another feature gave.</summary>
public sealed class OtherDrawPanel : Panel
{
    private OtherDrawController _control = null!;
    private bool _isHasDrawData;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control = Open(
            DrawView2.Path,
            (DrawView2 view) => new OtherDrawController(view),
            () =>
            {
                // Reads the flag when the callback runs, not when Init creates it. False registers
                // the DrawData that OtherDrawController asks for.
                if (!_isHasDrawData)
                    RegisterModel<DrawData>();
            }
        );
    }

    public void SetData(object[] paramsObjects, bool isHasDrawData)
    {
        _isHasDrawData = isHasDrawData;
        _control.SetData(paramsObjects);
    }
}
