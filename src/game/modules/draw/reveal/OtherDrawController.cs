namespace Encore.Game.Modules.Draw.Reveal;

/// <summary>Turns another feature's awards into results to reveal. Crediting them is up to that feature.</summary>
public sealed class OtherDrawController(DrawView2 view) : Controller
{
    public void SetData(object[] paramsObjects)
    {
        var awards = (IEnumerable<AwardPB>)paramsObjects[1];
        var results = awards.Select(award => DrawCardResultVo.Of(award, GetData<DrawData>()));
        Log.Info($"OtherDrawController SetData {RevealView.SharingFlags}");
        view.isOtherShow = true;
        view.SetShowCard([.. results], RevealView.IsSharingAllowed);
    }
}
