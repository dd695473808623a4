/*
 * Holds the three input parts that the picker places in its layouts: a draggable wheel, a list of
 * buttons and an account form. Each finds its children in Awake. For wheel and list that must come
 * before LoadData, which clones a template row and then destroys it, so LoadData is called once
 * per component. The wheel follows the pointer, selects the row at the middle and repaints its
 * rows at each step; list and form change on a tap. The picker reads seletItem, or _selectType and
 * _accountInput, when the player confirms.
 */
using System.Diagnostics.CodeAnalysis;
using static Encore.Sdk.Service.VeskCSCBaseView;

namespace Encore.Sdk.Service.Screens.Popups;

/// <summary>One wheel column of a picker: the entry in the middle is the selected one; entries fade and shrink away from it.</summary>
public sealed class VeskScrollViewControl : VeskCSCBaseUIView, IDragHandler
{
    private static readonly Color LineColor = new(0.7f, 0.7f, 0.7f);

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<Text> textList = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private List<string> dataList = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private LayoutBox conentRect = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 oldDragPos;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Vector2 newDragPos;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float itemHeight;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float contentParentHeight;

    public string seletItem { get; private set; } = "";

    public int seletIndex { get; private set; }

    public float canSelectItemNum { get; private set; }

    public Color itemColor_select { get; private set; } = Color.FromBytes(112, 112, 112);

    public Color itemColor_default { get; } = new(0.5f, 0.5f, 0.5f);

    public Action<int, string>? onSelectChange { get; private set; }

    /// <summary>The content's position along the column; entry i stands in the middle at i × h + h / 2.</summary>
    private float ContentY
    {
        get => conentRect.AnchoredPosition.Y;
        set => conentRect.AnchoredPosition = conentRect.AnchoredPosition with { Y = value };
    }

    internal IReadOnlyList<Text> Items => textList;

    /// <summary>
    /// Fills the wheel without calling the change callback. A limit of 0 means that all entries
    /// count, and a null callback leaves the present one in place. At least one entry is needed,
    /// since UpdateItemList falls back on the selected row.
    /// </summary>
    public void LoadData(List<string> entries, Action<int, string>? selectChange, int defultIndex, int nowMaxNum)
    {
        dataList = entries;
        canSelectItemNum = nowMaxNum != 0 ? nowMaxNum : entries.Count;
        if (selectChange != null)
            onSelectChange = selectChange;
        var template = Find("Content/Text");
        for (var i = 0; i < entries.Count; i++)
        {
            if (i == defultIndex)
                (seletItem, seletIndex) = (entries[i], i);
            var item = template.Clone(conentRect.SceneObject);
            item.Name = $"{i}";
            // Rows hang downward from the content's origin: at a height of 40, rows 0, 1 and 2
            // stand at -20, -60 and -100. With ContentY at 100 the sum for row 2 is 0, the middle.
            item.Box.AnchoredPosition = new(0, -(i * itemHeight + itemHeight / 2));
            var text = item.GetComponent<Text>();
            text.Value = entries[i];
            textList.Add(text);
            // The content is moved only after the loop, so the distance is counted in rows from
            // the default entry rather than read from positions.
            var d = Math.Abs(itemHeight * (defultIndex - i));
            Paint(text, i, d, i == defultIndex);
        }
        template.DestroyNow();
        ContentY = itemHeight * defultIndex + itemHeight / 2;
    }

    /// <summary>
    /// Changes the limit and brings the content back if it stands past the last allowed row. With a
    /// row height of 40 and day 31 selected, ContentY is 1220; a limit of 28 allows less than 1140,
    /// so it becomes 1100, the middle of index 27, day 28. UpdateItemList then selects that row and
    /// repaints.
    /// </summary>
    public void SetMaxSelet(int canNum)
    {
        canSelectItemNum = canNum;
        if (ContentY >= canNum * itemHeight + itemHeight / 2)
            ContentY = canNum * itemHeight - itemHeight / 2;
        UpdateItemList();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => oldDragPos = pointer.Position;

    void IDragHandler.OnDrag(PointerEvent pointer) => DragTo(pointer.Position);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        DragTo(pointer.Position);
        // Snaps the selected row to the exact middle, since the drag may stop between rows or past
        // an end.
        ContentY = itemHeight * seletIndex + itemHeight / 2;
        UpdateItemList();
    }

