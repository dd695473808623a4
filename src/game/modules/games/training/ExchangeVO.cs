/*
 * Flattens a rule row into what the tile and the purchase window show, with IsBuy as the one value
 * that changes later.
 */
namespace Encore.Game.Modules.Games.Training;

/// <summary>A goods of the exchange shop, shown by its last award.</summary>
public sealed class ExchangeVO
{
    public ExchangeVO(MallInfoPB row)
    {
        SlotId = row.SlotId;
        Price = row.Price;
        ShopId = row.ShopId;
        Rewards = [.. row.Awards.Select(award => new RewardVo(award))];
        // The row needs at least one award, which the model checks first. With awards A and B the
        // goods shows B, while Rewards keeps both.
        var last = Rewards[^1];
        (Name, Num, IconPath) = (last.Name, last.Num, last.IconPath ?? "");
        // A snapshot of the amount owned when the offer was built.
        CurHaveNum = GlobalData.PropModel.GetUserProp(last.Id).Num;
        Desc = PropConst.GetTips(last.Id) ?? "";
    }

    public int SlotId { get; }
    public int Price { get; }
    public int ShopId { get; }
    public List<RewardVo> Rewards { get; }
    public string Name { get; }
    public int Num { get; }
    public string IconPath { get; }
    public int CurHaveNum { get; }
    public string Desc { get; }
    public bool IsBuy { get; set; }
}
