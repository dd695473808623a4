namespace Encore.Game.Modules.Visit.Hub;

/// <summary>The four leads, each with his weather and the visits he has left today.</summary>
public sealed class VisitView : View
{
    private List<VisitVo> _visitVoList = [];

    public void SetData(List<VisitVo> visits)
    {
        _visitVoList = visits;
        foreach (var visit in visits)
            Find<VisitSelectItem>($"BgImage/VisitSelectItem{(int)visit.NpcId}").SetData(visit);
    }

    /// <summary>Fills an item from the list at an index, as a recycling list would.</summary>
    public void VisitSelectItemUpdateCallback(SceneObject item, int index) =>
        item.GetComponent<VisitSelectItem>().SetData(_visitVoList[index]);

    protected override void Awake()
    {
        foreach (var lead in Enum.GetValues<PlayerPB>().Where(lead => lead != PlayerPB.None))
            Find($"BgImage/VisitSelectItem{(int)lead}").AddComponent<VisitSelectItem>();
    }
}
