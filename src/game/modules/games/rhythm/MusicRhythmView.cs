/*
 * Draws the stage and moves note items between a pool and the list of active notes.
 * AddMusicRhythmItem takes a pooled item or makes one and places it on its lane;
 * RemoveMusicRhythmItem and OnShutdown bring items back for reuse. A press or release on a lane
 * switches its light and is passed with the lane's number to the active items. Awake has to run
 * before notes are added, because it fills the lane list and finds the pool's parent.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Games.Rhythm;

/// <summary>
/// The stage: three lanes pressed by pointer, the falling notes in a pool that is never
/// emptied, the judgement shown over the line, the score, the combo and the song's progress.
/// </summary>
public sealed class MusicRhythmView : View
{
    private const string ItemPath = "MusicRhythm/Items/MusicRhythmItem";

    private readonly List<SceneObject> _clickAreas = [];
    private readonly int _clickAreasCount = 3;
    /// <summary>
    /// Notes now on the stage. An item is either here or in _pool, and only the items here receive
    /// updates and lane presses.
    /// </summary>
    private readonly List<MusicRhythmItem> _musicRhythmItems = [];
    private readonly List<MusicRhythmItem> _pool = [];
    private SceneObject _poolParent = null!;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject tickResult = null!;

    public void SetData(string musicName, string diffName)
    {
        Find<Text>("Name").Value = musicName;
        Find<Text>("LevelBg/Level").Value = diffName;
    }

    public void UpdateViewScoreAndCombo(int score, int combo)
    {
        Find<Text>("Combo/Text").Value = I18NManager.Get("MusicRhythm_Combo", combo);
        Find<Text>("Score/Text").Value = score.ToString(CultureInfo.InvariantCulture);
    }

    public void SetPercent(float per) => Find<MusicRhythmProgressBar>("ProgressBar").SetPercent(per);

    public void PlayResult(MusicRhythmClickCallbackType type)
    {
        // Switching the object off and on makes it activate anew for each judgement, even when the
        // previous one is still showing.
        tickResult.SetActive(false);
        var image = tickResult.Find<Image>("Image");
        image.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_MusicRhythm_" + type);
        image.SetNativeSize();
        tickResult.SetActive(true);
    }

    public void PlayShortOnce(Tick tick) => Lane(tick).PlayShortOnce(tick);

    public void PlayLongDown(Tick tick) => Lane(tick).PlayLongDown(tick);

    public void PlayLongUp(Tick tick) => Lane(tick).PlayLongUp(tick);

    public void AddMusicRhythmItem(Tick tick)
    {
        // Only lanes 1 to 3 exist; a note for lane 0 or 4 gets no item, and a later
        // RemoveMusicRhythmItem for it finds nothing and returns.
        if (tick.Way > _clickAreasCount || tick.Way < 1)
            return;
        // A new item is made only when the pool is empty, so the number of items grows to the most
        // notes ever on the stage at once.
        var item =
            _pool.Count > 0 ? _pool[0] : InstantiatePrefab(ItemPath, _poolParent).GetComponent<MusicRhythmItem>();
        _pool.Remove(item);
        item.SetData(tick);
        // Lanes count from 1 and the list from 0, so lane 2 is _clickAreas[1]. The parent is set
        // first because the position that follows is local to it.
        item.SceneObject.SetParent(_clickAreas[tick.Way - 1].Find("Mask/Path"));
        item.SceneObject.LocalPosition = new(0, MusicRhythmItem.EnterHeight);
        item.SceneObject.SetActive(true);
        _musicRhythmItems.Add(item);
    }

    public void RemoveMusicRhythmItem(Tick tick)
    {
        var item = _musicRhythmItems.Find(item => item.EqualTick(tick));
        if (item is null)
            return;
        _musicRhythmItems.Remove(item);
        ReturnToPool(item);
    }

    public void OnUpdate(float delay)
    {
        // A copy, since a note may leave the list during its own update.
        foreach (var item in _musicRhythmItems.ToArray())
            item.OnUpdate(delay);
    }

    public void OnShutdown()
    {
        // Going backwards, RemoveAt never shifts an item that is still to be visited.
        for (var i = _musicRhythmItems.Count - 1; i >= 0; i--)
        {
            var item = _musicRhythmItems[i];
            _musicRhythmItems.RemoveAt(i);
            ReturnToPool(item);
        }
    }

    protected override void Awake()
    {
        _poolParent = Find("Pools");
        tickResult = Find("TickResult");
        for (var n = 1; n <= _clickAreasCount; n++)
        {
            var lane = Find("ClickAreas/" + n);
            _clickAreas.Add(lane);
            lane.Find("Image").SetActive(false);
            var listener = UIEventListener.Get(lane);
            // lane is declared inside the loop body, so each handler keeps its own lane rather
            // than sharing the last one.
            listener.onDown = _ => LaneDown(lane);
            listener.onUp = _ => LaneUp(lane);
            // Sliding off a lane only puts its light out; the notes hear of a release through onUp
            // alone.
            listener.onExit = _ => lane.Find("Image").SetActive(false);
        }
    }

    private void LaneDown(SceneObject lane)
    {
        lane.Find("Image").SetActive(true);
        var way = WayOf(lane);
        // The loop runs over a copy because a note may be removed in answer to the press, and
        // changing a list while enumerating it throws.
        foreach (var item in _musicRhythmItems.ToArray())
            item.OnWayDown(way);
    }

    private void LaneUp(SceneObject lane)
    {
        lane.Find("Image").SetActive(false);
        var way = WayOf(lane);
        foreach (var item in _musicRhythmItems.ToArray())
            item.OnWayUp(way);
    }

    // The lanes are named by their numbers.
    private static int WayOf(SceneObject lane) => int.Parse(lane.Name, CultureInfo.InvariantCulture);

    private MusicRhythmClickAreasComment Lane(Tick tick) =>
        Find<MusicRhythmClickAreasComment>("ClickAreas/" + tick.Way);

    /// <summary>
    /// Callers take the item out of _musicRhythmItems first; otherwise it would still be updated
    /// while waiting in the pool.
    /// </summary>
    private void ReturnToPool(MusicRhythmItem item)
    {
        _pool.Add(item);
        item.SceneObject.SetParent(_poolParent, keepWorld: true);
        item.SceneObject.SetActive(false);
    }
}
