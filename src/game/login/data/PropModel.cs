/*
 * Keeps the item rules and the player's holdings, both indexed by item id, and the mall's item
 * rules as a plain list; each is replaced whole when its reply arrives. Later gains and new totals
 * go through Hold, which makes sure that an entry exists before its count changes. Listeners learn
 * of a change through PropUpdated, raised once after a whole set of items, except by the
 * UpdateProps overload that stays silent.
 */
using Google.Protobuf.Collections;

namespace Encore.Game.Login.Data;

/// <summary>The item rules and the player's holdings.</summary>
public sealed class PropModel : Model
{
    private Dictionary<int, ItemPB> _propBaseDict = [];
    private Dictionary<int, UserPropVo> _propItemDict = [];
    private RepeatedField<MallItemRulePB> _mallItemRulePBs = [];

    internal IReadOnlyCollection<UserPropVo> UserProps => _propItemDict.Values;

    /// <summary>
    /// Two rules with one item id make ToDictionary throw, and the old tables then stay in place.
    /// </summary>
    public void InitPropBase(ItemsRes res)
    {
        _propBaseDict = res.Items.ToDictionary(item => item.ItemId);
        _mallItemRulePBs = res.MallItemRule;
    }

    /// <summary>
    /// The item rules must be loaded first: each UserPropVo copies its rule's values when it is
    /// built and does not look again. Since the dictionary is replaced, a holding fetched earlier
    /// no longer follows the player's count.
    /// </summary>
    public void InitMyProps(MyItemRes res) =>
        _propItemDict = res.UserItems.ToDictionary(item => item.ItemId, item => new UserPropVo(item));

    /// <summary>
    /// An unknown id is logged and gives null; UserPropVo then falls back on an empty rule.
    /// </summary>
    public ItemPB? GetPropBase(int propId)
    {
        if (!_propBaseDict.TryGetValue(propId, out var rule))
            Log.Info($"道具 {propId}不存在");
        return rule;
    }

    /// <summary>The live holding; for an item never held, a count of 0 that later gains do not update.</summary>
    public UserPropVo GetUserProp(int propId) => _propItemDict.GetValueOrDefault(propId) ?? new UserPropVo(propId);

    /// <summary>
    /// Stays true when a count has dropped to 0, since entries are not removed.
    /// </summary>
    public bool IsGetUserProp(int propId) => _propItemDict.ContainsKey(propId);

    /// <summary>
    /// When several rows name the same item, the last one wins.
    /// </summary>
    public MallItemRulePB? GetMallItemInfo(int itemId) => _mallItemRulePBs.LastOrDefault(rule => rule.ItemId == itemId);

    public void AddProp(AwardPB award) => AddProps([award]);

    public void AddProps(IEnumerable<AwardPB> awards)
    {
        foreach (var award in awards)
        {
            // The kind is checked award by award, so those ahead of a wrong one are already
            // counted when this throws, and no event follows.
            if (award.Resource != ResourcePB.Item)
                throw new ArgumentException($"不是道具 award.Resource:{award.Resource}");
            Hold(award.ResourceId).Num += award.Num;
        }
        EventDispatcher.TriggerEvent(EventConst.PropUpdated);
    }

    /// <summary>
    /// Here Num is an amount to add, whereas UpdateProps takes it as the new total: with 5 held, an
    /// entry of 3 gives 8 here and 3 there.
    /// </summary>
    public void AddProps(UserItemPB[] items)
    {
        foreach (var item in items)
            Hold(item.ItemId).Num += item.Num;
        EventDispatcher.TriggerEvent(EventConst.PropUpdated);
    }

    /// <summary>Sets the counts and announces it. A missing entry ends the update there, unannounced.</summary>
    public void UpdateProps(UserItemPB?[] items)
    {
        foreach (var item in items)
        {
            if (item is null)
            {
                Log.Error("null");
                return;
            }
            Hold(item.ItemId).Num = item.Num;
        }
        EventDispatcher.TriggerEvent(EventConst.PropUpdated);
    }

    /// <summary>Sets the counts without announcing it.</summary>
    public void UpdateProps(RepeatedField<UserItemPB> resUserItems)
    {
        foreach (var item in resUserItems)
            Hold(item.ItemId).Num = item.Num;
    }

    public string GetPropPath(int propId) =>
        propId is ItemIds.Gold or ItemIds.Energy or ItemIds.Gem
            ? ItemIds.CurrencyPath(propId)
            : ItemIds.ItemPath(propId);

    public string GetGiftPropPath(string propId) => "Prop/GiftPack/" + propId;

    public string GetPropStrPath(string imagename) => "Prop/" + imagename;

    /// <summary>The name of the lead that an evolution item belongs to.</summary>
    public string SpliceCardName(int roleId) =>
        ItemIds.LeadOfEvolutionItem(roleId) switch
        {
            PlayerPB.None => roleId == 0 ? "None" : "",
            var lead => Util.GetPlayerName(lead),
        };

    /// <summary>
    /// Puts a held item's own object back, or stores the new one that GetUserProp builds with a
    /// count of 0. A first gain of 3 thus makes an entry at 0 and raises it to 3, and a further 2
    /// brings the same object to 5.
    /// </summary>
    private UserPropVo Hold(int itemId) => _propItemDict[itemId] = GetUserProp(itemId);
}
