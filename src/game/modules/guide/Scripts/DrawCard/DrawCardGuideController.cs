namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>Starts the draw guide on its gem or gold path, and moves it on when a draw's results show.</summary>
public sealed class DrawCardGuideController : Controller
{
    private bool _isGoldShow;

    public required DrawCardGuideView View { get; init; }

    public void SetShow(bool isGoldShow)
    {
        _isGoldShow = isGoldShow;
        Log.Info($"DrawCardGuide starts on the {(isGoldShow ? "gold" : "gem")} path");
        if (_isGoldShow)
            View.InitGoldGuide();
        else
            View.InitGemGuide();
    }

    public override void OnMessage(Message message)
    {
        if (message.Name != MessageConst.TO_GUIDE_DRAWCARD_RESULT)
            return;
        View.ShowNextStep();
        GuideManager.Show();
    }
}
