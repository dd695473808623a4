namespace Encore.Sdk.Account.Screens.OverSeas;

/// <summary>Snaps a horizontal scroll area to pages of rows, and reports the page it is on.</summary>
public sealed class PageView : Component
{
    public float smooting;
    public float normalSpeed = 5;
    public int onePageCount = 2;
    public SceneObject? listItem;
    public ScrollView sRect = null!;
    public float pageCount;
    public bool isDrag;
    public List<float> listPageValue = [];
    public float m_targetPos;
    public float nowindex;
    private CallBack? _callBack;

    /// <summary>Hears which page the area is on.</summary>
    public interface CallBack
    {
        void ChangeIndex(int index);
    }

    /// <summary>
    /// The scroll position of each page. The step is two rows whatever a page holds, and a single row or none has no
    /// pages to move between.
    /// </summary>
    internal static List<float> PagePositions(int rows, int onePageCount)
    {
        var pages = rows / onePageCount + (rows % onePageCount > 0 ? 1 : 0);
        if (rows < 2)
            return [];
        return
        [
            .. Enumerable
                .Range(0, pages)
                .Select(p =>
                    p == 0 ? 0
                    : p == pages - 1 ? 1
                    : 2f * p / (rows - 2)
                ),
        ];
    }

    /// <summary>The page nearest the position, the lower one on a tie; -1 without pages.</summary>
    internal static int NearestPage(IReadOnlyList<float> positions, float position)
    {
        var nearest = -1;
        for (var page = 0; page < positions.Count; page++)
            if (nearest < 0 || Math.Abs(positions[page] - position) < Math.Abs(positions[nearest] - position))
                nearest = page;
        return nearest;
    }

    public void UpdateUI(CallBack callBack)
    {
        _callBack = callBack;
        ListPageValueInit();
    }

    internal void SetCallBack(CallBack callBack) => _callBack = callBack;

    public void ListPageValueInit()
    {
        var rows = listItem?.ChildCount ?? 0;
        pageCount = rows / onePageCount + (rows % onePageCount > 0 ? 1 : 0);
        listPageValue = PagePositions(rows, onePageCount);
    }

    public void RightGo(int index)
    {
        nowindex = Math.Clamp(index, 0, (int)pageCount - 1);
        m_targetPos = listPageValue[(int)nowindex];
        sRect.HorizontalPosition = m_targetPos;
    }

    public void LeftGo(int index) => RightGo(index);

    public void OnBeginDrag() => isDrag = true;

    public void OnEndDrag()
    {
        isDrag = false;
        var page = NearestPage(listPageValue, sRect.HorizontalPosition);
        if (page >= 0)
            (m_targetPos, nowindex) = (listPageValue[page], page);
    }

    protected override void Awake()
    {
        sRect = GetComponent<ScrollView>();
        smooting = normalSpeed;
    }

    protected override void Update()
    {
        // The area's own drag is the page's: its end picks the page to settle on.
        if (sRect.IsDragging != isDrag)
        {
            if (sRect.IsDragging)
                OnBeginDrag();
            else
                OnEndDrag();
        }
        if (isDrag)
            return;
        var current = sRect.HorizontalPosition;
        sRect.HorizontalPosition = current + (m_targetPos - current) * Math.Clamp(GameTime.Delta * smooting, 0, 1);
        _callBack?.ChangeIndex((int)nowindex);
    }
}
