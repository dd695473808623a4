using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Visit.Hub;

/// <summary>The four leads, each with his weather and the visits he has left today.</summary>
public sealed class VisitView : View
{
    private List<VisitVo> _visitVoList = [];

#pragma warning disable CS0169 // Declared with the view; the hub fills its four items by name instead.
    [SuppressMessage("Style", "IDE0051", Justification = "A container that nothing uses.")]
    private readonly SceneObject? _container;

    [SuppressMessage("Style", "IDE0051", Justification = "A recycling list that nothing uses.")]
    private readonly RecyclingList? _loopScrollRect;
#pragma warning restore CS0169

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
