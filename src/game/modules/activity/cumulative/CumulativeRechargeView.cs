namespace Encore.Game.Modules.Activity.Cumulative;

/// <summary>The tiers in a list that opens at the first one to claim, and the way to the shop.</summary>
public sealed class CumulativeRechargeView : View
{
    internal const string ItemPath = "CumulativeRecharge/Prefabs/CumulativeItem";

    private const float StandAloneTop = 180;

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

    /// <summary>The page as a screen of its own: on its own ground, and nearer the top bar, as no tabs lie above it.</summary>
    internal void StandAlone()
    {
        Find("Stage").SetActive(true);
        var tiers = Find("Bg").Box;
        tiers.OffsetMax = new Vector2(tiers.OffsetMax.X, -StandAloneTop);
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
