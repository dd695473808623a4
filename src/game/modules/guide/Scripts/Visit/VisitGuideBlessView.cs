using Encore.Game.Modules.Visit.Hub;

namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>A lead's weather, once his first level is passed: the way there from his map, the blessing, and the way back.</summary>
public sealed class VisitGuideBlessView : VisitGuideViewBase
{
    private const string WeatherBtnPath = "WeatherBtn";
    private const string BlessingPath = "Blessing";
    private const string JumpPath = "Jump";

    private const float AtWeather = 260;
    private const float AtBlessing = 180;
    private const float AtJump = 260;

    private SceneObject _weatherBtn = null!;
    private SceneObject _blessingObj = null!;
    private SceneObject _jumpObj = null!;
    private bool _hasGone;

    protected override string FeatureName => nameof(GuideEnumType.VISIT_BLESS);

    protected override void Awake()
    {
        base.Awake();
        _weatherBtn = Find(WeatherBtnPath);
        _blessingObj = Find(BlessingPath);
        _jumpObj = Find(JumpPath);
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
        base.Start();
    }

    protected override void InitGuide()
    {
        _guideView.SetActive(true);
        PointAt(_weatherBtn, AtWeather);
        _arrowObj.SetActive(true);
        _bgImage.SetActive(false);
        _weatherBtn.SetActive(true);
        SetHint("Guide_VisitGuideViewHint2");
        SetStep(1);
    }

    protected override void RunStep(int step)
    {
        switch (step)
        {
            case 1:
                _bgImage.SetActive(true);
                _weatherBtn.SetActive(false);
                SetHint("Guide_VisitGuideViewHint3");
                PointAt(_blessingObj, AtBlessing);
                break;
            case 2:
                _bgImage.SetActive(true);
                SetHint("Guide_VisitGuideViewHint4");
                PointAt(_jumpObj, AtJump);
                break;
            case 3:
                EndGuide();
                break;
        }
    }

    /// <summary>
    /// The tour stands on a lead's map and his weather: should the player go back to the hub first, it would stand over
    /// the hub's counters. It goes, unclosed, to begin again on the next map whose first level is passed.
    /// </summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (_hasGone || !Scene.FindAll<VisitView>().Any(hub => hub.SceneObject.ActiveInHierarchy))
            return;
        _hasGone = true;
        SendMessage(new Message(MessageConst.MOUDLE_GUIDE_END_SERVER, FeatureName));
    }
}
