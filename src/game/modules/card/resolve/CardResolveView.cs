/*
 * Lists the spare copies of the leads let through by a filter, totals what the chosen ones would
 * yield and sends them off to be resolved. SetData keeps the full list for later tab changes and
 * the filtered one for display, totals and sending. Chosen counts live in the entries, which the
 * cells and the select-all toggle both change; ChangeSelect then recomputes the totals. The
 * resolve button turns the chosen entries into a message, after a confirmation if a rare card is
 * among them.
 */
using System.Diagnostics.CodeAnalysis;
using Google.Protobuf.Collections;

namespace Encore.Game.Modules.Card.Resolve;

/// <summary>Lets the player pick spare copies, and shows how many of each lead's item they would yield.</summary>
public sealed class CardResolveView : View
{
    /// <summary>Each lead's evolution item, in the order of the slots under "Bottom/Props".</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly int[] ids =
    [
        PropConst.CardEvolutionPropSovi,
        PropConst.CardEvolutionPropQorn,
        PropConst.CardEvolutionPropRuvex,
        PropConst.CardEvolutionPropPask,
    ];

    private RecyclingList _list = null!;
    private Toggle _selectAllToggle = null!;
    private List<ResolveCardVo>? _originalData;
    private List<ResolveCardVo> _userCardList = [];
    private Text _selectedText = null!;
    private Button _resolveBtn = null!;

    /// <summary>What the copies chosen would yield of each lead's item.</summary>
    private readonly Dictionary<int, int> _selectNumDic = ids.ToDictionary(itemId => itemId, _ => 0);

    /// <summary>
    /// Pairs item ids with child nodes by position, so the node needs at least as many children as
    /// there are ids, in the same order.
    /// </summary>
    private IEnumerable<(SceneObject Slot, int ItemId)> Props =>
        ids.Select((itemId, slot) => (Find("Bottom/Props").GetChild(slot), itemId));

    protected override void Awake()
    {
        _list = Find<RecyclingList>("List");
        // Reads the field on each fill, so cells follow the list that SetData puts in place later.
        _list.Fill = (cell, index) => cell.GetComponent<CardResolveItem>().SetData(_userCardList[index]);
        _selectAllToggle = Find<Toggle>("SelectAllToggle");
        _selectAllToggle.Changed += OnSelectAll;
        _selectedText = Find<Text>("Bottom/SelectedText");
        _resolveBtn = Find<Button>("Bottom/ResolveBtn");
        _resolveBtn.Clicked += OnResolveBtn;
        foreach (var (slot, itemId) in Props)
            slot.GetButton().Clicked += () => ShowPropTips(itemId);
    }

    public void SetData(List<ResolveCardVo> data, PlayerPB filter)
    {
        InitProps();
        _list.Refill();
        // Done while _userCardList still holds the previous entries, so a change event raised here
        // would clear their counts and not those of the new list.
        _selectAllToggle.IsOn = false;
        _originalData = data;
        _userCardList = data.FindAll(card => filter.Admits(card.Player));
        _list.Count = _userCardList.Count;
        _list.RefreshCells();
        Find("Tips").SetActive(_userCardList.Count == 0);

        // Copies chosen one by one keep their counts through a change of lead, and are sent if still shown.
        if (_userCardList.Exists(card => card.SelectedNum > 0))
            ChangeSelect();
    }

    public void ChangeTabBar(PlayerPB pb)
    {
        // Before the first SetData there is nothing to filter, and the call has no effect.
        if (_originalData != null)
            SetData(_originalData, pb);
    }

    /// <summary>Recomputes the totals from the entries that are shown, which are those that would be sent.</summary>
    public void ChangeSelect()
    {
        // Overwriting the value of an existing key does not disturb the enumeration in current
        // .NET, whereas adding a key here would.
        foreach (var itemId in _selectNumDic.Keys)
            _selectNumDic[itemId] = 0;
        foreach (var card in _userCardList)
            RecordNum(card);
        foreach (var (slot, itemId) in Props)
        {
            var gain = _selectNumDic[itemId];
            slot.Find("AddNum").SetActive(gain > 0);
            slot.GetText("AddNum/Num").Value = $"+{gain}";
        }
        var copies = _userCardList.Sum(card => card.SelectedNum);
        _selectedText.Value = I18NManager.Get("Card_EnsureResolve2", copies);
        // Select-all changes entries without touching their cells, so the cells are redrawn to
        // show the new counts.
        _list.RefreshCells();
    }

    /// <summary>The items held, with nothing chosen yet.</summary>
    public void InitProps()
    {
        // Resets the display alone: the counts in the entries stay, which is why SetData calls
        // ChangeSelect afterwards if some are above zero.
        foreach (var (slot, itemId) in Props)
        {
            slot.GetText("Text").Value = $"{PropUtils.GetUserPropNum(itemId)}";
            slot.Find("AddNum").Hide();
            slot.GetText("AddNum/Num").Value = I18NManager.Get("Card_NoData");
        }
        _selectedText.Value = I18NManager.Get("Card_EnsureResolve");
    }

    /// <summary>
    /// Adds copies times yield for each lead's item: 3 copies that yield 2 each add 6. Items in
    /// ResolveItem that are not among the ids are left out of the totals.
    /// </summary>
    private void RecordNum(ResolveCardVo card)
    {
        foreach (var itemId in ids)
            if (card.ResolveItem.TryGetValue(itemId, out var yield))
                _selectNumDic[itemId] += card.SelectedNum * yield;
    }

    private void OnSelectAll(bool isOn)
    {
        // Covers the filtered entries, so counts chosen under another lead are left as they are.
        foreach (var card in _userCardList)
            card.SelectedNum = isOn ? card.Num : 0;
        ChangeSelect();
    }

    private void OnResolveBtn()
    {
        // With nothing chosen, neither branch runs and no message is sent.
        var chosen = _userCardList.FindAll(card => card.SelectedNum > 0);
        if (chosen.Any(card => card.Credit is CreditPB.Ssr or CreditPB.Sr))
            ConfirmRare(chosen);
        else if (chosen.Count > 0)
            Resolve(chosen);
    }

    /// <summary>
    /// The list of cards is fixed when the window opens, but Resolve reads their counts when the
    /// player confirms.
    /// </summary>
    private void ConfirmRare(List<ResolveCardVo> chosen) =>
        PopupManager
            .ShowConfirmWindow(I18NManager.Get("Card_EnsureResolveContainSRorSSrTips"))
            .WhenConfirmed(() => Resolve(chosen));

    private void Resolve(List<ResolveCardVo> chosen)
    {
        // The controller casts the message body to this very type, so another collection type
        // would fail there.
        RepeatedField<UserCardSimplePB> copies =
        [
            .. chosen.Select(card => new UserCardSimplePB { CardId = card.CardId, Num = card.SelectedNum }),
        ];
        SendMessage(new Message(MessageConst.CMD_CARD_RESOLVE, copies));
    }

    private static void ShowPropTips(int itemId) =>
        FlowText.ShowMessage(I18NManager.Get("Card_PrivateItem", GlobalData.PropModel.SpliceCardName(itemId)));
}
