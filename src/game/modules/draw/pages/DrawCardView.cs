/*
 * Holds the pools' pages and shows the one whose tab is selected. Awake finds the pages and maps
 * tab ids to them; Start then fills the tab bar, whose callback scales the chosen page to one and
 * the others to zero. Costs, tickets and countdown texts are handed down to the pages that display
 * them. A tab requested before Start has filled the bar waits in _nextTab.
 */
namespace Encore.Game.Modules.Draw.Pages;

/// <summary>The draw screen: a tab bar over the pools' pages.</summary>
public sealed class DrawCardView : View
{
    public const string LIMIT_UI_0 = "0";
    public const string GOLD_UI = "1";
    public const string GEM_UI = "2";
    public const string ACTIVITY_UI = "3";
    public const string LIMIT_UI = "4";

    private const int TicketShopPage = 4;

    private TabSelectAnimBtnWidget _tabBtnBar = null!;
    private DrawCardGemUI _drawCardGemUI = null!;
    private DrawCardGoldUI _drawCardGoldUI = null!;
    private DrawCardActivityUI _drawCardActivityUI = null!;
    private DrawCardLimitUI _drawCardLimitUI = null!;
    private Dictionary<string, View> _pages = null!;

    /// <summary>
    /// Set near the end of Start, once the bar has its tabs and the gem page is selected.
    /// </summary>
    private bool _isBarFilled;

    // A page asked for before the bar is filled, selected right after the gem page it opens on.
    private string? _nextTab;

    /// <summary>Offers the ticket shop, because the player tapped <paramref name="source"/> or has too few.</summary>
    public static void BuyStarcard(SceneObject? source = null)
    {
        // A null source picks the text for too few tickets, any other source the text for a tap.
        var question = I18NManager.Get(source == null ? "DrawCard_Hint14" : "DrawCard_Hint13");
        PopupManager
            .ShowConfirmWindow(question)
            .WhenConfirmed(() =>
                ModuleManager.Instance.EnterModule(ModuleConfig.MODULE_SHOP, false, false, TicketShopPage)
            );
    }

    /// <summary>
    /// A second early request replaces the first, so only the latest is selected in Start.
    /// </summary>
    public void SetTabBtnPage(string tab)
    {
        if (_isBarFilled)
            _tabBtnBar.SelectTabBtn(tab);
        else
            _nextTab = tab;
    }

    public void SetData(int[] costNum, int dropGemNum)
    {
        _drawCardGemUI.SetData(costNum, dropGemNum);
        _drawCardGoldUI.SetData(costNum);
        _drawCardActivityUI.SetData(costNum, dropGemNum);
    }

    /// <summary>
    /// The first text belongs to the gem page and the second to the gold page; swapping them would
    /// show the wrong pool as free.
    /// </summary>
    public void SetRemainTime(string str1, string str2, int[] costNum)
    {
        _drawCardGemUI.SetRemainTime(str1, costNum);
        _drawCardGoldUI.SetRemainTime(str2, costNum);
    }

    public void UpdateTicke(int num)
    {
        _drawCardGemUI.UpdateTicke(num);
        _drawCardActivityUI.UpdateTicke(num);
    }

    protected override void Awake()
    {
        _tabBtnBar = Find<TabSelectAnimBtnWidget>("TabBtnBar");
        _drawCardGemUI = Find<DrawCardGemUI>("GemUI");
        _drawCardGoldUI = Find<DrawCardGoldUI>("GoldUI");
        _drawCardActivityUI = Find<DrawCardActivityUI>("ActivityUI");
        _drawCardLimitUI = Find<DrawCardLimitUI>("LimitUI");
        _pages = new()
        {
            [GEM_UI] = _drawCardGemUI,
            [GOLD_UI] = _drawCardGoldUI,
            [ACTIVITY_UI] = _drawCardActivityUI,
            [LIMIT_UI] = _drawCardLimitUI,
        };
        Find("Bg/BG2").Box.AnchoredPosition -= new Vector2(0, ModuleManager.OffY / 2);
    }

    protected override void Start()
    {
        foreach (var page in _pages.Values)
            page.Container = Container;

        _tabBtnBar.Init(OnTabBtnSelect);
        // Each path must match the name of a button under the bar's grid. The activity tab is
        // present from its start time up to, but not including, its end time.
        _tabBtnBar.SetData([
            new() { path = LIMIT_UI_0, lockState = true },
            new() { path = GOLD_UI },
            new() { path = GEM_UI },
            new()
            {
                path = ACTIVITY_UI,
                isAlwayShow = false,
                startTime = GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.DRAW_ACTIVITY_START_TIME),
                endTime = GlobalData.ConfigModel.GetGameTimeConfigByKey(GameConfigKey.DRAW_ACTIVITY_END_TIME),
            },
            new() { path = LIMIT_UI, lockState = true },
        ]);
        // Gem comes first even when another tab waits, so a waiting tab that the bar rejects, such
        // as an activity out of its time, still leaves a page open.
        _tabBtnBar.SelectTabBtn(GEM_UI);
        _isBarFilled = true;
        if (_nextTab is { } next)
            _tabBtnBar.SelectTabBtn(next);
    }

    /// <summary>Pages hide by scale, so that their countdowns keep running.</summary>
    private void OnTabBtnSelect(string tab)
    {
        // An id that is not a key of _pages leaves no page at full scale.
        foreach (var (id, page) in _pages)
            page.SceneObject.LocalScale = id == tab ? Vector2.One : Vector2.Zero;
    }
}
