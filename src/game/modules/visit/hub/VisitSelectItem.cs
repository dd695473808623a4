namespace Encore.Game.Modules.Visit.Hub;

/// <summary>One lead on the hub: a way to his map, and his weather with the visits left.</summary>
public sealed class VisitSelectItem : Component
{
    private SceneObject _visit = null!;
    private SceneObject _weather = null!;
    private VisitVo? _visitVo;

    public void SetData(VisitVo visit)
    {
        _visitVo = visit;
        var icon = _weather.Find<Image>("Button/Image");
        icon.Sprite = AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Visit_levelWeather{visit.CurWeatherPB.WeatherId}");
        icon.SetNativeSize();
        icon.SceneObject.SetActive(true);
        _weather.Find<Text>("Button/Text").Value = I18NManager.Get(
            "Visit_BattleIntroductionPopupTips",
            visit.CurWeatherName,
            visit.MaxVisitTime - visit.CurVisitTime,
            visit.MaxVisitTime
        );
    }

    protected override void Awake()
    {
        _visit = Find("Visit");
        _weather = Find("Weather");
        _visit.Find<Button>("Button").Clicked += () => Raise(EventConst.VisitSelectItemVisitClick);
        _weather.Find<Button>("Button").Clicked += () => Raise(EventConst.VisitSelectItemWeatherClick);
    }

    /// <summary>Before the replies, or after a failed one, the item has no lead to tell of.</summary>
    private void Raise(string name)
    {
        if (_visitVo != null)
            EventDispatcher.TriggerEvent(name, _visitVo.NpcId);
    }
}
