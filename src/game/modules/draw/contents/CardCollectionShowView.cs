/*
 * Keeps the full list of a pool's entries and shows a filtered part of it in one of two recycling
 * lists, one for cards and fragments, one for fans. SetData stores the entries and the draw event,
 * then SetListData filters them; a tab press runs the same filter again with another lead. The
 * list callbacks read the filtered part by index, so it has to be replaced before a list is shown.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Draw.Contents;

/// <summary>What one draw of a pool can give, by lead; for the gold draw also the fans.</summary>
public sealed class CardCollectionShowView : View
{
    private const string FansTab = "Fans";

    private static readonly Vector2 TabSize = new(216, 100);
    private static readonly Vector2 TabSizeWithFans = new(180, 100);

    private RecyclingList _cardShowList = null!;
    private RecyclingList _cardFunShowList = null!;
    private List<ShowCardModel>? _allData;
    private List<ShowCardModel> _data1 = [];
    private DrawEventPB _showDrawEvent;
    private SceneObject _tabBar = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "The show button is looked up; it has no action.")]
    private SceneObject _showBtn = null!;

    public void SetData(DrawEventPB drawEvent, List<ShowCardModel>? data)
    {
        if (data is null)
            return;
        (_data1, _allData, _showDrawEvent) = (data, data, drawEvent);
        // Fans are offered for the gold draw alone; the extra tab then needs narrower cells, 180
        // wide instead of 216.
        var hasFans = drawEvent == DrawEventPB.GoldBase;
        _tabBar.Find(FansTab).SetActive(hasFans);
        _tabBar.GetComponent<GridLayout>().CellSize = hasFans ? TabSizeWithFans : TabSize;
        SetListData(PlayerPB.None, isFun: false);
    }

    public void SetListData(PlayerPB pb, bool isFun)
    {
        // A tab can report a change before any entries have been handed over.
        if (_allData is null)
            return;
        // The comparison reads as (Resource == Fans) == isFun: with isFun false it keeps cards and
        // fragments, with true only fans.
        _data1 = _allData.FindAll(entry =>
            entry.DrawEvent == _showDrawEvent && entry.Resource == SortResouce.Fans == isFun && pb.Admits(entry.Player)
        );
        _cardShowList.SceneObject.SetActive(!isFun);
        _cardFunShowList.SceneObject.SetActive(isFun);
        if (isFun)
            _cardFunShowList.Show(_data1.Count, FunListUpdataCallback);
        else
            _cardShowList.Show(_data1.Count, ListUpdataCallback);
    }

    public void ListUpdataCallback(SceneObject item, int index)
    {
        // Guards against an index past the end of the current filtered entries.
        if (index >= _data1.Count)
            return;
        item.GetComponent<CardItem>().SetData(_data1[index]);
        item.LocalScale = Vector2.One;
    }

    public void FunListUpdataCallback(SceneObject item, int index)
    {
        if (index >= _data1.Count)
            return;
        item.GetComponent<CardFunItem>().SetData(_data1[index]);
        item.LocalScale = Vector2.One;
    }

    public void BackDrawCard() => SendMessage(new Message(MessageConst.MODULE_VIEW_BACK_DRAWCARD));

    protected override void Awake()
    {
        _cardShowList = Find<RecyclingList>("ShowBg/VerticalScroll_Grid");
        _cardFunShowList = Find<RecyclingList>("ShowBg/FunsVerticalScroll_Grid");
        _showBtn = Find("ShowBg/ShowBtn");
        _tabBar = Find("TabBar");
        foreach (var tab in _tabBar.Children)
            tab.GetComponent<Toggle>().Changed += OnTabChange;
    }

    /// <summary>The tab that came on is the one the player has just pressed.</summary>
    public void OnTabChange(bool isOn)
    {
        // Switching tabs also reports the toggle that goes off, which must not start a filter of
        // its own.
        if (!isOn)
            return;
        var tab = Selection.Current?.Name;
        Log.Info($"OnTabChange===>{tab}");
        // The fans tab is no lead's name, so LeadOf gives None, the same value that fan entries
        // carry as their player.
        SetListData(LeadFilter.LeadOf(tab), isFun: tab == FansTab);
    }
}
