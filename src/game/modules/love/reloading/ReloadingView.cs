/*
 * Previews clothes and backdrops on a lead without saving them. SetInfo shows what he wears,
 * CreateClothsAndBackgrounds fills both lists, and ShowHint puts on a chosen item and remembers it
 * by kind. The two remembered items drive the rest: a tab change drops a locked one in favour of
 * the worn one, and Share reads them to decide what goes in the picture. Saving is only requested,
 * by message.
 */
namespace Encore.Game.Modules.Love.Reloading;

/// <summary>
/// A fitting room: the lead in the previewed clothes on the previewed backdrop, the two lists under him, and a save
/// and a share button. A locked preview says what opens it, and goes when the tab changes.
/// </summary>
public sealed class ReloadingView : View
{
    private const string ItemPath = "Reloading/Item/ReloadingItem";
    private const float SlideSeconds = 0.5f;
    private const float ToastSeconds = 0.5f;

    /// <summary>Where the tabs, the lists and the buttons stand with the lists out, and with the lead seen whole.</summary>
    private static readonly Arrangement Shown = new(new Vector2(-340, -329), -208, -230);

    private static readonly Arrangement Tucked = new(new Vector2(0, -329), 208, 0);

    private RawImage _bgBG = null!;
    private Button _shareBtn = null!;
    private Button _saveBtn = null!;
    private SceneObject _tabBar = null!;
    private SceneObject _clothParent = null!;
    private SceneObject _backgroundParent = null!;
    private Live2dGraphic _live2DGraphic = null!;
    private SceneObject _aniOnClickControl = null!;
    private SceneObject _clothHint = null!;
    private SceneObject _slideContainers = null!;
    private SceneObject _buttons = null!;
    /// <summary>
    /// The last item tried of each kind, owned or not. Null means nothing is being tried, so the
    /// worn item counts.
    /// </summary>
    private ReloadingVO? _lastOnClickCloth;
    private ReloadingVO? _lastOnClickBackground;
    private UserFavorabilityVo? _vo;
    /// <summary>
    /// Set in ShowHint together with the tried item, so it is present whenever ResetBackground has
    /// a backdrop to undo.
    /// </summary>
    private ReloadingModel? _model;

