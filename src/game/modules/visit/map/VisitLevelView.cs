/*
 * Builds and runs the scrolling map of one chapter. SetData clears the map, clones one template
 * per level at the positions it is given, and fills in the weather, the download button and the
 * love stage; it also stores the visit that SetLeftTime and the buttons read later.
 * UpdateFirstPassAward and GetLevelItemPosition walk the map's children, so they rely on each
 * child being a level item. Dragging moves the map picture itself, and the items move with it as
 * its children.
 */
namespace Encore.Game.Modules.Visit.Map;

/// <summary>
/// A lead's chapter: a tall map with his levels on it, climbed by dragging, and his weather. The map moves with the
/// pointer, up and down only, and a step that would take it beyond <see cref="PosRangeY"/> is left out.
/// </summary>
public sealed class VisitLevelView : View, IDragHandler
{
    private const string StoryItemPath = "Visit/Prefabs/Item/VisitLevelStoryItem";
    private const string CardItemPath = "Visit/Prefabs/Item/VisitLevelCardItem";
    private const string PropsItemPath = "Visit/Prefabs/Item/VisitLevelPropsItem";

    private static readonly Dictionary<string, (string Sprite, string Key)> SweetnessStages = new()
    {
        ["0"] = ("UIAtlas_Common_friendStage", "Visit_Sweetness0"),
        ["1"] = ("UIAtlas_Common_nearloverStage", "Visit_Sweetness1"),
        ["2"] = ("UIAtlas_Common_loverStage", "Visit_Sweetness2"),
    };

    /// <summary>
    /// Prefabs by path, filled by TemplateOf on first use, so that a chapter with many levels of
    /// one kind fetches that prefab once.
    /// </summary>
    private readonly Dictionary<string, SceneObject> _templates = [];
    private VisitVo? _visitVo;
    private List<VisitLevelVo> _levels = [];
    private RawImage _mapBg = null!;
    private Button _weather = null!;
    private Button _loaddown = null!;
    private Image _loveStage = null!;
    /// <summary>
    /// The love stage's click handler reads this at the moment of the tap, so a stage set later
    /// needs no new wiring.
    /// </summary>
    private string _sweetnessText = "";
    private Text _weatherTip = null!;
    private float _dragStartMapY;
    private float _dragStartPointerY;

    /// <summary>The lowest and the highest height of the map's centre; the template sets them.</summary>
    public Vector2 PosRangeY = new(-960, 960);

    internal float MapY => _mapBg.Box.AnchoredPosition.Y;

    /// <summary>
    /// The chapter needs at least one level, because the backdrop is taken from the first.
    /// Positions belong to levels by index.
    /// </summary>
    public void SetData(VisitVo visit, VisitChapterVo chapter, List<MapPos> positions)
    {
        _visitVo = visit;
        _levels = chapter.LevelList;
        _loaddown.SceneObject.SetActive(CacheManager.IsVisitStoryItemLoaddown((int)visit.NpcId));
        var backdrop = _levels[0].ChapterBackdrop;
        _mapBg.Texture = ResourceManager.Load<Texture>($"Visit/Maps/{backdrop}", ModuleConfig.MODULE_VISIT);
        // The list is a snapshot taken before anything is destroyed, so the loop does not walk a
        // collection that is changing.
        foreach (var child in _mapBg.SceneObject.Children.Reverse().ToList())
            Container!.Destroy(child);
        SetLeftTime();
        // Too few positions are only logged. The loop below then puts the surplus levels at zero,
        // so with 10 levels and 8 positions the last two lie on top of each other.
        if (positions.Count < _levels.Count)
            Log.Error("Level's count is biger than map's");

        foreach (var (index, level) in _levels.Index())
        {
            var item = TemplateOf(level).Clone(_mapBg.SceneObject);
            item.Name = $"{level.ChapterGroup}-{level.LevelId % 100}";
            // Switched off while it is placed and filled, so that it does not appear half set.
            item.SetActive(false);
            item.LocalScale = Vector2.One;
            item.Box.AnchoredPosition = positions.ElementAtOrDefault(index)?.Local ?? Vector2.Zero;
            // A level with empty sweetness leaves the stage alone; where several levels name a
            // stage, the last one in the list wins.
            if (level.Sweetness.Length > 0)
                SetSweetnessStage(level.Sweetness);
            item.GetComponent<VisitLevelItem>().SetData(level);
            item.SetActive(true);
        }
    }