    protected override void Awake()
    {
        itemColor_select = LoadColorWithSetting(VeskAccountBaseSetting.MainImageColor);
        Find<Graphic>("lineImageup").Color = LineColor;
        Find<Graphic>("lineImagedown").Color = LineColor;
        conentRect = Find("Content").Box;
        itemHeight = Find("Content/Text").Box.Height;
        contentParentHeight = conentRect.SceneObject.Parent!.Box.Height;
    }

    /// <summary>Every point of the stage lies in the content's plane, so no drag event is ignored.</summary>
    private void DragTo(Vector2 position)
    {
        newDragPos = position;
        var y = ContentY + (newDragPos.Y - oldDragPos.Y);
        // The content may run one row beyond the first and the last allowed entry. At a limit
        // oldDragPos is not moved on, so the content follows again only when the pointer has come
        // back past the last position that was accepted.
        if (y <= -itemHeight / 2)
            ContentY = -itemHeight / 2;
        else if (y >= canSelectItemNum * itemHeight + itemHeight / 2)
            ContentY = canSelectItemNum * itemHeight + itemHeight / 2;
        else
            (ContentY, oldDragPos) = (y, newDragPos);
        UpdateItemList();
    }

    private void UpdateItemList()
    {
        // Halfway between two rows both are within half a height; this flag gives the place to the
        // upper one. With a height of 40 and ContentY at 40, rows 0 and 1 are both 20 away and row
        // 0 is taken.
        var selected = false;
        for (var i = 0; i < textList.Count; i++)
        {
            var d = Math.Abs(textList[i].Box.AnchoredPosition.Y + ContentY);
            var takes = !selected && d <= itemHeight / 2 && i < canSelectItemNum;
            if (takes && i != seletIndex)
            {
                (seletItem, seletIndex) = (dataList[i], i);
                // Called after the selection is stored, because the picker's handler reads
                // seletItem back; it runs only when the index changes.
                onSelectChange?.Invoke(i, seletItem);
            }
            selected |= takes;
            Paint(textList[i], i, d, takes);
        }
        // Past an end no row is near enough to the middle; the last selection stands and keeps its
        // colour.
        if (!selected)
            textList[seletIndex].Color = itemColor_select;
    }

    /// <summary>
    /// Fades and shrinks a row with its distance from the middle. In a parent 200 high, a row 40
    /// away gets a scale of 0.8 and loses 0.2 of its alpha; from 100 on it is hidden. The selected
    /// row keeps its full colour but still shrinks.
    /// </summary>
    private void Paint(Text text, int i, float d, bool isSelected)
    {
        text.Color = isSelected
            ? itemColor_select
            : itemColor_default.WithAlpha(itemColor_default.A - d / contentParentHeight);
        var hidden = i >= canSelectItemNum || d >= contentParentHeight / 2;
        text.SceneObject.LocalScale = hidden ? Vector2.Zero : new(1 - d / contentParentHeight);
    }
}

/// <summary>A list to choose one entry from: activities, servers or games.</summary>
public sealed class VeskActiveChooseControl : VeskCSCBaseUIView
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly List<Text> textList = [];
    private SceneObject _activeChooseContent = null!;

    public string seletItem { get; private set; } = "";

    public int seletIndex { get; private set; }

    public Color itemColor_select { get; private set; } = Color.FromBytes(112, 112, 112);

    public Color itemColor_default { get; } = Color.FromBytes(112, 112, 112);

    internal IReadOnlyList<Text> Items => textList;

    public void LoadData(List<string> entries)
    {
        var template = Find("Viewport/Content/Button");
        for (var i = 0; i < entries.Count; i++)
        {
            // A copy for each pass: the handler runs after the loop, when i would be entries.Count
            // for every button.
            var index = i;
            var item = template.Clone(_activeChooseContent);
            item.Name = $"{i}";
            var text = item.Find<Text>("Text");
            text.Value = entries[i];
            text.Color = i == 0 ? itemColor_select : itemColor_default;
            item.GetComponent<Button>().Clicked += () =>
            {
                seletItem = entries[index];
                OnselectItem(index);
            };
            textList.Add(text);
        }
        // The first entry counts as chosen without a tap, matching the colour it got above.
        if (entries.Count > 0)
            (seletItem, seletIndex) = (entries[0], 0);
        template.DestroyNow();
    }

    /// <summary>
    /// Moves the highlight and the index; seletItem is set by the click handler before this call.
    /// The old row is reset first, so a second tap on the selected row leaves it highlighted.
    /// </summary>
    public void OnselectItem(int i)
    {
        textList[seletIndex].Color = itemColor_default;
        textList[i].Color = itemColor_select;
        seletIndex = i;
    }

    protected override void Awake()
    {
        itemColor_select = LoadColorWithSetting(VeskAccountBaseSetting.MainImageColor);
        _activeChooseContent = Find("Viewport/Content");
    }
}

