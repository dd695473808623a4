namespace Encore.Game.Modules.Draw.Results;

/// <summary>Builds the list of a draw's results, which shows until the panel is destroyed.</summary>
public sealed class DrawCardResultPanel : ReturnablePanel
{
    private DrawCardResultController _control = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _control = Open(
            DrawCardResultView.Path,
            (DrawCardResultView view) => new DrawCardResultController(view),
            start: false
        );
    }

    public void SetData(List<DrawCardResultVo> results) => _control.SetData(results);

    public override void OnBackClick() => _control.GoBack();
}
