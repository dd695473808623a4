/*
 * Shows one chapter at a time and lets the dropdown's value drive every page turn. EnterChapter,
 * which needs the references found in Awake, stores the model and chooses the first page. The
 * arrow buttons only change the dropdown, whose Changed event leads to OnSelectChapter; that
 * either draws the page through ShowChapter or puts the dropdown back. A clicked tile ends in a
 * message that asks the controller to open its level.
 */
namespace Encore.Game.Modules.Mainline.Calendar;

/// <summary>Draws a chapter as a calendar page, with a tile for each level reached, and turns the pages.</summary>
public sealed partial class MainLineView : View
{
    private const float TabletAspect = 1.4f;
    private const float TabletShift = -64;
    private const int FaceCount = 12;

    /// <summary>
    /// Counts from 1, while the dropdown and ChapterList count from 0; hence the steps of one
    /// between them.
    /// </summary>
    private int _chapterId;
    private ChapterVo? _chapter;
    private LevelModel? _model;
    private SceneObject _calendar = null!;
    private SceneObject _calendar2 = null!;
    private Button _prevBtn = null!;
    private Button _nextBtn = null!;
    private SceneObject _newIcon = null!;
    private Dropdown _dropdown = null!;
    private Image _dropdownTemplate = null!;
    private Image _dropdownImage = null!;
    private Image _expression = null!;
    private SceneObject _download = null!;
    private Button _downloadBtn = null!;
    private Group _group = null!;

    /// <summary>The text colours of the four chapter looks, for the views and their tiles.</summary>
    internal static Color[] Colors = [];

    /// <summary>
    /// Read afresh from the model at each use, and null until EnterChapter has stored a model.
    /// </summary>
    private LevelVo? Frontier => _model?.NewNormalLevel;

    public void EnterChapter(LevelModel levelModel)
    {
        _model = levelModel;
        // Without an active level the start is chapter 1. The loop below steps back from a closed
        // chapter: if 5 and 4 are closed and 3 is open, it stops at 3. Chapter 1 is the floor and
        // is not checked.
        _chapterId = levelModel.ActiveLevel?.ChapterGroup ?? 1;
        // A jump may name a level of a chapter that is still closed, which would leave no page to show.
        while (
            _chapterId > 1
            && levelModel.ChapterList[_chapterId - 1] is not { IsNormalOpen: true, IsSupporterLevelSatisfy: true }
        )
            _chapterId--;

        // The options keep the order of ChapterList, so a picked index is also the chapter's index
        // there.
        _dropdown.Options =
        [
            .. levelModel.ChapterList.Select(chapter => $"{chapter.ChapterName}·{chapter.ChapterDesc}"),
        ];
        // Drawing hangs on Changed, and assigning the value already held is not relied on to raise
        // it, so the handler is called directly in that case.
        if (_dropdown.Value == _chapterId - 1)
            OnSelectChapter(_dropdown.Value);
        else
            _dropdown.Value = _chapterId - 1;
    }

    /// <summary>Asks the controller to open a level.</summary>
    internal void Open(string messageName, LevelVo level) =>
        SendMessage(new Message(messageName, MessageReciverType.CONTROLLER, level));

    public void ShowIconImg(int id)
    {
        // Exactly the children named after the number stay visible; an id that matches no name
        // hides them all.
        foreach (var icon in Find("Content").Children)
            icon.SetActive(icon.Name == $"{id}");
    }

    protected override void Awake()
    {
        Colors = [Color.Parse("#A77254"), Color.Parse("#3C5890"), Color.Parse("#C9615D"), Color.Parse("#8F7EAC")];
        _calendar = Find("Calendar");
        _calendar2 = Find("Calendar2");
        _prevBtn = Find<Button>("Calendar2/PrevChapterBtn");
        _nextBtn = Find<Button>("Calendar2/NextChapterBtn");
        _newIcon = _nextBtn.Find("NewIcon");
        _dropdown = Find<Dropdown>("Calendar2/ChapterInfo/Dropdown");
        _dropdownTemplate = _dropdown.Find<Image>("Template");
        _dropdownImage = Find<Image>("Calendar2/ChapterInfo/DropdownImage");
        _expression = Find<Image>("Calendar2/Expression");
        _download = Find("Calendar2/ChapterInfo/Download");
        _downloadBtn = _download.GetButton("DownloadBtn");
        _group = SceneObject.GetOrAddComponent<Group>();

        _dropdown.Changed += OnSelectChapter;
        _prevBtn.Clicked += OnPrevChapter;
        _nextBtn.Clicked += OnNextChapter;
        _downloadBtn.Clicked += DownloadChapterAudio;
        // The page stays invisible until the first ShowChapter fades it in.
        _group.Alpha = 0;
        _download.Hide();

        // Applies to screens less than 1.4 times as high as wide: 2048 by 1536 gives about 1.33
        // and is shifted.
        if (Screen.Size.Y / Screen.Size.X < TabletAspect)
        {
            var layer = _calendar2.Box;
            // Both layers end at the same place: the second layer's own Y with the shifted X, so
            // tiles and frame stay aligned.
            _calendar.Box.AnchoredPosition = layer.AnchoredPosition = layer.AnchoredPosition with { X = TabletShift };
        }
    }

