/*
 * Three views lay out a step's fans and goods through Rally, keep the resulting numbers, and
 * report them by message. SetFansData fixes the fans' power and table for the step, while the
 * goods' power is counted again from the items at each recount. Fans must be laid out before goods
 * are counted, because the goods' message carries the fans' table too. The OK button recounts once
 * more, then sends the step's result onwards.
 */
namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>The supporter step of the main line: the fans who come and the goods for them, and the heat that both bring.</summary>
public sealed class SupporterView : View
{
    private int _funsPower;
    /// <summary>
    /// Holds the result of the last SendTables, so heat is right only when read after a recount.
    /// </summary>
    private int _itemPower;
    private Dictionary<int, int> _fansDict = [];
    private Queue<string> _fansInfo = [];

    /// <summary>
    /// The last two values, the fans used and the most admitted, are dropped here; only the visit's
    /// view needs them.
    /// </summary>
    public void SetFansData(IBattleLevel level, List<FansVo> list) =>
        (_funsPower, _fansDict, _fansInfo, _, _) = Rally.LayOutFans(this, "Battle/Prefabs/FansItem", level, list);

    public void SetGoodsData(IBattleLevel level)
    {
        Rally.LayOutGoods(this, "Battle/Prefabs/SupportItem", level, Rally.SetGood);
        // Sends the first choice as soon as the goods exist, with the fans' table that SetFansData
        // has left in _fansDict.
        SendTables();
    }

    public void UpdatePowerData()
    {
        // The recount comes first because it renews _itemPower. With fans worth 300 and goods
        // going from 50 to 60, the heat shown goes from 350 to 360; the other order would still
        // show 350.
        SendTables();
        Rally.ShowHeat(this, _funsPower + _itemPower);
    }

    public void NextStep()
    {
        SendTables();
        SendMessage(
            new Message(MessageConst.CMD_BATTLE_NEXT, MessageReciverType.DEFAULT, _fansInfo, _funsPower + _itemPower)
        );
    }

    protected override void Awake() => Find<Button>("Container/OkBtn").Clicked += NextStep;

    private void SendTables() =>
        (_itemPower, _) = Rally.SendTables(this, MessageConst.CMD_BATTLE_ITEM_DATA, _fansDict, Rally.GoodOf);
}

/// <summary>The supporter step of an activity: the fans who come and the goods for them, and the heat that both bring.</summary>
public sealed class CapsuleSupporterView : View
{
    private int _funsPower;
    private int _itemPower;
    private Dictionary<int, int> _fansDict = [];
    private Queue<string> _fansInfo = [];

    /// <summary>
    /// Fans go first: SetGoodsData ends by sending both tables, and would otherwise send an empty
    /// one for the fans.
    /// </summary>
    public void SetData(IBattleLevel level, List<FansVo> list)
    {
        SetFansData(level, list);
        SetGoodsData(level);
    }

    public void SetFansData(IBattleLevel level, List<FansVo> list) =>
        (_funsPower, _fansDict, _fansInfo, _, _) = Rally.LayOutFans(
            this,
            "ActivityCapsuleBattle/Prefabs/FansItem",
            level,
            list
        );

    public void SetGoodsData(IBattleLevel level)
    {
        Rally.LayOutGoods(this, "ActivityCapsuleBattle/Prefabs/CapsuleSupportItem", level, Rally.SetCapsuleGood);
        SendTables();
    }

    public void UpdatePowerData()
    {
        SendTables();
        Rally.ShowHeat(this, _funsPower + _itemPower);
    }

    public void NextStep()
    {
        // Must precede the sum below, which reads the _itemPower that this call sets.
        SendTables();
        var heat = _funsPower + _itemPower;
        SendMessage(new Message(MessageConst.CMD_CAPSULEBATTLE_NEXT, MessageReciverType.DEFAULT, _fansInfo, heat));
    }

    protected override void Awake() => Find<Button>("Container/OkBtn").Clicked += NextStep;

    private void SendTables() =>
        (_itemPower, _) = Rally.SendTables(
            this,
            MessageConst.CMD_CAPSULEBATTLE_ITEM_DATA,
            _fansDict,
            Rally.CapsuleGoodOf
        );
}

/// <summary>The supporter step of a visit, whose heat counts at once and whose crowd the road shows.</summary>
public sealed class VisitSupporterView : View
{
    private int _funsPower;
    private int _itemPower;
    private Dictionary<int, int> _fansDict = [];
    private bool _moreFans;
    private bool _moreGoods;

    public void SetFansData(IBattleLevel level, List<FansVo> list)
    {
        var fans = Rally.LayOutFans(this, "Battle/Prefabs/FansItem", level, list);
        (_funsPower, _fansDict) = (fans.Power, fans.Table);
        // Settled once, as the fans don't change after they are laid out; _moreGoods is renewed by
        // each SumGoodsPower instead.
        _moreFans = Rally.IsHalfOrMore(fans.Used, fans.Most);
    }

    /// <summary>
    /// Sends nothing, unlike the other two views: the goods count only from the first
    /// SumGoodsPower, which UpdatePowerData or the OK button calls.
    /// </summary>
    public void SetGoodsData(IBattleLevel level) =>
        Rally.LayOutGoods(this, "Battle/Prefabs/SupportItem", level, Rally.SetGood);

    public void SumGoodsPower() =>
        (_itemPower, _moreGoods) = Rally.SendTables(
            this,
            MessageConst.CMD_VISITBATTLE_ITEM_DATA,
            _fansDict,
            Rally.GoodOf
        );

    public void UpdatePowerData()
    {
        SumGoodsPower();
        Rally.ShowHeat(this, _funsPower + _itemPower);
    }

    protected override void Awake() => Find<Button>("Container/OkBtn").Clicked += OnOkClick;

    private void OnOkClick()
    {
        // Renews both the goods' power and _moreGoods, which the two messages below carry. The
        // heat goes out first, in a message of its own, because the one that moves on holds just
        // the two flags.
        SumGoodsPower();
        SendMessage(
            new Message(MessageConst.CMD_VISITBATTLE_CHANGE_POWER, MessageReciverType.DEFAULT, _funsPower + _itemPower)
        );
        SendMessage(new Message(MessageConst.CMD_VISITBATTLE_NEXT, MessageReciverType.DEFAULT, _moreFans, _moreGoods));
    }
}
