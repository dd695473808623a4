namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts the memories guide, and brings it back as the reward window and the plays' window close.</summary>
public sealed class RecollentionGuideController : Controller
{
    public RecollectionGuideView View = null!;

    public override void Start()
    {
        View.Step1();
        EventDispatcher.AddEventListener(EventConst.RecollentionRewardGetWindowClose, OnRewardWindowClose);
        EventDispatcher.AddEventListener(EventConst.MemoriesReselatNumWindowClose, OnBuyCountWindowClose);
    }

    public override void Destroy()
    {
        EventDispatcher.RemoveEvent(EventConst.RecollentionRewardGetWindowClose);
        EventDispatcher.RemoveEvent(EventConst.MemoriesReselatNumWindowClose);
        base.Destroy();
    }

    private void OnRewardWindowClose() => View.Step6();

    private void OnBuyCountWindowClose() => View.Step7();
}