    private void OnSelectChapter(int index)
    {
        var picked = _model!.ChapterList[index];
        if (picked is { IsNormalOpen: true, IsSupporterLevelSatisfy: true })
        {
            ShowChapter(index);
            return;
        }

        // An open chapter can only have failed on the supporter level, so that hint names a level;
        // otherwise the chapter itself is still locked.
        FlowText.ShowMessage(
            picked.IsNormalOpen
                ? I18NManager.Get("MainLine_Hint3", $"{Frontier?.DepartmentLevel}")
                : I18NManager.Get("Common_ChapterNotUnlock")
        );
        // ShowChapter has not run, so _chapterId still names the page on screen and the dropdown
        // returns to it.
        _dropdown.Value = _chapterId - 1;
    }

    /// <summary>
    /// ShowButtons hides this button in chapter 1, which keeps the index from falling below 0.
    /// </summary>
    private void OnPrevChapter() => _dropdown.Value--;

    private void OnNextChapter()
    {
        var chapter = _model!.ChapterList[_dropdown.Value];
        if (chapter.NextChapterVo is { IsSupporterLevelSatisfy: true })
        {
            _dropdown.Value++;
            return;
        }
        // No next chapter means the last one is on show; otherwise the supporter level is missing,
        // and the window states the level needed.
        if (chapter.NextChapterVo is null)
            PopupManager.ShowAlertWindow(I18NManager.Get("Guide_MainLineTip"));
        else
            PopupManager.ShowWindow<MainlineTipWindow>(MainlineTipWindow.Path).SetData(Frontier?.DepartmentLevel ?? 0);
        _dropdown.Value = _chapterId - 1;
    }

    private void ShowChapter(int index)
    {
        (_chapterId, _chapter) = (index + 1, _model!.ChapterList[index]);
        // The steps from here on read _chapterId or _chapter, so both are set first.
        _download.SetActive(IsShowDownloadBtn(_chapterId));
        ApplyTheme(new ChapterTheme(_chapterId));
        _calendar.RemoveChildren();
        ShowButtons(_chapter);

        foreach (var level in _chapter.LevelList.Where(level => level.IsPass || level == Frontier))
            AddTile(level);
        // Must follow the tiles, because AddTile compares the frontier with the previous
        // LastLevel. If that was level 12 and the frontier is 13, tile 13 is drawn as new once;
        // the next drawing finds 13 here and treats it as known.
        _model!.LastLevel = Frontier;
        if (Frontier?.ChapterGroup == _chapterId)
            AddTag(Frontier);

        // Fades in the first page from half strength. Once the alpha has reached 1, later page
        // turns skip this.
        if (_group.Alpha < 1)
        {
            _group.Alpha = 0.5f;
            _group.TweenAlpha(1, 0.2f);
        }
    }

    private void ApplyTheme(ChapterTheme theme)
    {
        _calendar.GetRawImage().Texture = ResourceManager.Load<Texture>($"MainLine/calendar{theme.Number}", ModuleName);
        _dropdownImage.Sprite = theme.Sprite("");
        _dropdownTemplate.Sprite = theme.Sprite("dropdownBg");
        // The faces repeat after twelve chapters: chapter 12 gives 11 % 12 + 1 = 12, and chapter
        // 13 gives 12 % 12 + 1 = 1.
        _expression.Sprite = AssetManager.Instance.GetSpriteAtlas(
            $"UIAtlas_MainLine_Expression{(_chapterId - 1) % FaceCount + 1}"
        );
        _prevBtn.GetLabel().Color = _nextBtn.GetLabel().Color = theme.Color;
    }

    private void ShowButtons(ChapterVo chapter)
    {
        _prevBtn.SceneObject.SetActive(chapter.ChapterId != 1);
        // The next chapter's own state decides if there is one. In the last chapter passing it is
        // enough, and the button then leads to the alert in OnNextChapter.
        _nextBtn.SceneObject.SetActive(chapter.NextChapterVo?.IsNormalOpen ?? chapter.IsNormalPass);
        // The list pattern needs a first level that is not passed, so a missing next chapter or an
        // empty level list shows no icon.
        _newIcon.SetActive(chapter is { IsNormalPass: true, NextChapterVo.LevelList: [{ IsPass: false }, ..] });
    }

    private void AddTile(LevelVo level)
    {
        var isBattle = level.LevelType == LevelTypePB.Value;
        // With no LastLevel recorded yet, nothing is marked as new.
        var isNew = level == Frontier && _model!.LastLevel is { } last && last.LevelId != level.LevelId;
        var tile = Place(isBattle ? "MainLine/Prefabs/BattleItem" : "MainLine/Prefabs/StoryItem", level)
            .GetComponent<CalendarItem>();
        tile.SetData(level, isNew);
        tile.GetComponent<Button>().Clicked += () => OnCalendarItemClick(tile);
    }

    private void AddTag(LevelVo frontier)
    {
        var image = Place("MainLine/Prefabs/TagItem", frontier).GetImage("Image");
        image.Color = Color.White.WithAlpha(0);
        image.TweenAlpha(1, 0.05f).SetDelay(0.6f);
    }

    /// <summary>
    /// Parenting to _calendar matters: ShowChapter clears that node's children, which removes tiles
    /// and tag together.
    /// </summary>
    private SceneObject Place(string template, LevelVo level)
    {
        var node = InstantiatePrefab(template, _calendar);
        node.Box.AnchoredPosition = level.Positon;
        return node;
    }

    private void OnCalendarItemClick(CalendarItem tile)
    {
        var level = tile.Level;
        if (level.LevelType == LevelTypePB.Value)
            Open(MessageConst.MODULE_MAINLINE_SHOW_BATTLE_VIEW, level);
        else
            OfferStoryPack(() => Open(MessageConst.MODULE_MAINLINE_SHOW_STORY_VIEW, level));
    }
}
