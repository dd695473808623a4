namespace Encore.Game.Modules.Mainline.Battle.Supporters;

/// <summary>
/// What the supporter steps of the main line, an activity and a visit do alike, each with its own templates and
/// messages: the rows of fans and goods, the recount that tells the model what is used, and the heat line.
/// </summary>
internal static class Rally
{
    private const float GoodInterval = 0.2f;

    /// <summary>The fans that come of each group the level admits, with their pictures in turn and their sums.</summary>
    internal readonly record struct Fans(
        int Power,
        Dictionary<int, int> Table,
        Queue<string> Pictures,
        int Used,
        int Most
    );

    /// <summary>What a row of goods holds now.</summary>
    internal readonly record struct Good(int ItemId, int UseNum, int MaxNum, int TotalPower);

    /// <summary>One row for each group of fans that the level admits, with as many as the player has of it.</summary>
    internal static Fans LayOutFans(View view, string template, IBattleLevel level, List<FansVo> list)
    {
        var (power, used, most) = (0, 0, 0);
        view.Find<Text>("Container/DescBg/FansText").Value = Util.GetNoBreakingString(level.FansDescription) ?? "";
        (Dictionary<int, int> table, Queue<string> pictures) = ([], []);
        foreach (var (fansId, max) in level.FansMax)
        {
            var item = view.InstantiatePrefab(template, view.Find("Container/FansContainer"));
            var group = list.Find(fans => fans.FansId == fansId)
                ?? new FansVo(fansId, 0, MyDepartmentData.GetFansRule(fansId)!);
            var count = Math.Min(max, group.Num);
            item.GetComponent<BattleFansItem>().SetData(count, max, group);
            power += count * group.Power;
            table[group.FansId] = count;
            pictures.Enqueue(group.FansBigTexturePath);
            (used, most) = (used + count, most + max);
        }
        return new Fans(power, table, pictures, used, most);
    }

    /// <summary>
    /// One row for each good that the level takes, with as many as the player holds, popping in in turn;
    /// <paramref name="setData"/> fills a row with the good's rule, the count, the most and the icon.
    /// </summary>
    internal static void LayOutGoods(
        View view,
        string template,
        IBattleLevel level,
        Action<SceneObject, ItemPB, int, int, string> setData
    )
    {
        var props = GlobalData.PropModel;
        var i = 0;
        foreach (var (itemId, most) in level.ItemMax)
        {
            var good = view.InstantiatePrefab(template, view.Find("Container/SupportContainer"));
            var held = props.GetUserProp(itemId).Num;
            setData(good, props.GetPropBase(itemId)!, Math.Min(most, held), most, props.GetPropPath(itemId));
            good.GetComponent<ItemShowEffect>().OnShowEffect(i++ * GoodInterval);
        }
    }

    /// <summary>
    /// Counts the goods' power again and sends the model, under <paramref name="itemData"/>, how many of each good
    /// and of each group of fans are used; also whether half or more of the goods the level takes are used.
    /// </summary>
    internal static (int Power, bool MoreGoods) SendTables(
        View view,
        string itemData,
        Dictionary<int, int> fansDict,
        Func<SceneObject, Good> goodOf
    )
    {
        var (power, used, most) = (0, 0, 0);
        Dictionary<int, int> items = [];
        foreach (var child in view.Find("Container/SupportContainer").Children)
        {
            var good = goodOf(child);
            power += good.TotalPower;
            items[good.ItemId] = good.UseNum;
            (used, most) = (used + good.UseNum, most + good.MaxNum);
        }
        view.SendMessage(new Message(itemData, MessageReciverType.MODEL, items, fansDict));
        return (power, IsHalfOrMore(used, most));
    }

    internal static void SetGood(SceneObject row, ItemPB rule, int use, int most, string icon) =>
        row.GetComponent<SupportItem>().SetData(rule, use, most, icon);

    internal static void SetCapsuleGood(SceneObject row, ItemPB rule, int use, int most, string icon) =>
        row.GetComponent<CapsuleSupportItem>().SetData(rule, use, most, icon);

    internal static Good GoodOf(SceneObject row)
    {
        var item = row.GetComponent<SupportItem>();
        return new(item.ItemId, item.UseNum, item.MaxNum, item.TotalPower);
    }

    internal static Good CapsuleGoodOf(SceneObject row)
    {
        var item = row.GetComponent<CapsuleSupportItem>();
        return new(item.ItemId, item.UseNum, item.MaxNum, item.TotalPower);
    }

    internal static void ShowHeat(View view, int heat) =>
        view.Find<Text>("Container/SupporterNum").Value = I18NManager.Get("Battle_SupportHeatAdd", heat);

    /// <summary>Whether half or more come; never with nothing to come.</summary>
    internal static bool IsHalfOrMore(int count, int most) => most > 0 && (double)count / most >= 0.5;
}
