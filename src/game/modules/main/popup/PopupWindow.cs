namespace Encore.Game.Modules.MainScreen.Popup;

/// <summary>Pages through pictures: the current activities, or the rules of an event.</summary>
public sealed class PopupWindow : Window
{
    public const string Path = "GameMain/Prefabs/PropWindow";

    private const float TurnSeconds = 0.5f;

    private SceneObject _parent;
    private SceneObject _pages;
    private Toggle _todayIsShowTog;
    private int _curIndex;
    private float _width;
    private bool _isMove;

    private int MaxIndex => _parent.ChildCount - 1;

    public void SetData(ActivityPopupWindowModel model)
    {
        foreach (var data in model.GetDate())
            AddPage().SetData(data);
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
        _todayIsShowTog.SceneObject.Hide();
        Find<Text>("Title/Text").Value = vo.TitleName;
        foreach (var path in vo.Paths)
        {
            var page = AddPage();
            page.GetComponent<RawImage>().Texture = ResourceManager.Load<Texture>(path);
            page.RemoveNow();
        }
        SetHintText(0);
    }

    public void LeftBtn()
    {
        if (!_isMove && _curIndex > 0)
            Turn(-1);
    }

    public void RightBtn()
    {
        if (_isMove)
            return;
        if (_curIndex < MaxIndex)
            Turn(1);
        else
            Close();
    }

    public void SetHintText(int index) =>
        Find<Text>("Hint").Value = I18NManager.Get(
            index == MaxIndex ? "ActivityPopup_Bottom1" : "ActivityPopup_Bottom2"
        );

    public void MoveAni(float offset)
    {
        _isMove = true;
        foreach (var page in _parent.Children)
            page.TweenLocalMoveX(page.LocalPosition.X + offset, TurnSeconds).OnComplete(FinishTurn);
    }

    protected override void Awake()
    {
        _parent = Find("Content");
        _pages = Find("Pages");
        _todayIsShowTog = Find<Toggle>("Toggle");
        Find<Text>("Title/Text").Value = I18NManager.Get("ActivityPopup_Title");
        Find<Button>("Btn/LeftBtn").Clicked += LeftBtn;
        Find<Button>("Btn/RightBtn").Clicked += RightBtn;
    }

    protected override void OnClickOutside(SceneObject go) => RightBtn();

    private ActivityPopupWindowDataItem AddPage()
    {
        var index = _parent.ChildCount;
        var page = InstantiatePrefab("GameMain/Prefabs/PropWindowItem", _parent);
        _width = page.Box.Width;
        page.LocalPosition = new Vector2(page.LocalPosition.X + _width * index, 0);

        var dot = InstantiatePrefab("GameMain/Prefabs/ActivityPropWindowPageItem", _pages).GetComponent<Toggle>();
        dot.Group = _pages.GetComponent<ToggleGroup>();
        dot.IsOn = index == _curIndex;
        return page.GetComponent<ActivityPopupWindowDataItem>();
    }

    private void Turn(int step)
    {
        _curIndex += step;
        SetHintText(_curIndex);
        MoveAni(-step * _width);
    }

    private void FinishTurn()
    {
        _isMove = false;
        _pages.GetChild(_curIndex).GetComponent<Toggle>().IsOn = true;
    }
}
