namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>Shows the fans who come and the goods for them, and the heat that both bring.</summary>
public abstract class RallyView(BattleKind kind, string fansTemplate, string goodTemplate) : View
{
    private const float GoodInterval = 0.2f;

    private int _funsPower;
    private int _itemPower;
    private Dictionary<int, int> _fansDict = [];
    private Queue<string> _fansInfo = [];
    private int _fansUsed;
    private int _fansMost;

    private IEnumerable<SupportItem> Goods =>
        Find("Container/SupportContainer").Children.Select(child => child.GetComponent<SupportItem>());

    public void SetFansData(IBattleLevel level, List<FansVo> list)
    {
        _funsPower = 0;
        Find<Text>("Container/DescBg/FansText").Value = Util.GetNoBreakingString(level.FansDescription) ?? "";
        (_fansDict, _fansInfo) = ([], []);
        foreach (var (fansId, most) in level.FansMax)
        {
            var item = InstantiatePrefab(fansTemplate, Find("Container/FansContainer"));
            var group = list.Find(fans => fans.FansId == fansId)
                ?? new FansVo(fansId, 0, MyDepartmentData.GetFansRule(fansId));
            var used = Math.Min(most, group.Num);
            item.GetComponent<BattleFansItem>().SetData(used, most, group);
            _funsPower += used * group.Power;
            _fansDict[group.FansId] = used;
            _fansInfo.Enqueue(group.FansBigTexturePath);
            (_fansUsed, _fansMost) = (_fansUsed + used, _fansMost + most);
        }
    }

    public void SetGoodsData(IBattleLevel level)
    {
        var props = GlobalData.PropModel;
        var i = 0;
        foreach (var (itemId, most) in level.ItemMax)
        {
            var good = InstantiatePrefab(goodTemplate, Find("Container/SupportContainer")).GetComponent<SupportItem>();
            var held = props.GetUserProp(itemId).Num;
            good.SetData(props.GetPropBase(itemId)!, Math.Min(most, held), most, props.GetPropPath(itemId));
            good.GetComponent<ItemShowEffect>().OnShowEffect(i++ * GoodInterval);
        }
        if (RecountsWithGoods)
            SendTables();
    }

    public void UpdatePowerData()
    {
        SendTables();
        Find<Text>("Container/SupporterNum").Value = I18NManager.Get("Battle_SupportHeatAdd", _funsPower + _itemPower);
    }

    public void NextStep()
    {
        SendTables();
        GoOn(_fansInfo, _funsPower + _itemPower);
    }

    /// <summary>Whether the choice is counted once the goods are laid out, or only at the first recount of the heat.</summary>
    protected virtual bool RecountsWithGoods => true;

    /// <summary>Half or more of the fans that the level admits come.</summary>
    protected bool MoreFans => IsHalfOrMore(_fansUsed, _fansMost);

    /// <summary>Half or more of the goods that the level takes are handed out.</summary>
    protected bool MoreGoods => IsHalfOrMore(Goods.Sum(good => good.UseNum), Goods.Sum(good => good.MaxNum));

    /// <param name="fansPictures">The pictures of the fans who speak, in turn.</param>
    protected virtual void GoOn(Queue<string> fansPictures, int heat) =>
        SendMessage(new Message(kind.Next, MessageReciverType.DEFAULT, fansPictures, heat));

    private static bool IsHalfOrMore(int count, int most) => most > 0 && (double)count / most >= 0.5;

    protected override void Awake() => Find<Button>("Container/OkBtn").Clicked += NextStep;

    private void SendTables()
    {
        _itemPower = 0;
        Dictionary<int, int> items = [];
        foreach (var good in Goods)
        {
            _itemPower += good.TotalPower;
            items[good.ItemId] = good.UseNum;
        }
        SendMessage(new Message(kind.ItemData, MessageReciverType.MODEL, items, _fansDict));
    }
}

/// <summary>The supporter step of the main line.</summary>
public sealed class SupporterView()
    : RallyView(BattleKind.MainLine, "Battle/Prefabs/FansItem", "Battle/Prefabs/SupportItem");

/// <summary>The supporter step of an activity.</summary>
public sealed class CapsuleSupporterView()
    : RallyView(
        BattleKind.Capsule,
        "ActivityCapsuleBattle/Prefabs/FansItem",
        "ActivityCapsuleBattle/Prefabs/CapsuleSupportItem"
    )
{
    public void SetData(IBattleLevel level, List<FansVo> list)
    {
        SetFansData(level, list);
        SetGoodsData(level);
    }
}

/// <summary>The supporter step of a visit, whose heat counts at once and whose crowd the road shows.</summary>
public sealed class VisitSupporterView()
    : RallyView(BattleKind.Visit, "Battle/Prefabs/FansItem", "Battle/Prefabs/SupportItem")
{
    protected override bool RecountsWithGoods => false;

    protected override void GoOn(Queue<string> fansPictures, int heat)
    {
        var kind = BattleKind.Visit;
        SendMessage(new Message(kind.ChangePower, MessageReciverType.DEFAULT, heat));
        SendMessage(new Message(kind.Next, MessageReciverType.DEFAULT, MoreFans, MoreGoods));
    }
}
