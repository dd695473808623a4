namespace Encore.Game.Login.Data;

/// <summary>The player's holding of one item, with the values of its rule.</summary>
public sealed class UserPropVo
{
    public UserPropVo(int itemId)
    {
        ItemId = itemId;
        var rule = GlobalData.PropModel.GetPropBase(itemId) ?? new ItemPB();
        Only = rule.Only;
        Power = rule.Power;
        Name = rule.Name;
        Exp = rule.Exp;
    }

    public UserPropVo(UserItemPB pb)
        : this(pb.ItemId) => Num = pb.Num;

    /// <summary>The lead the item belongs to.</summary>
    public PlayerPB Only { get; }
    public int Power { get; }
    public string Name { get; }
    public int ItemId { get; }
    public int Num { get; set; }
    public int Exp { get; }

    public string GetTexturePath() => ItemIds.ItemPath(ItemId);
}