    public void SetInfo(UserFavorabilityVo vo, string bgImagePath)
    {
        _vo = vo;
        // An apparel slot with no entry gives 0, and the model is then loaded under the id "0".
        ShowModel(vo.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes));
        ShowPicture(bgImagePath);
        _shareBtn.Find("ShareTips").SetActive(false);
    }

    /// <summary>
    /// Cells are added in list order and nothing is cleared first, so call this once per view:
    /// RefreshRedFrameShow later pairs cells and items by position alone.
    /// </summary>
    public void CreateClothsAndBackgrounds(List<ReloadingVO> cloths, List<ReloadingVO> backgrounds)
    {
        foreach (var (items, parent) in new[] { (cloths, _clothParent), (backgrounds, _backgroundParent) })
        {
            foreach (var item in items)
            {
                var cell = InstantiatePrefab(ItemPath, parent);
                cell.LocalScale = Vector2.One;
                cell.Name = $"{item.ItemId}";
                cell.GetOrAddComponent<ReloadingItem>().SetData(item);
            }
        }
    }

    /// <summary>
    /// curRole replaces the stored lead even when it is null, and with null the resets and Share do
    /// nothing. picture is read only for a backdrop and must not be null then.
    /// </summary>
    public void ShowHint(ReloadingVO vo, UserFavorabilityVo? curRole, ReloadingModel model, string? picture)
    {
        (_model, _vo) = (model, curRole);
        if (vo.ItemType == DressUpTypePB.TypeClothes)
        {
            _lastOnClickCloth = vo;
            FillHint(vo, "Reloading_Hint1");
            ShowModel(vo.ItemId);
        }
        else
        {
            _lastOnClickBackground = vo;
            FillHint(vo, "Reloading_Hint2");
            ShowPicture(picture!);
        }
    }

    /// <summary>
    /// The list must be in the order the cells were created and at least as long: the cell at index
    /// 3 takes list[3], and a shorter list throws.
    /// </summary>
    public void RefreshRedFrameShow(List<ReloadingVO> list, ReloadingListState state)
    {
        var parent = state == ReloadingListState.Clothing ? _clothParent : _backgroundParent;
        foreach (var (index, cell) in parent.Children.Index())
            cell.GetComponent<ReloadingItem>().SetData(list[index]);
    }

    protected override void Awake()
    {
        _bgBG = Find<RawImage>("BG");
        _shareBtn = Find<Button>("Btn/ShareBtn");
        _saveBtn = Find<Button>("Btn/SaveBtn");
        _buttons = Find("Btn");
        _slideContainers = Find("SlideContainers");
        _tabBar = Find("TabBar");
        _clothParent = Find("SlideContainers/ClothingList/Content");
        _backgroundParent = Find("SlideContainers/BackgroundList/Content");
        _live2DGraphic = Find<Live2dGraphic>("CharacterContainer/Live2dGraphic");
        _aniOnClickControl = Find("AniOnClickControl");
        _clothHint = Find("ClothHint");

        _saveBtn.Clicked += () => SendMessage(new Message(MessageConst.CMD_FACORABLILITY_VIEW_ONSAVE_BTN));
        _shareBtn.Clicked += Share;
        Find<Toggle>("TabBar/Clothing").SwitchedOn += () => OnTabChange(ReloadingListState.Clothing);
        Find<Toggle>("TabBar/Background").SwitchedOn += () => OnTabChange(ReloadingListState.Backgroud);
        // This click tucks the lists away; only a tab switching on brings them back, through
        // OnTabChange.
        PointerClickListener.Get(_aniOnClickControl).onClick = _ => SetAni(Tucked);
        _clothHint.SetActive(false);
        if (ScreenShape.IsTall)
            _live2DGraphic.Box.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Opening one list undoes a locked try from the other: Clothing restores the backdrop,
    /// Backgroud the clothes. An owned item stays on, so owned clothes and an owned backdrop can be
    /// previewed together.
    /// </summary>
    private void OnTabChange(ReloadingListState shown)
    {
        Find("SlideContainers/ClothingList").SetActive(shown == ReloadingListState.Clothing);
        Find("SlideContainers/BackgroundList").SetActive(shown == ReloadingListState.Backgroud);
        if (shown == ReloadingListState.Clothing)
            ResetBackground();
        else
            ResetCloth();
        SetAni(Shown);
    }

    /// <summary>A locked backdrop was only tried on: the worn one comes back.</summary>
    private void ResetBackground()
    {
        if (_lastOnClickBackground is not { IsGet: false } || _vo == null)
            return;
        var worn = _vo.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeBackground);
        ShowPicture(_model!.GetBgImagePath(worn));
        SendMessage(new Message(MessageConst.CMD_RELOADING_RESET_BACKGROUND_RED_FARME, worn));
        _clothHint.SetActive(false);
        // Forgetting the locked item lets Share fall back to the worn backdrop; if it were kept,
        // Share would go on refusing with the toast.
        _lastOnClickBackground = null;
    }

    /// <summary>Locked clothes were only tried on: the worn ones come back.</summary>
    private void ResetCloth()
    {
        if (_lastOnClickCloth is not { IsGet: false } || _vo == null)
            return;
        var worn = _vo.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes);
        ShowModel(worn);
        SendMessage(new Message(MessageConst.CMD_RELOADING_RESET_CLOTH_RED_FRAME, worn));
        _clothHint.SetActive(false);
        _lastOnClickCloth = null;
    }

    /// <summary>Shares a picture of the previewed look, when every piece of it is owned; sharing saves nothing.</summary>
    private void Share()
    {
        if (_vo == null)
            return;
        // The worn items are the starting point and tried ones replace them. With backdrop 5 and
        // clothes 7 worn and owned clothes 9 tried on, 5 and 9 are shared.
        var background = _vo.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeBackground);
        var clothes = _vo.Apparel.GetValueOrDefault((int)DressUpTypePB.TypeClothes);
        if (_lastOnClickBackground is { } tried)
        {
            // A locked item ends the share before anything is sent, and the backdrop is checked
            // before the clothes.
            if (!tried.IsGet)
            {
                FlowText.ShowMessage(I18NManager.Get("Reloading_BackgroundNounlock"), ToastSeconds);
                return;
            }
            background = tried.ItemId;
        }
        if (_lastOnClickCloth is { } worn)
        {
            if (!worn.IsGet)
            {
                FlowText.ShowMessage(I18NManager.Get("Reloading_ClothNounlock"), ToastSeconds);
                return;
            }
            clothes = worn.ItemId;
        }
        SdkHelper.ShareAgent.ShareCloth(background, clothes);
        _shareBtn.Find("ShareTips").SetActive(false);
    }

    /// <summary>
    /// One hint panel serves both kinds, so an owned item must also hide it and blank its text, or
    /// the condition of a locked item tried before it would stay on screen.
    /// </summary>
    private void FillHint(ReloadingVO vo, string key)
    {
        _clothHint.SetActive(!vo.IsGet);
        _clothHint.Find<Text>("Text").Value = vo.IsGet ? "" : I18NManager.Get(key, vo.UnlockDesc);
    }

    private void ShowModel(int clothes) => _live2DGraphic.LoadAnimationById($"{clothes}");

    private void ShowPicture(string name) =>
        _bgBG.Texture = ResourceManager.Load<Texture>(AssetLoader.GetStoryBgImage(name), ModuleName);

    private void SetAni(Arrangement layout)
    {
        _tabBar.TweenAnchoredMove(layout.TabBar, SlideSeconds);
        _slideContainers.TweenAnchoredMoveX(layout.Lists, SlideSeconds);
        _buttons.TweenAnchoredMoveY(layout.Buttons, SlideSeconds);
    }

    private readonly record struct Arrangement(Vector2 TabBar, float Lists, float Buttons);
}
