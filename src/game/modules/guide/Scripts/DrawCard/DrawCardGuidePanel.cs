namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The card-draw guide: one gem draw, one gold draw, and out of the draw screen.</summary>
public sealed class DrawCardGuidePanel : Panel
{
    private const string ViewPath = "Guide/Prefabs/ModuleView/DrawCard/DrawCardGuideView";

    private DrawCardGuideController _controller = null!;

    public override void Init(IModule module)
    {
        base.Init(module);
        _controller = new DrawCardGuideController { View = InstantiateView<DrawCardGuideView>(ViewPath) };
        RegisterController(_controller);

        // A restart after the gem draw comes back to the gold page.
        var step = GuideManager.GetRemoteGuideStep(GuideTypePB.MainGuide);
        if (step < GuideConst.MainLineStep_OnClick_GemDrawCard)
            _controller.SetShow(false);
        else if (step < GuideConst.MainLineStep_OnClick_GlodDrawCard)
        {
            Log.Info("Show.....................MainStep_DrawCard_GetFans");
            _controller.SetShow(true);
        }
    }

    public override void Destroy()
    {
        UnregisterController(_controller);
        base.Destroy();
    }
}
