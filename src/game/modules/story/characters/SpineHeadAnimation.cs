namespace Encore.Game.Modules.Story.Characters;

/// <summary>Loads a skeletal figure into the graphic beside it, and plays a list of steps on it.</summary>
public class SpineHeadAnimation : Component
{
    private SkeletonGraphic? _skg;
    private SpinePlaySequence? _sequence;

    public void LoadAnimation(string spineId, List<SpinePlayableVo>? playableList, bool autoInit = true)
    {
        var graphic = _skg ??= GetComponent<SkeletonGraphic>();
        _sequence?.Dispose();
        graphic.Data = SpineUtil.BuildSkeletonDataAsset(spineId, graphic);
        graphic.Initialize();
        _sequence = playableList != null && autoInit ? new SpinePlaySequence(graphic, playableList) : null;
        Play();
    }

    public void Play() => _sequence?.Play();

    protected override void OnDestroy() => _sequence?.Dispose();
}
