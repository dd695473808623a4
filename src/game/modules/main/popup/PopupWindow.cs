/*
 * Lays pages side by side under one parent and turns them by sliding all of them by one page
 * width. SetData fills it with activities and SetPlayRuleData with rule pictures; both set the
 * index range first and then build pages through AddPage. The buttons move the index and start the
 * slide, and FinishTurn unlocks the buttons and lights the matching dot. A tap outside counts as a
 * turn forward, so it closes the window only from the last page.
 */
namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>Pages through pictures: the current activities, or the rules of an event.</summary>
public sealed class PopupWindow : Window
{
    internal const string Path = "GameMain/Prefabs/PropWindow";

    private const float TurnSeconds = 0.5f;

    /// <summary>The room the "not today" toggle takes above the hint.</summary>
    private const float ToggleRowHeight = 76f;

    private SceneObject _parent = null!;
    private Button _leftBtn = null!;
    private Button _rightBtn = null!;
    private int _curIndex;
    /// <summary>
    /// Index of the last page, not the number of pages; -1 for an empty list.
    /// </summary>
    private int _maxIndex;
    /// <summary>
    /// Set by AddPage from the page's box and used as the distance of one turn.
    /// </summary>
    private float _width;
    /// <summary>
    /// True while the pages slide; both buttons ignore taps until it is cleared.
    /// </summary>
    private bool _isMove;
    private Text _hintText = null!;
    private Text _titleText = null!;
    private SceneObject _pages = null!;
    private Toggle _todayIsShowTog = null!;

    public void SetData(ActivityPopupWindowModel model)
    {
        // The range must be set before the pages are built, because AddPage compares with the
        // current index to light the first dot.
        var pages = model.GetDate();
        (_curIndex, _maxIndex) = (0, pages.Count - 1);
        CreatData(pages);
        SetHintText(0);
        _todayIsShowTog.Changed += isOn =>
        {
            if (isOn)
                model.SetKey();
            else
                model.DeleteKey();
        };
    }

    public void SetPlayRuleData(ActivityPlayRuleVo vo)
    {
        Preferences.SetString(vo.Key, "");
        (_curIndex, _maxIndex) = (0, vo.Paths.Length - 1);
        _todayIsShowTog.SceneObject.Hide();
        // Rules have no toggle, so the window ends closer below the page dots.
        Box.Height -= ToggleRowHeight;
        _titleText.Value = vo.TitleName;
        CreateRuleItem(vo);
        SetHintText(0);
    }

    public void LeftBtn()
    {
        if (_isMove)
            return;
        // On the first page the index falls to -1 and is put back to 0, and nothing moves.
        if (--_curIndex < 0)
        {
            _curIndex = 0;
            return;
        }
        SetHintText(_curIndex);
        MoveAni(_width);
    }

    /// <summary>Turns to the next page; past the last one the window closes.</summary>
    public void RightBtn()
    {
        if (_isMove)
            return;
        // With three pages, the turn from index 2 gives 3, which is above the last index 2, so the
        // window closes instead of sliding.
        SetHintText(++_curIndex);
        if (_curIndex > _maxIndex)
            Close();
        else
            MoveAni(-_width);
    }

    /// <summary>
    /// The last page has a hint of its own.
    /// </summary>
    public void SetHintText(int index) =>
        _hintText.Value = I18NManager.Get(index == _maxIndex ? "ActivityPopup_Bottom1" : "ActivityPopup_Bottom2");

    /// <summary>
    /// A positive offset brings in the page on the left, a negative one the page on the right.
    /// Targets are counted from the present positions, so a turn begun in mid-slide would leave the
    /// pages out of line; the flag prevents that for the buttons.
    /// </summary>
    public void MoveAni(float offset)
    {
        _isMove = true;
        foreach (var page in _parent.Children)
            page.TweenLocalMoveX(page.LocalPosition.X + offset, TurnSeconds).OnComplete(FinishTurn);
    }

    protected override void Awake()
    {
        _parent = Find("Content");
        _leftBtn = Find<Button>("Btn/LeftBtn");
        _rightBtn = Find<Button>("Btn/RightBtn");
        _hintText = Find<Text>("Hint");
        _titleText = Find<Text>("Title/Text");
        _pages = Find("Pages");
        _todayIsShowTog = Find<Toggle>("Toggle");
        _titleText.Value = I18NManager.Get("ActivityPopup_Title");
        _leftBtn.Clicked += LeftBtn;
        _rightBtn.Clicked += RightBtn;
    }

    protected override void OnClickOutside(SceneObject go) => RightBtn();

    private void CreatData(List<ActivityPopupWindowData> pages)
    {
        foreach (var data in pages)
        {
            var page = AddPage();
            page.SceneObject.Name = data.Name;
            page.SetData(data);
        }
    }

    /// <summary>Rule pages only show their pictures: a tap on one does nothing.</summary>
    private void CreateRuleItem(ActivityPlayRuleVo vo)
    {
        for (var i = 0; i < vo.Paths.Length; i++)
        {
            var page = AddPage();
            // The picture is set directly and the click component then removed, since it never
            // receives the data that its tap handler reads.
            page.GetComponent<RawImage>().Texture = ResourceManager.Load<Texture>(vo.Paths[i]);
            page.RemoveNow();
        }
    }

    private ActivityPopupWindowDataItem AddPage()
    {
        // Counted before the new page is added, so the first page gets 0. At a width of 600 the
        // third page is moved by 1200.
        var index = _parent.ChildCount;
        var page = InstantiatePrefab("GameMain/Prefabs/PropWindowItem", _parent);
        _width = page.Box.Width;
        page.LocalPosition = new Vector2(page.LocalPosition.X + _width * index, 0);

        var dot = InstantiatePrefab("GameMain/Prefabs/ActivityPropWindowPageItem", _pages).GetComponent<Toggle>();
        dot.Group = _pages.GetComponent<ToggleGroup>();
        dot.IsOn = index == _curIndex;
        return page.GetComponent<ActivityPopupWindowDataItem>();
    }

    /// <summary>
    /// Runs once for each page that slid; repeating it changes nothing.
    /// </summary>
    private void FinishTurn()
    {
        _isMove = false;
        _pages.GetChild(_curIndex).GetComponent<Toggle>().IsOn = true;
    }
}
