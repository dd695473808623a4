namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The card-memories guide, over the memories screen.</summary>
public sealed class RecollectionGuidePanel : Panel
{
    private RecollentionGuideController _recollentionController = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _recollentionController = Open(
            "Guide/Prefabs/ModuleView/Recollection/RecollectionGuideView",
            (RecollectionGuideView view) => new RecollentionGuideController { View = view }
        );
    }

    public override void Show(float delay)
    {
        base.Show(delay);
        _recollentionController.View.Show();
    }

    public override void Hide() { }
}
