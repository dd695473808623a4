namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>A lead's weather, once his first level is passed: the way there from his map, the blessing, and the way back.</summary>
public sealed class VisitGuideBlessView : View
{
    private const float AtWeather = 260;
    private const float AtBlessing = 180;
    private const float AtJump = 260;

    private SceneObject _guideView = null!;
    private Text _guideText = null!;
    private int _step;
    private double _lastClickTime = double.NegativeInfinity;
    private SceneObject _bgImage = null!;
    private SceneObject _arrowObj = null!;
    private SceneObject _weatherBtn = null!;
    private SceneObject _blessingObj = null!;
    private SceneObject _jumpObj = null!;
    private readonly VisitScreensWatch _visitScreens = new();

    /// <summary>The step that the next handled tap runs.</summary>
    internal int CurrentStep => _step;

    protected override void Awake()
    {
        _guideView = Find("GuideView");
        _guideText = Find<Text>("GuideView/" + GuideFrame.DialogText);
        _bgImage = Find("BgImage");
        _arrowObj = Find("Arrow");
        _weatherBtn = Find("WeatherBtn");
        _blessingObj = Find("Blessing");
        _jumpObj = Find("Jump");
        _bgImage.GetOrAddComponent<Button>().Clicked += OnNextStep;
        _step = 0;
        _bgImage.SetActive(false);
        _weatherBtn.SetActive(false);
    }

    protected override void Start()
    {
        _weatherBtn.GetOrAddComponent<Button>().Clicked += () =>
        {
            EventDispatcher.TriggerEvent(EventConst.VisitLevelItemGotoWeather);
            OnNextStep();
        };
        GuideArrow.DoAnimation(SceneObject);
        InitGuide();
    }

    private void InitGuide()
    {
        _lastClickTime = 0;
        _guideView.SetActive(true);
        VisitTour.PointAt(_arrowObj, _weatherBtn, AtWeather);
        _arrowObj.SetActive(true);
        _bgImage.SetActive(false);
        _weatherBtn.SetActive(true);
        VisitTour.SetHint(_guideText, "Guide_VisitGuideViewHint2");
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
                _bgImage.SetActive(true);
                _weatherBtn.SetActive(false);
                VisitTour.SetHint(_guideText, "Guide_VisitGuideViewHint3");
                VisitTour.PointAt(_arrowObj, _blessingObj, AtBlessing);
                break;
            case 2:
                _bgImage.SetActive(true);
                VisitTour.SetHint(_guideText, "Guide_VisitGuideViewHint4");
                VisitTour.PointAt(_arrowObj, _jumpObj, AtJump);
                break;
            case 3:
                SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_LOCAL, nameof(GuideEnumType.VISIT_BLESS)));
                break;
        }
        _step++;
        _lastClickTime = GameTime.Real;
    }

    /// <summary>
    /// The tour stands on a lead's map and his weather: should the player leave the visits, it goes, unclosed, to begin
    /// again on the next map whose first level is passed.
    /// </summary>
    protected override void LateUpdate()
    {
        if (_visitScreens.HaveLeft())
            SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, nameof(GuideEnumType.VISIT_BLESS)));
    }
}
