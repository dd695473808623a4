/*
 * Converts awards to results with the help of DrawData and starts DrawView2 on them, marked so
 * that its end goes back to the other feature.
 */
namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Turns another feature's awards into results to reveal. Crediting them is up to that feature.</summary>
public sealed class OtherDrawController(DrawView2 view) : Controller
{
    public DrawView2 View { get; set; } = view;

    public IList<AwardPB> Awards { get; set; } = [];

    public void SetData(object[] paramsObjects)
    {
        // The awards are the second element, so the array needs at least two.
        Awards = [.. (IEnumerable<AwardPB>)paramsObjects[1]];
        SetData();
    }

    public void SetData()
    {
        var drawData = GetData<DrawData>();
        List<DrawCardResultVo> results = [.. Awards.Select(award => DrawCardResultVo.Of(award, drawData))];
        Log.Info($"OtherDrawController SetData {Reveals.SharingFlags}");
        View.isOtherShow = true;
        View.SetShowCard(results, Reveals.IsSharingAllowed);
    }
}
