namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Hands a draw's results to the reveal.</summary>
public sealed class DrawController2(DrawView2 view) : Controller
{
    public void SetData(List<DrawCardResultVo> results)
    {
        Log.Info($"DrawController2 SetData {Reveals.SharingFlags}");
        view.SetShowCard(results, Reveals.IsSharingAllowed);
    }
}
