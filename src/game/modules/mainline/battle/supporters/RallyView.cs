namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>Shows the fans who come and the goods for them, and the heat that both bring.</summary>
public abstract class RallyView(BattleKind kind, string fansTemplate, string goodTemplate) : View
{
    private const float GoodInterval = 0.2f;

    private readonly Dictionary<int, int> _fansDict = [];
    private readonly Queue<string> _fansInfo = [];
    private readonly List<SupportItem> _goods = [];
    private int _fansPower;
    private int _fansUsed;
    private int _fansMost;

    private int Heat => _fansPower + _goods.Sum(good => good.TotalPower);

    public void SetFansData(IBattleLevel level, List<FansVo> list)
    {
        Find<Text>("Container/DescBg/FansText").Value = Util.GetNoBreakingString(level.FansDescription) ?? "";
        foreach (var (fansId, most) in level.FansMax)
        {
            var group = list.Find(fans => fans.FansId == fansId)
                ?? new FansVo(fansId, 0, MyDepartmentData.GetFansRule(fansId));
            var used = _fansDict[fansId] = Math.Min(most, group.Num);
            InstantiatePrefab(fansTemplate, Find("Container/FansContainer"))
                .GetComponent<BattleFansItem>()
                .SetData(used, most, group);
            _fansPower += used * group.Power;
            (_fansUsed, _fansMost) = (_fansUsed + used, _fansMost + most);
            _fansInfo.Enqueue(group.FansBigTexturePath);
        }
    }

    public void SetGoodsData(IBattleLevel level)
    {
        var props = GlobalData.PropModel;
        foreach (var (itemId, most) in level.ItemMax)
        {
            var good = InstantiatePrefab(goodTemplate, Find("Container/SupportContainer")).GetComponent<SupportItem>();
            good.SetData(
                itemId,
                props.GetPropBase(itemId),
                Math.Min(most, props.GetUserProp(itemId).Num),
                most,
                props.GetPropPath(itemId)
            );
            good.GetComponent<ItemShowEffect>().OnShowEffect(_goods.Count * GoodInterval);
            _goods.Add(good);
        }
        if (RecountsWithGoods)
            SendTables();
    }

    public void UpdatePowerData()
    {
        SendTables();
        Find<Text>("Container/SupporterNum").Value = I18NManager.Get("Battle_SupportHeatAdd", Heat);
    }

    public void NextStep()
    {
        SendTables();
        GoOn(_fansInfo, Heat);
    }

    /// <summary>Whether the choice is counted once the goods are laid out, or only at the first recount of the heat.</summary>
    protected virtual bool RecountsWithGoods => true;

    /// <summary>Half or more of the fans that the level admits come.</summary>
    protected bool MoreFans => IsHalfOrMore(_fansUsed, _fansMost);

    /// <summary>Half or more of the goods that the level takes are handed out.</summary>
    protected bool MoreGoods => IsHalfOrMore(_goods.Sum(good => good.UseNum), _goods.Sum(good => good.MaxNum));

    /// <param name="fansPictures">The pictures of the fans who speak, in turn.</param>
    protected virtual void GoOn(Queue<string> fansPictures, int heat) =>
        SendMessage(new Message(kind.Next, MessageReciverType.DEFAULT, fansPictures, heat));

    private static bool IsHalfOrMore(int count, int most) => most > 0 && (double)count / most >= 0.5;

    protected override void Awake() => Find<Button>("Container/OkBtn").Clicked += NextStep;

    private void SendTables() =>
        SendMessage(
            new Message(
                kind.ItemData,
                MessageReciverType.MODEL,
                _goods.ToDictionary(good => good.ItemId, good => good.UseNum),
                _fansDict
            )
        );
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
    );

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
