/*
 * Clones one item for each energy period under a common parent, and later refills those same
 * items. CreateEverydayPowerData must run once before RefreshData, which creates nothing.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.Energy;

/// <summary>The day's energy periods, one item each.</summary>
public sealed class ActivityEverydayPowerSigninView : View
{
    internal const string ItemPath = "Activity/Prefabs/EverydayPowerItem";

    private SceneObject _parent = null!;

    protected override void Awake() => _parent = Find("Content/AwardBg");

    public void CreateEverydayPowerData(List<EveryDayPowerVO> list)
    {
        var template = GetPrefab(ItemPath);
        foreach (var vo in list)
        {
            var item = template.Clone(_parent);
            item.LocalScale = Vector2.One;
            item.Name = vo.Id.ToString(CultureInfo.InvariantCulture);
            item.GetOrAddComponent<EverydayPowerItem>().SetData(vo);
        }
    }

    public void RefreshData(List<EveryDayPowerVO> list)
    {
        // Items and periods are paired by position, not by the id in the item's name, so the list
        // must keep its order. Zip stops at the shorter side, leaving surplus items as they were.
        foreach (var (item, vo) in _parent.Children.Zip(list))
            item.GetComponent<EverydayPowerItem>().SetData(vo);
    }
}
