namespace Encore.Game.Modules.Guide.Scripts;

/// <summary>The first visit: a word of welcome, then the third lead's way to his map, then the first level on it.</summary>
public sealed class VisitGuideView : VisitGuideViewBase
{
    /// <summary>The lead whose visit the tour shows.</summary>
    private const PlayerPB Lead = PlayerPB.Calvex;

    internal const string VisitButtonPath = "VisitBgImage/VisitSelectItem3/Visit/Button";
    internal const string MapItemPath = "MapObj/Content/MapBg/mapStoryItem";

    private SceneObject _weatherBtn = null!;
    private SceneObject _weatherObj = null!;
    private SceneObject _mapStoryObj = null!;
    private SceneObject _mapStoryItemBtn = null!;

    protected override string FeatureName => "Visit";

    protected override void Awake()
    {
        base.Awake();
        _weatherBtn = Find(VisitButtonPath);
        _weatherObj = Find("VisitBgImage");
        _mapStoryObj = Find("MapObj");
        _mapStoryItemBtn = Find(MapItemPath);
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
        base.Start();
    }

    protected override void InitGuide()
    {
        ShowDialog("Guide_VisitGuideViewHint1");
        _bgImage.SetActive(true);
        _weatherObj.SetActive(false);
        SetStep(1);
    }

    protected override void RunStep(int step)
    {
        switch (step)
        {
            case 1:
                _guideView.SetActive(false);
                PointAt(_weatherBtn, 0);
                _arrowObj.SetActive(true);
                _bgImage.SetActive(false);
                _weatherObj.SetActive(true);
                SetHint("Guide_VisitGuideViewHint2");
                break;
            case 2:
                _bgImage.SetActive(false);
                _guideView.SetActive(false);
                _weatherObj.SetActive(false);
                _mapStoryObj.SetActive(true);
                PointAt(_mapStoryItemBtn, 0);
                SetHint("Guide_VisitGuideViewHint3");
                break;
            case 3:
                EndGuide();
                break;
        }
    }

    /// <summary>While the first level is the step's, the arrow stays on it, wherever the frame's update moved the map.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (CurrentStep == 3)
            PlaceArrowOn(_mapStoryItemBtn);
    }
}
