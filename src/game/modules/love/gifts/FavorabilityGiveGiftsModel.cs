/*
 * Builds the gift entries from the configured rows and keeps the held ones in display order, along
 * with the current choice and its frame. The controller changes it on clicks, removals and server
 * replies.
 */
namespace Encore.Game.Modules.Love.Gifts;

/// <summary>The gifts, and those the player holds, made anew each time the gift panel opens.</summary>
public sealed class FavorabilityGiveGiftsModel : Model
{
    private readonly List<FavorabilityGiveGiftsItemVO> _favorabilityItemLists = [];

    public FavorabilityGiveGiftsModel()
        : this(GlobalData.FavorabilityMainModel.FavorabilityItemPBLists) { }

    /// <summary>Rows of one item are merged only when they lie together.</summary>
    public FavorabilityGiveGiftsModel(IEnumerable<FavorabilityItemPB> rows)
    {
        foreach (var row in rows)
        {
            // Compares with the last entry alone: ids 5, 5, 7 give two entries, the first with two
            // leads. An empty list has no last entry, so the first row starts one.
            if (_favorabilityItemLists.LastOrDefault() is { } last && last.ItemId == row.ItemId)
                last.PlayerPBs.Add(row.Player);
            else
                _favorabilityItemLists.Add(new FavorabilityGiveGiftsItemVO(row));
        }
        // Highest item id first; the view's rows follow this order.
        UserGiveGiftsItemList = [.. _favorabilityItemLists.Where(IsHeld).OrderByDescending(entry => entry.ItemId)];
    }

    public List<FavorabilityGiveGiftsItemVO> UserGiveGiftsItemList { get; }
    /// <summary>
    /// Not cleared by Remove, so a used-up gift can still be named in its request.
    /// </summary>
    public FavorabilityGiveGiftsItemVO? CurrentItemVo { get; set; }

    public void UpdataListItemRedFrameShow(FavorabilityGiveGiftsItemVO chosen)
    {
        // Matches by item id, so choosing one gift also clears the frame of the previous one.
        foreach (var entry in UserGiveGiftsItemList)
            entry.IsShowRedFrame = entry.IsShowDes = entry.ItemId == chosen.ItemId;
    }

    public bool IsPitchOn() => UserGiveGiftsItemList.Exists(entry => entry.IsShowRedFrame);

    public void ResetRedFrameState()
    {
        foreach (var entry in UserGiveGiftsItemList)
            entry.IsShowRedFrame = entry.IsShowDes = false;
    }

    public void UpDataListItemNum(int itemId, int count)
    {
        if (UserGiveGiftsItemList.Find(entry => entry.ItemId == itemId) is { } entry)
            entry.ItemNum = count;
    }

    public void Remove(int index) => UserGiveGiftsItemList.RemoveAt(index);

    private static bool IsHeld(FavorabilityGiveGiftsItemVO entry) =>
        GlobalData.PropModel.GetUserProp(entry.ItemId) is { Num: > 0 } held && held.ItemId == entry.ItemId;
}
