/*
 * For each build the controller calls Init for the cumulative award, CreateMonthSignData for the
 * grid and SetContentPos for the scroll to today. After a sign-in, UpdateMonthSignItemUI redraws
 * single days, and RefreshAccumulativeSignin the count and the claim button. Init must come before
 * any refresh, since it alone sets _hasAccumulativeAward, on which the button depends. A tap on
 * that button only sends a message; the controller makes the request.
 */
using System.Globalization;

namespace Encore.Game.Modules.Activity.Month;

/// <summary>The month's days as a grid, and beside it the month's cumulative award with the days signed.</summary>
public sealed class ActivityMonthSigninView : View
{
    internal const string ItemPath = "Activity/Prefabs/MonthSginAwardItem";

    private const float ScrollSeconds = 1;
    private const float LateInMonthDepth = 438;
    private const float LastDayDepth = 696;

    private Graphic _mask = null!;
    private SceneObject _accumulateSigninCardTra = null!;
    private SceneObject _accumulateSigninItemTra = null!;
    private Text _nameTxt = null!;
    private Text _descTxt = null!;
    private Text _curAccumulateSigninDayTxt = null!;
    private SceneObject _parent = null!;
    private Button _getAccumulativeAwardBtn = null!;

    // A month without a cumulative award has nothing to claim.
    private bool _hasAccumulativeAward;

    protected override void Awake()
    {
        _mask = Find<Graphic>("Content/Awards");
        _accumulateSigninCardTra = Find("Content/AccumulateSigninCard");
        _accumulateSigninItemTra = Find("Content/AccumulateSigninItem");
        _nameTxt = Find<Text>("Content/Name");
        _descTxt = Find<Text>("Content/Desc");
        _curAccumulateSigninDayTxt = Find<Text>("Content/CurAccumulateSigninDayBg/Text");
        _parent = Find("Content/Awards/Content");
        _getAccumulativeAwardBtn = Find<Button>("Content/GetAccumulativeAwardBtn");
        _getAccumulativeAwardBtn.Clicked += GetAccumulativeAward;
    }

    public void Init(MonthSignExtraVO? vO, int signNum, int totalDate, int isGet)
    {
        var resetDay = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MONTH_SIGN_RESET_DAY);
        _curAccumulateSigninDayTxt.Value = I18NManager.Get("Activity_Hint6", resetDay, signNum);
        // Set before the check at the end of this method, which reads it.
        _hasAccumulativeAward = vO is not null;
        var first = vO?.Awards.FirstOrDefault();
        _nameTxt.Value = first?.Name ?? "";
        // A month without a cumulative award takes the item side, with a blank name and no picture
        // loaded.
        var isCard = vO?.IsCard ?? false;
        _accumulateSigninCardTra.SetActive(isCard);
        _accumulateSigninItemTra.SetActive(!isCard);
        // Only the first award is named and pictured, and its id picks the texture.
        if (first is not null)
        {
            var picture = (
                isCard ? _accumulateSigninCardTra : _accumulateSigninItemTra
            ).GetComponentInChildren<RawImage>()!;
            picture.Texture = ResourceManager.Load<Texture>(
                "Activity/MonthSign_" + first.Id,
                ModuleConfig.MODULE_ACTIVITY
            );
        }
        // With 20 days needed and 20 signed, an isGet of 0 shows the button and the first hint,
        // and 1 hides the button and shows the claimed text. With 19 signed there is no button
        // either way.
        var isClaimed = signNum >= totalDate && isGet == 1;
        _descTxt.Value = I18NManager.Get(isClaimed ? "Activity_Hint8" : "Activity_Hint1", vO?.TotalDate ?? 0);
        CheckGetAccumulativeAward(signNum, isGet, totalDate);
    }

    public void CreateMonthSignData(List<MonthSignAwardVO> list)
    {
        // The old items must go before new ones with the same names are added, or
        // UpdateMonthSignItemUI could find an outdated one.
        DestroyItem();
        var template = GetPrefab(ItemPath);
        foreach (var day in list)
        {
            var item = template.Clone(_parent);
            // The name is the key by which UpdateMonthSignItemUI finds the item, so both must
            // format the day's id alike.
            item.Name = day.DayId.ToString(CultureInfo.InvariantCulture);
            item.GetOrAddComponent<MonthSginAwardItem>().SetData(day);
        }
    }

    /// <summary>
    /// A day that has no item in the grid is passed over.
    /// </summary>
    public void UpdateMonthSignItemUI(MonthSignAwardVO vO, int dayId) =>
        _parent.TryFind(dayId.ToString(CultureInfo.InvariantCulture))?.GetComponent<MonthSginAwardItem>().SetData(vO);

    public void RefreshAccumulativeSignin(int signNum, int isGet, int totalDate)
    {
        var resetDay = GlobalData.ConfigModel.GetConfigByKey(GameConfigKey.MONTH_SIGN_RESET_DAY);
        _curAccumulateSigninDayTxt.Value = I18NManager.Get("Activity_Hint6", resetDay, signNum);
        CheckGetAccumulativeAward(signNum, isGet, totalDate);
    }

    /// <summary>
    /// Writes the claimed text without checking any state, so it should be called only once the
    /// claim has gone through.
    /// </summary>
    public void RefreshAccumulate(int totalDate) => _descTxt.Value = I18NManager.Get("Activity_Hint8", totalDate);

    public void CheckGetAccumulativeAward(int signNum, int isGet, int totalDate)
    {
        _getAccumulativeAwardBtn.SceneObject.SetActive(_hasAccumulativeAward && signNum >= totalDate && isGet == 0);
    }

    /// <summary>
    /// Scrolls the grid in a second to today's row, landing on whole pixels: one of the first three rows by its height,
    /// a later one to a depth that shows the month's end.
    /// </summary>
    public void SetContentPos(int toDayId)
    {
        var grid = _parent.GetComponent<GridLayout>();
        var y = TodayDepth(toDayId, grid.Columns, grid.CellSize.Y);
        // The scroll starts from where the grid stands now, so a rebuild moves on from there
        // rather than from the top.
        Tweens.To(_parent, () => _parent.Box.AnchoredPosition, OnWholePixels, new Vector2(0, y), ScrollSeconds);

        void OnWholePixels(Vector2 position) =>
            _parent.Box.AnchoredPosition = new(MathF.Round(position.X), MathF.Round(position.Y));
    }

    /// <summary>How far the grid scrolls down for today.</summary>
    internal static float TodayDepth(int toDayId, int columns, float cellHeight)
    {
        // Days count from 1. With 5 columns, day 5 gives row 0, day 6 row 1 and day 15 row 2, each
        // scrolled by its height; day 16 gives row 3 and takes the fixed 438, and day 31 takes
        // 696. The cast to double matters, as whole-number division would drop the fraction and
        // put day 6 in row 0.
        var row = (int)Math.Ceiling(toDayId / (double)columns) - 1;
        return row < 3 ? cellHeight * row
            : toDayId < 31 ? LateInMonthDepth
            : LastDayDepth;
    }

    /// <summary>
    /// Switches the graphic and not its object, so the day items beneath it stay active.
    /// </summary>
    public void ShowMask(bool isShow) => _mask.Enabled = isShow;

    public void DestroyItem()
    {
        Log.Error("DestroyItem");
        _parent.DestroyChildrenNow();
    }

    public void GetAccumulativeAward()
    {
        Log.Error("发送累签请求");
        SendMessage(new Message(MessageConst.CMD_ACTIVITY_MONTH_SIGIN_GET_BTN));
    }
}
