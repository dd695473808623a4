namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The first visit: a word of welcome, then the third lead's way to his map, then the first level on it.</summary>
public sealed class VisitGuideView : View
{
    /// <summary>The lead whose visit the tour shows.</summary>
    private const PlayerPB Lead = PlayerPB.Calvex;

    internal const string VisitButtonPath = "VisitBgImage/VisitSelectItem3/Visit/Button";
    internal const string MapItemPath = "MapObj/Content/MapBg/mapStoryItem";

    private SceneObject _guideView = null!;
    private Text _guideText = null!;
    private int _step;
    private double _lastClickTime = double.NegativeInfinity;
    private SceneObject _bgImage = null!;
    private SceneObject _arrowObj = null!;
    private SceneObject _weatherBtn = null!;
    private SceneObject _weatherObj = null!;
    private SceneObject _mapStoryObj = null!;
    private SceneObject _mapStoryItemBtn = null!;
    private readonly VisitScreensWatch _visitScreens = new();

    /// <summary>The step that the next handled tap runs.</summary>
    internal int CurrentStep => _step;

    protected override void Awake()
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>("GuideView/" + GuideFrame.DialogText);
        _bgImage = Find("BgImage");
        _arrowObj = Find("Arrow");
        _weatherBtn = Find(VisitButtonPath);
        _weatherObj = Find("VisitBgImage");
        _mapStoryObj = Find("MapObj");
        _mapStoryItemBtn = Find(MapItemPath);
        _bgImage.GetOrAddComponent<Button>().Clicked += OnNextStep;
        _step = 0;
        _bgImage.SetActive(false);
        _weatherObj.SetActive(false);
        _mapStoryObj.SetActive(false);
        // The map lies below the notch's depth again, as the level map lays out its own.
        var map = _mapStoryObj.Find("Content").Box;
        map.OffsetMax = new Vector2(0, -ModuleManager.OffY);
    }

    protected override void Start()
    {
        _weatherBtn.GetOrAddComponent<Button>().Clicked += () =>
        {
            EventDispatcher.TriggerEvent(EventConst.VisitSelectItemVisitClick, Lead);
            OnNextStep();
        };
        _mapStoryItemBtn.GetOrAddComponent<Button>().Clicked += () =>
        {
            EventDispatcher.TriggerEvent(EventConst.VisitFirsetLevelItem);
            OnNextStep();
        };
        GuideArrow.DoAnimation(SceneObject);
        InitGuide();
    }

    private void InitGuide()
    {
        _lastClickTime = 0;
        GuideFrame.ShowHint(_guideView, "Guide_VisitGuideViewHint1");
        _bgImage.SetActive(true);
        _weatherObj.SetActive(false);
        _step = 1;
    }

    /// <summary>Moves the tour on, unless the last step came less than 0.3 s ago.</summary>
    public void OnNextStep()
    {
        if (VisitTour.IsResting(_lastClickTime))
            return;
        switch (_step)
        {
            case 1:
                _guideView.SetActive(false);
                VisitTour.PointAt(_arrowObj, _weatherBtn, 0);
                _arrowObj.SetActive(true);
                _bgImage.SetActive(false);
                _weatherObj.SetActive(true);
                VisitTour.SetHint(_guideText, "Guide_VisitGuideViewHint2");
                break;
            case 2:
                _bgImage.SetActive(false);
                _guideView.SetActive(false);
                _weatherObj.SetActive(false);
                _mapStoryObj.SetActive(true);
                VisitTour.PointAt(_arrowObj, _mapStoryItemBtn, 0);
                VisitTour.SetHint(_guideText, "Guide_VisitGuideViewHint3");
                break;
            case 3:
                SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, "Visit"));
                break;
        }
        _step++;
        _lastClickTime = GameTime.Real;
    }

    /// <summary>While the first level is the step's, the arrow stays on it, wherever the frame's update moved the map.</summary>
    protected override void LateUpdate()
    {
        if (_visitScreens.HaveLeft())
            SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, "Visit"));
        if (_step == 3)
            _arrowObj.WorldPosition = _mapStoryItemBtn.WorldPosition;
    }
}