/// <summary>Which kind of account the player names, and the name itself.</summary>
public sealed class VeskAccountPopView : VeskCSCBaseUIView
{
    private const int Limit = 30;
    /// <summary>
    /// In the order of the types: type 1 uses index 0, type 3 index 2.
    /// </summary>
    private static readonly string[] KindKeys =
    [
        "VESK_CSC_POPVIEW_CHOOSE_ACCOUNT",
        "VESK_CSC_POPVIEW_CHOOSE_TEAMNAME",
        "VESK_CSC_POPVIEW_CHOOSE_GAMEID",
    ];

    private Button _accountBtn1 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _accountBtn1_chooseImage = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _accountBtn1_name = null!;

    private Button _accountBtn2 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _accountBtn2_chooseImage = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _accountBtn2_name = null!;

    private Button _accountBtn3 = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _accountBtn3_chooseImage = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private Text _accountBtn3_name = null!;

    public int _selectType { get; private set; } = 1;

    public InputField _accountInput { get; private set; } = null!;

    public Text _inputPlaceholder { get; private set; } = null!;

    /// <summary>
    /// A type outside 1 to 3 clears all three marks and leaves the placeholder as it was.
    /// </summary>
    public void DidSelectType(int type)
    {
        _selectType = type;
        _accountBtn1_chooseImage.SetActive(type == 1);
        _accountBtn2_chooseImage.SetActive(type == 2);
        _accountBtn3_chooseImage.SetActive(type == 3);
        if (type is >= 1 and <= 3)
            _inputPlaceholder.Value =
                VeskUtil.TextOf("VESK_CSC_POPVIEW_CHOOSE_INPUT") + VeskUtil.TextOf(KindKeys[type - 1]);
    }

    /// <summary>
    /// Runs when editing ends and replaces the typed text with what SringDeleEmoji returns.
    /// </summary>
    public void AccountEndEdit(string value) => _accountInput.Value = VeskCSCDataManager.SringDeleEmoji(value);

    protected override void Awake()
    {
        _accountBtn1 = Find<Button>("accountClassView/selectItem1");
        _accountBtn1.Clicked += () => DidSelectType(1);
        _accountBtn1_chooseImage = Find("accountClassView/selectItem1/unSelectImage/selectImage");
        _accountBtn1_name = Find<Text>("accountClassView/selectItem1/selectTitle");
        _accountBtn1_name.Value = VeskUtil.TextOf(KindKeys[0]);
        _accountBtn2 = Find<Button>("accountClassView/selectItem2");
        _accountBtn2.Clicked += () => DidSelectType(2);
        _accountBtn2_chooseImage = Find("accountClassView/selectItem2/unSelectImage/selectImage");
        _accountBtn2_name = Find<Text>("accountClassView/selectItem2/selectTitle");
        _accountBtn2_name.Value = VeskUtil.TextOf(KindKeys[1]);
        _accountBtn3 = Find<Button>("accountClassView/selectItem3");
        _accountBtn3.Clicked += () => DidSelectType(3);
        _accountBtn3_chooseImage = Find("accountClassView/selectItem3/unSelectImage/selectImage");
        _accountBtn3_name = Find<Text>("accountClassView/selectItem3/selectTitle");
        _accountBtn3_name.Value = VeskUtil.TextOf(KindKeys[2]);
        _accountInput = Find<InputField>("accountInput");
        _accountInput.CharacterLimit = Limit;
        _accountInput.EditEnded += AccountEndEdit;
        _inputPlaceholder = Find<Text>("accountInput/Placeholder");
        LoadUISettingTextColor(VeskAccountBaseSetting.InputCharColor, "accountInput/Text");
        LoadUISettingTextColor(VeskAccountBaseSetting.InputTipsColor, _inputPlaceholder);
        // Comes last, because it needs the three marks and the placeholder found above.
        DidSelectType(1);
    }
}