    /// <summary>The weather, and the visits that it leaves today.</summary>
    public void SetLeftTime()
    {
        // Needs an earlier SetData, which stores the visit before it calls this method.
        var visit = _visitVo!;
        // The text gets the visits left and then the maximum: with 8 allowed and 3 used, that is 5
        // and 8.
        _weather.Find<Text>("Text").Value = I18NManager.Get(
            "Visit_BattleIntroductionPopupTips",
            visit.CurWeatherName,
            visit.MaxVisitTime - visit.CurVisitTime,
            visit.MaxVisitTime
        );
        var icon = _weather.SceneObject.GetComponent<Image>();
        icon.Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Visit_levelWeather{visit.CurWeatherPB.WeatherId}");
        icon.SetNativeSize();
        _weatherTip.Value = I18NManager.Get(
            visit.CurWeather == VISIT_WEATHER.Fine ? "Visit_Level_WeatherTips2" : "Visit_Level_WeatherTips1"
        );
    }

    public void UpdateFirstPassAward()
    {
        foreach (var item in _mapBg.SceneObject.Children)
            item.GetComponent<VisitLevelItem>().UpdateItem();
    }

    public List<Vector2> GetLevelItemPosition() =>
        [.. _mapBg.SceneObject.Children.Select(item => item.Box.AnchoredPosition)];

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // Both starting heights are kept so that OnDrag works from the whole distance dragged and
        // not from one step to the next.
        _dragStartMapY = MapY;
        _dragStartPointerY = pointer.Position.Y;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // A drag begun with the map at 100 and the pointer at 300 gives 250 once the pointer
        // reaches 450.
        var y = _dragStartMapY + pointer.Position.Y - _dragStartPointerY;
        // Heights out of range are ignored, not clamped, so a fast drag can stop short of the
        // edge: with the default range, a jump from 900 to 970 leaves the map at 900.
        if (y >= PosRangeY.X && y <= PosRangeY.Y)
            _mapBg.Box.AnchoredPosition = _mapBg.Box.AnchoredPosition with { Y = y };
    }

    protected override void Awake()
    {
        _mapBg = Find<RawImage>("Scroll View/Content/MapBg");
        _weather = Find<Button>("Weather/Button");
        _loaddown = Find<Button>("Loaddown");
        _loveStage = Find<Image>("LoveStage");
        _weatherTip = Find<Text>("WeatherTip/Text");
        _loaddown.SceneObject.SetActive(false);
        // Until a level of the chapter tells its sweetness, the stage is that of lovers.
        _sweetnessText = I18NManager.Get(SweetnessStages["2"].Key);
        _weather.Clicked += () =>
        {
            // Before SetData there is no lead to name in the message, so the tap does nothing.
            if (_visitVo != null)
                SendMessage(
                    new Message(
                        MessageConst.MODULE_VISIT_SHOW_WEATHER_PANEL,
                        MessageReciverType.DEFAULT,
                        _visitVo.NpcId
                    )
                );
        };
        _loaddown.Clicked += OfferStoryDownload;
        _loveStage.SceneObject.GetOrAddComponent<Button>().Clicked += () =>
            PopupManager.ShowAlertWindow(
                $"{I18NManager.Get("Visit_SweetnessTips")}\n<color='#AF7697'>{_sweetnessText}</color>"
            );
    }

    // The map and its shade reach over the notch that the module leaves free.
    protected override void Start()
    {
        foreach (var layer in (string[])["Scroll View", "TopShade"])
            Find(layer).Box.OffsetMax = new Vector2(0, ModuleManager.OffY);
    }

    private SceneObject TemplateOf(VisitLevelVo level)
    {
        // The level type is tested before the award type, so a story level gets the story item
        // even if its awards are of type Puzzle.
        var path =
            level.LevelType == LevelTypePB.Story ? StoryItemPath
            : level.LevelAwardsType == ResourcePB.Puzzle ? CardItemPath
            : PropsItemPath;
        if (!_templates.TryGetValue(path, out var template))
            _templates[path] = template = GetPrefab(path);
        return template;
    }

    private void SetSweetnessStage(string stage)
    {
        // An unknown stage is logged and changes neither the picture nor the text.
        if (!SweetnessStages.TryGetValue(stage, out var look))
        {
            Log.Error($"SweetNess:{stage}");
            return;
        }
        _loveStage.Sprite = AssetManager.Instance.GetSpriteAtlas(look.Sprite);
        _sweetnessText = I18NManager.Get(look.Key);
    }

    private void OfferStoryDownload()
    {
        if (_visitVo is not { } visit)
            return;
        // Kept in a local, so that the confirmation downloads for this lead even if SetData has
        // shown another one in the meantime.
        var lead = (int)visit.NpcId;
        PopupManager
            .ShowConfirmWindow(
                I18NManager.Get(
                    "Download_ConfirmDownloadLoveStory2",
                    CacheManager.GetNeedVisitStoryItemLoaddownSize(lead)
                )
            )
            .WhenConfirmed(() => CacheManager.DownloadVisitStoryCache(lead, _ =>
                {
                    // The download can outlast the view, so the button is touched only while it is
                    // still alive.
                    if (_loaddown.IsAlive())
                        _loaddown.SceneObject.SetActive(false);
                }));
    }
}
