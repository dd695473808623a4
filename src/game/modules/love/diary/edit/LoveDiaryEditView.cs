/*
 * Draws the page being edited and turns taps and typing into events and messages for the
 * controller, which decides on limits and calls back to add elements or move the bar. SetData
 * fills the lists and builds the page, and it must come before a label is chosen or an element
 * added. The selected element and the bottom bar's edit type together decide whether typing
 * changes an existing text box or starts a new one. The tabs drive the bar: switching one on
 * raises it and loads its list. Saving gathers the records back from the page's children.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Love.Diary;

/// <summary>
/// The page editor's screen: the page with its elements, the bottom bar with its four tabs (stickers, photos,
/// backgrounds, text), the text input with its colours and sizes, the label chooser and the save button.
/// </summary>
public sealed class LoveDiaryEditView : View
{
    private const float ToastSeconds = 0.5f;
    private const float BarRise = 300;
    private const float BarSeconds = 0.5f;
    private const int SizeStep = 30;
    private const string ImageItemPath = "LoveDiary/Prefabs/Items/LoveDiaryEditImageItem";
    private const string LabelItemPath = "LoveDiary/Prefabs/Items/LoveDiaryEditLabelItem";
    private const string ColorItemPath = "LoveDiary/Prefabs/Items/LoveDiaryEditColorItem";
    private const string ImageElementPath = "LoveDiary/Prefabs/Elements/ImageElement";
    private const string WordElementPath = "LoveDiary/Prefabs/Elements/WordElement";

    private SceneObject _bottom = null!;
    private SceneObject _toggleGroupBottom = null!;
    private SceneObject _toggleSelectGroupBottom = null!;
    /// <summary>
    /// The page itself. Its first child is the background and must stay first; placed elements come
    /// after it.
    /// </summary>
    private SceneObject _editContains = null!;
    private DiaryElementModel _diaryElementModel = null!;
    private Button _saveBtn = null!;
    private LoveDiaryEditType _curLoveDiaryEditType = LoveDiaryEditType.Edit;
    /// <summary>
    /// The selected element, or null. It may be destroyed while still held here, so it is checked
    /// with IsAlive before its members are used.
    /// </summary>
    private DiaryElementBase? _curClickElement;
    private RecyclingList _imageList = null!;
    private RecyclingList _labelList = null!;
    private Button _okSelectLabelBtn = null!;
    private Color _textEditColor = LoveDiaryModel.TextSelectColors[0];
    /// <summary>
    /// Together with the list below, what the image list shows for the first three tabs: usable
    /// items first, then locked ones.
    /// </summary>
    private readonly List<ElementPB> _lockElementItemList = [];
    private readonly List<ElementPB> _unlockElementItemList = [];
    private readonly List<ElementPB> _lockLabelElementItemList = [];
    private readonly List<ElementPB> _unlockLabelElementItemList = [];
    private LoveDiaryBottomEditState _curBottomEditState = LoveDiaryBottomEditState.Hide;
    /// <summary>
    /// Typing, colours and sizes reach the selected text box only while this is SecondText.
    /// </summary>
    private LoveDiaryBottomEditType _curBottomEditType = LoveDiaryBottomEditType.Image;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float normalPosY;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private bool isGuide;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private DiaryElementPB curLabelPb = null!;
    /// <summary>
    /// The id of the chosen label, kept equal to the one in the label's record; -1 means none is
    /// chosen yet.
    /// </summary>
    private int _curLabelElementId = -1;
    private Button _okInputBtn = null!;
    private Button _cancelInputBtn = null!;
    private InputField _inputField = null!;
    private Toggle[] _tabs = null!;
    private Toggle[] _colours = null!;

    public LoveDiaryEditType CurLoveDiaryEditType
    {
        get => _curLoveDiaryEditType;
        set
        {
            if (value == _curLoveDiaryEditType)
                return;
            _curLoveDiaryEditType = value;
            SetShow(value);
        }
    }

    public int CurLabelElementId
    {
        get => _curLabelElementId;
        set
        {
            if (value == _curLabelElementId)
                return;
            // Writes through to the page's label record, so SetData must have set it. The cells
            // are refilled to move the selection mark, while the title above the page waits for
            // the chooser's OK button.
            _curLabelElementId = curLabelPb.ElementId = value;
            _labelList.RefreshCells();
        }
    }

    public Color TextEditColor
    {
        get => _textEditColor;
        set
        {
            _textEditColor = value;
            // Turning the swatch on leads to OnColorToggle, which recolours the selected text box.
            // Swatches and TextSelectColors must therefore stand in the same order.
            _colours[LoveDiaryModel.GetIndexByColor(value)].IsOn = true;
        }
    }

    public LoveDiaryBottomEditState CurBottomEditState
    {
        get => _curBottomEditState;
        set
        {
            if (value == _curBottomEditState)
                return;
            // The state must agree with the tabs: Show needs a tab that is on, Hide needs all of
            // them off. When the second tab replaces the first, the first one's switching off asks
            // for Hide, but a tab is on, so the bar stays up.
            var anyTab = _tabs.Any(tab => tab.IsOn);
            if (anyTab != (value == LoveDiaryBottomEditState.Show))
                return;
            _curBottomEditState = value;
            DoBottomMove(value == LoveDiaryBottomEditState.Show);
        }
    }

    [MemberNotNull(nameof(_diaryElementModel))]
    public void SetData(LoveDiaryEditType editType, DiaryElementModel model, CalendarDetailVo page)
    {
        // Set first, because filling the lists and creating the elements below both look up rules
        // in it.
        _diaryElementModel = model;
        SetShowSelectItem(ElementTypePB.Image);
        SetShowLabelSelectItem();
        ClearPage();
        foreach (var element in page.DiaryElements)
            CreateElementItem(element, false);
        // The label is among the page's elements but gets no object in the loop above; it is shown
        // by the title, from this record.
        curLabelPb = page.LabelElement;
        _curLabelElementId = curLabelPb.ElementId;
        SetTitleLabel();
    }

    public void AddElement(DiaryElementPB pb, bool enable) => CreateElementItem(pb, enable);

    /// <summary>
    /// A page set on an editor that shows one already (the diary's guide may choose its template again) takes the
    /// place of the page shown: the editor counts the new page's elements, and saves what it shows.
    /// </summary>
    private void ClearPage()
    {
        // The children are copied to a list first, because destroying them changes the collection
        // being walked. The background is kept and just forgets its record, since other methods
        // rely on finding it as the first child.
        var (background, placed) = (_editContains.Children.First(), _editContains.Children.Skip(1).ToList());
        foreach (var element in placed.Where(child => child.TryGetComponent<DiaryElementBase>() is not null))
            element.DestroyNow();
        background.GetComponent<BgElememt>().Forget();
        _curClickElement = null;
    }

    public void SetBgElement(int id)
    {
        var background = _editContains.Children.First().GetComponent<BgElememt>();
        // A background without a record would be missing from the saved page, so the first choice
        // creates one. Later choices go straight to changing the picture.
        if (background.GetDiaryElementData() is null)
            background.SetData(
                new DiaryElementPB
                {
                    ElementId = id,
                    ScaleX = 1,
                    ScaleY = 1,
                },
                _editContains
            );
        background.SetBg(id);
    }

    /// <summary>
    /// Moves the bar and nothing else: tabs, state and selection stay, so the bar can come back as
    /// it was. True raises it.
    /// </summary>
    public void HideTextInput(bool isOpen) => DoBottomMove(isOpen);

    /// <summary>Adds a colour to the colour list; the bar's own colours come with its template.</summary>
    public LoveDiaryEditColorItem CreateColorItem(Color color)
    {
        // The swatches in _colours are gathered in Awake, so one added here is not among them; its
        // tap reaches the controller as an event instead.
        var item = InstantiatePrefab(ColorItemPath, _bottom.Find("BottomSelect/Text/ColorScrollView/Viewport/Content"))
            .GetOrAddComponent<LoveDiaryEditColorItem>();
        item.SceneObject.LocalScale = Vector2.One;
        item.SetData(color);
        return item;
    }

    public void ShowLabel(bool isShow)
    {
        Find("LabelSelect").SetActive(isShow);
        // Makes the chooser's OK button bring the guide back once.
        isGuide = true;
    }

    public void UpdateItemState(ElementPB rule)
    {
        // The item moves to the end of the usable ones and the total stays the same: 3 usable and
        // 2 locked become 4 and 1, still 5 cells, so a refresh is enough. If another tab's list
        // has been loaded meanwhile, nothing is found and nothing moves.
        var bought = _lockElementItemList.FindAll(locked => locked.Id == rule.Id);
        _lockElementItemList.RemoveAll(locked => locked.Id == rule.Id);
        _unlockElementItemList.AddRange(bought);
        _imageList.RefreshCells();
    }

    public void OperateBottom(bool isOpen, LoveDiaryBottomEditType type)
    {
        if (!isOpen)
        {
            // Emptying the field does not empty the selected box, because InputFieldValueChange
            // returns at once on an empty value.
            _inputField.Value = "";
            if (_curBottomEditState == LoveDiaryBottomEditState.Show)
            {
                // The tabs are switched off silently, so OnToggle does not run; its work of hiding
                // the parts, setting the state and lowering the bar is done by hand below.
                foreach (var tab in _tabs)
                    tab.SetSilently(false);
                ShowSelection(-1);
                _curBottomEditState = LoveDiaryBottomEditState.Hide;
                DoBottomMove(false);
                _curBottomEditType = LoveDiaryBottomEditType.None;
            }
            return;
        }
        // Switching a tab on runs OnToggle, which shows the tab's part, raises the bar and loads
        // the list.
        switch (type)
        {
            case LoveDiaryBottomEditType.Image:
                _tabs[0].IsOn = true;
                break;
            case LoveDiaryBottomEditType.Racket:
                _tabs[1].IsOn = true;
                break;
            case LoveDiaryBottomEditType.Bg:
                _tabs[2].IsOn = true;
                break;
            case LoveDiaryBottomEditType.Text:
                _tabs[3].IsOn = true;
                if (_curClickElement is WordElement box)
                    _inputField.Value = DiaryText.Words(box.GetText());
                break;
            case LoveDiaryBottomEditType.SecondText:
                // Set before the tab is switched on: otherwise OnToggle would take this for new
                // text, set the type to Text and reset the colour to the first one.
                _curBottomEditType = LoveDiaryBottomEditType.SecondText;
                _tabs[3].IsOn = true;
                if (_curClickElement is WordElement selected)
                {
                    // Read before the input field is filled, because filling it rewrites the box
                    // in the colour last used. With a blue box and red last used, the words turn
                    // red for a moment, then the colour taken from this string makes them blue
                    // again.
                    var content = selected.GetText();
                    _inputField.Value = DiaryText.Words(content);
                    TextEditColor = DiaryText.ColourOf(content);
                }
                break;
        }
    }

    protected override void Awake()
    {
        _bottom = Find("Bottom");
        // The bar's resting height, taken before it first moves; raised, it stands 300 above this.
        normalPosY = _bottom.Box.AnchoredPosition.Y;
        _toggleGroupBottom = _bottom.Find("ToggleBottom");
        _toggleSelectGroupBottom = _bottom.Find("BottomSelect");
        _editContains = Find("EditContains");
        _saveBtn = Find<Button>("SaveBtn");
        _imageList = _bottom.Find<RecyclingList>("BottomSelect/Image/Scroll View");
        _imageList.Template = GetPrefab(ImageItemPath);
        _imageList.PoolSize = 6;
        _imageList.Fill = ImageListUpdateCallback;
        _labelList = Find<RecyclingList>("LabelSelect/Scroll View");
        _labelList.Template = GetPrefab(LabelItemPath);
        _labelList.PoolSize = 12;
        _labelList.Fill = LabelListUpdateCallback;
        _okSelectLabelBtn = Find<Button>("LabelSelect/OkBtn");
        _okInputBtn = _bottom.Find<Button>("BottomSelect/Text/BigBtn");
        _cancelInputBtn = _bottom.Find<Button>("BottomSelect/Text/SmallBtn");
        _inputField = _bottom.Find<InputField>("BottomSelect/Text/InputField");

        _saveBtn.Clicked += SaveDiary;
        _saveBtn.Find<Text>("Text").Value = I18NManager.Get("Common_Save");
        _okInputBtn.Clicked += Bigger;
        _cancelInputBtn.Clicked += Smaller;
        _inputField.ValueChanged += InputFieldValueChange;
        Find<Button>("Label/SelectBtn").Clicked += () =>
        {
            // The chooser opens and closes from the title in edit mode alone; a page that is just
            // shown keeps its label.
            if (_curLoveDiaryEditType == LoveDiaryEditType.Edit)
                Find("LabelSelect").SetActive(!Find("LabelSelect").ActiveSelf);
        };
        _okSelectLabelBtn.Clicked += () =>
        {
            Find("LabelSelect").SetActive(false);
            SetTitleLabel();
            if (isGuide)
            {
                GuideManager.Show();
                isGuide = false;
            }
        };
        UIEventListener.Get(_editContains).onClick = _ => OnClickBg();
        // The order of the children is the tab's meaning: stickers, photos, backgrounds, text.
        // OperateBottom, OnToggle and ShowSelection use these indexes.
        _tabs = [.. _toggleGroupBottom.Children.Select(tab => tab.GetComponent<Toggle>())];
        _colours =
        [
            .. _bottom
                .Find("BottomSelect/Text/ColorScrollView/Viewport/Content")
                .Children.Select(colour => colour.GetComponent<Toggle>()),
        ];
    }

    protected override void Start()
    {
        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Changed += isOn => OnToggle(isOn, index);
            UIEventListener.Get(tab.Find("ClickImage")).onClick = _ => ToggleOnClick(index);
        }
        foreach (var (index, colour) in _colours.Index())
            colour.Changed += isOn => OnColorToggle(isOn, index);
    }

    private void SetShow(LoveDiaryEditType editType)
    {
        var editing = editType == LoveDiaryEditType.Edit;
        _toggleGroupBottom.SetActive(editing);
        _toggleSelectGroupBottom.SetActive(editing);
        _saveBtn.Find<Text>("Text").Value = I18NManager.Get(editing ? "Common_Save" : "Common_Compile");
    }

    private void CreateElementItem(DiaryElementPB diaryElementPB, bool immidiateInput)
    {
        var kind = _diaryElementModel.GetElementRuleById(diaryElementPB.ElementId)?.ElementType;
        if (kind == ElementTypePB.Bg)
        {
            // The page has one background, so a record of this kind is given to the existing
            // object instead of creating another.
            _editContains.Children.First().GetComponent<BgElememt>().SetData(diaryElementPB, _editContains);
            SetBgElement(diaryElementPB.ElementId);
            return;
        }
        DiaryElementBase? element = kind switch
        {
            ElementTypePB.Image or ElementTypePB.Racket => InstantiatePrefab(ImageElementPath, _editContains)
                .AddComponent<ImageElement>(),
            ElementTypePB.Text => InstantiatePrefab(WordElementPath, _editContains).AddComponent<WordElement>(),
            _ => null,
        };
        // Labels and ids without a rule get no object on the page.
        if (element is null)
            return;
        element.SceneObject.LocalScale = Vector2.One;
        element.SceneObject.Rotation = 0;
        element.SetData(diaryElementPB, _editContains);
        UIEventListener.Get(element.SceneObject).onClick = _ => OnClickElememtItem(element);
        if (!immidiateInput)
            return;
        // A box made by typing becomes the selected one in SecondText mode, so InputImmeediate,
        // which runs right after, finds it.
        _curClickElement = element;
        element.loveDiaryEditType = LoveDiaryEditType.Edit;
        _curBottomEditType = LoveDiaryBottomEditType.SecondText;
    }

    private void OnClickElememtItem(DiaryElementBase element)
    {
        if (_curLoveDiaryEditType == LoveDiaryEditType.Show)
            return;
        // The element selected before may have been deleted in the meantime, so it is unmarked
        // only while it is alive.
        if (_curClickElement.IsAlive())
            _curClickElement!.loveDiaryEditType = LoveDiaryEditType.Show;
        _curClickElement = element;
        element.loveDiaryEditType = LoveDiaryEditType.Edit;
        // Raised after the selection is set, because the controller answers by calling
        // OperateBottom, which reads the selected box's words.
        EventDispatcher.TriggerEvent(EventConst.LoveDiaryEditItemText, element.GetDiaryElementData()!.ElementId);
    }

    private void OnClickBg()
    {
        if (_curClickElement.IsAlive())
            _curClickElement!.loveDiaryEditType = LoveDiaryEditType.Show;
        _curClickElement = null;
        OperateBottom(false, LoveDiaryBottomEditType.Image);
        _curBottomEditType = LoveDiaryBottomEditType.None;
    }

    private void ToggleOnClick(int index)
    {
        // Opening a tab by hand drops the selection, so the next words typed start a new box
        // instead of changing the old one.
        if (_curClickElement.IsAlive())
        {
            _curClickElement!.loveDiaryEditType = LoveDiaryEditType.Show;
            _curClickElement = null;
            _inputField.Value = "";
        }
        _tabs[index].IsOn = !_tabs[index].IsOn;
    }

    private void OnToggle(bool isOn, int index)
    {
        // When one tab replaces another, the tab going off leaves the parts alone as long as
        // another is on; with none left on, both parts are hidden.
        if (isOn)
            ShowSelection(index);
        else if (!_tabs.Any(tab => tab.IsOn))
            ShowSelection(-1);
        CurBottomEditState = isOn ? LoveDiaryBottomEditState.Show : LoveDiaryBottomEditState.Hide;
        if (!isOn)
            return;
        switch (index)
        {
            case 0:
                _curBottomEditType = LoveDiaryBottomEditType.Image;
                SetShowSelectItem(ElementTypePB.Image);
                break;
            case 1:
                SetShowSelectItem(ElementTypePB.Racket);
                _curBottomEditType = LoveDiaryBottomEditType.Racket;
                break;
            case 2:
                SetShowSelectItem(ElementTypePB.Bg);
                _curBottomEditType = LoveDiaryBottomEditType.Bg;
                break;
            // New text starts in the first colour. With a box being edited this case is skipped,
            // so its type and colour survive the switch of tab.
            case 3 when _curBottomEditType != LoveDiaryBottomEditType.SecondText:
                _curBottomEditType = LoveDiaryBottomEditType.Text;
                TextEditColor = LoveDiaryModel.TextSelectColors[0];
                break;
        }
    }

    /// <summary>The image part for the first three tabs, the text part for the fourth; -1 shows neither.</summary>
    private void ShowSelection(int tab)
    {
        _toggleSelectGroupBottom.Find("Image").SetActive(tab is >= 0 and <= 2);
        _toggleSelectGroupBottom.Find("Text").SetActive(tab == 3);
    }

    private void DoBottomMove(bool raised) =>
        _bottom.TweenAnchoredMoveY(normalPosY + (raised ? BarRise : 0), BarSeconds).SetEase(Ease.OutExpo);

    private void SetShowSelectItem(ElementTypePB kind)
    {
        _diaryElementModel.GetElementByType(kind, ElementModulePB.Diary, _unlockElementItemList, _lockElementItemList);
        var tips = _toggleSelectGroupBottom.Find("Image/Tips");
        tips.SetActive(false);
        // Locked photos are not listed, so they cannot be offered for sale; with no usable photo
        // the tip is shown in place of an empty list.
        if (kind == ElementTypePB.Racket)
        {
            _lockElementItemList.Clear();
            tips.SetActive(_unlockElementItemList.Count == 0);
        }
        _imageList.Show(_unlockElementItemList.Count + _lockElementItemList.Count, ImageListUpdateCallback);
    }

    private void SetShowLabelSelectItem()
    {
        _diaryElementModel.GetElementByType(
            ElementTypePB.Label,
            ElementModulePB.Diary,
            _unlockLabelElementItemList,
            _lockLabelElementItemList
        );
        _labelList.Show(_unlockLabelElementItemList.Count + _lockLabelElementItemList.Count, LabelListUpdateCallback);
    }

    private void ImageListUpdateCallback(SceneObject cell, int index)
    {
        var usable = index < _unlockElementItemList.Count;
        // Locked items follow the usable ones, so their index is shifted: with 3 usable items,
        // cell 4 shows locked item 1.
        var rule = usable ? _unlockElementItemList[index] : _lockElementItemList[index - _unlockElementItemList.Count];
        cell.Name = $"Element{rule.Id}";
        cell.GetComponent<LoveDiaryEditImageItem>().SetData(rule, !usable);
    }

    private void LabelListUpdateCallback(SceneObject cell, int index)
    {
        // Split like the image list, but over lists of its own, because the label chooser can be
        // open while a tab's items are shown.
        var usable = index < _unlockLabelElementItemList.Count;
        var rule = usable
            ? _unlockLabelElementItemList[index]
            : _lockLabelElementItemList[index - _unlockLabelElementItemList.Count];
        cell.Name = $"Label{rule.Id}";
        var item = cell.GetComponent<LoveDiaryEditLabelItem>();
        item.SetData(rule, !usable);
        item.SetViewBg(index);
        item.SetSelectState(rule.Id == CurLabelElementId);
    }

    private void SetTitleLabel() =>
        Find<Text>("Label/SelectBtn/Text").Value =
            curLabelPb.ElementId == -1
                ? I18NManager.Get("LoveDiary_SelectLabel")
                : _diaryElementModel.GetElementRuleById(curLabelPb.ElementId)!.Name;

    /// <summary>
    /// Setting the cleaned value raises this again at once; that inner call does the work, so the selection is read
    /// only after it, and one keystroke makes one box. The counter still ends on the length as typed.
    /// </summary>
    private void InputFieldValueChange(string value)
    {
        // An empty value changes neither the box nor the counter, so the last character of a box
        // cannot be removed by typing.
        if (_inputField.Value.Length == 0)
            return;
        var clean = DiaryText.Clean(value);
        if (clean != _inputField.Value)
        {
            _inputField.Value = clean;
            // If 12 characters typed are cleaned to 10, the inner call writes 10/200 and this line
            // then writes 12/200.
            SetInputCount(value.Length);
            return;
        }
        // The controller answers this by adding and selecting a box, unless the limit is reached.
        // The next call then writes the coloured words into that box, or does nothing if there is
        // none.
        if (!_curClickElement.IsAlive())
            EventDispatcher.TriggerEvent(EventConst.LoveDiaryEditOkInputText, clean);
        InputImmeediate();
        SetInputCount(value.Length);
    }

    /// <summary>Typing and colours reach only a selected text box.</summary>
    private void InputImmeediate()
    {
        if (_inputField.Value.Length == 0)
            return;
        // The field holds plain words and the box holds them wrapped with their colour, so the
        // whole text is wrapped anew on each change.
        if (
            _curBottomEditType == LoveDiaryBottomEditType.SecondText
            && _curClickElement is WordElement box
            && box.IsAlive()
        )
            box.SetText(DiaryText.Wrap(_inputField.Value, _textEditColor));
    }

    private void SetInputCount(int count) => _bottom.Find<Text>("BottomSelect/Text/CountTxt").Value = $"{count}/200";

    private void Bigger() => Resize(grow: true);

    private void Smaller() => Resize(grow: false);

    private void Resize(bool grow)
    {
        // Sizes change by 30 a tap, and for a live, selected text box alone; with a sticker
        // selected or nothing selected the buttons do nothing.
        if (
            _curBottomEditType != LoveDiaryBottomEditType.SecondText
            || _curClickElement is not WordElement box
            || !box.IsAlive()
        )
            return;
        if (grow)
            box.OnSizeAdd(SizeStep);
        else
            box.OnSizeReduce(SizeStep);
    }

    private void OnColorToggle(bool isOn, int index)
    {
        // Changing swatches also reports the one going off; only the one turned on carries the new
        // colour.
        if (!isOn)
            return;
        _textEditColor = LoveDiaryModel.TextSelectColors[index];
        InputImmeediate();
    }

    private void SaveDiary()
    {
        if (_curLoveDiaryEditType == LoveDiaryEditType.Show)
        {
            // On a shown page the same button starts editing. The request goes through the
            // controller, whose EditType then sets the view's, so both stay in step.
            SendMessage(
                new Message(
                    MessageConst.CMD_LOVEDIARY_ENTER_EDITTYPE,
                    MessageReciverType.CONTROLLER,
                    LoveDiaryEditType.Edit
                )
            );
            return;
        }
        // A page needs a label: without one the player gets a toast and nothing is sent.
        if (curLabelPb.ElementId == -1)
        {
            FlowText.ShowMessage(I18NManager.Get("LoveDiary_Hint4"), ToastSeconds);
            return;
        }
        // The label comes first, then the children's records in their order on the page, which is
        // the order SetData builds them in again. Children without a record are left out: a label,
        // a background never chosen and two stickers give three records.
        List<DiaryElementPB> elements =
        [
            curLabelPb,
            .. _editContains
                .Children.Select(child => child.TryGetComponent<DiaryElementBase>()?.GetDiaryElementData())
                .OfType<DiaryElementPB>(),
        ];
        SendMessage(new Message(MessageConst.CMD_LOVEDIARY_EDIT_SAVE, MessageReciverType.CONTROLLER, elements));
    }
}
