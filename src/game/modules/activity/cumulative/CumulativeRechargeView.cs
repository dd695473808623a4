namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The tiers in a list that opens at the first one to claim, and the way to the shop.</summary>
public sealed class CumulativeRechargeView : View
{
    public const string ItemPath = "CumulativeRecharge/Prefabs/CumulativeItem";

    private RecyclingList _list = null!;
    private List<AccumulativeRechargeVO> _tiers = [];

    protected override void Awake()
    {
        _list = Find<RecyclingList>("Bg/ListContent/Award/AwardList");
        _list.Template = GetPrefab(ItemPath);
        _list.PoolSize = 6;
        Find<Button>("Bg/JumpTo").Clicked += () =>
            ModuleManager.Instance.EnterModule(
                ModuleConfig.MODULE_SHOP,
                false,
                true,
                CumulativeRechargeController.ShopGemPage
            );
    }

    public void SetData(List<AccumulativeRechargeVO> list)
    {
        _tiers = list;
        SetAccumulativeList(list, Math.Max(0, list.FindIndex(tier => tier.Weight == 2)));
    }

    public void SetAccumulativeList(List<AccumulativeRechargeVO> list, int refillidx)
    {
        (_list.Count, _list.Fill) = (list.Count, ListUpdateCallback);
        _list.Refill(refillidx);
    }

    public void ListUpdateCallback(SceneObject cell, int index) =>
        cell.GetOrAddComponent<CumulativeItem>().SetData(_tiers[index]);
}
