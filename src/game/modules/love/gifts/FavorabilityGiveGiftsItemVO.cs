namespace Encore.Game.Modules.Love.Gifts;

/// <summary>One gift as the panel lists it, with the player's count of it.</summary>
public sealed class FavorabilityGiveGiftsItemVO
{
    private const int Advanced = 1;

    public FavorabilityGiveGiftsItemVO(FavorabilityItemPB row)
    {
        ItemId = row.ItemId;
        ItemType = row.ItemType;
        ItemDesc = row.ItemDesc;
        PlayerPBs = [row.Player];
        var held = GlobalData.PropModel.GetUserProp(row.ItemId);
        (ItemNum, Name, Power, Exp) = (held.Num, held.Name, held.Power, held.Exp);
        Image = held.GetTexturePath();
        // Made with one lead, so the grade stays exclusive when the rows of other leads join it.
        GradeType = ItemType switch
        {
            0 => PlayerPBs.Count == 1 ? ItemGradeType.ExclusiveBasicsItem : ItemGradeType.GMBasicsItem,
            Advanced => PlayerPBs.Count == 1 ? ItemGradeType.ExclusiveAdvancedItem : ItemGradeType.GMAdvancedItem,
            _ => default,
        };
    }

    public int ItemId { get; }
    public int ItemType { get; }
    public string ItemDesc { get; }
    public List<PlayerPB> PlayerPBs { get; }
    public ItemGradeType GradeType { get; }
    public string Image { get; }
    public bool IsShowRedFrame { get; set; }
    public bool IsShowDes { get; set; }
    public int ItemNum { get; set; }
    public string Name { get; }
    public int Power { get; }
    public int Exp { get; }
}
