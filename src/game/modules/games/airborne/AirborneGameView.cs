/*
 * Holds the field: it makes the figure and 20 reusable parcels, drops a parcel into a random
 * column, and passes pause, play and button presses on. An inactive parcel is a free one;
 * SetItemDropDown activates it, and the parcel deactivates itself at its first overlap, which
 * returns it to the pool. Awake finds the children, Start records where the columns begin, and
 * SetPlay must run before Play, Pause or a drop.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>The field: seven columns of falling parcels, the figure at the bottom and its two walking buttons.</summary>
public sealed class AirborneGameView : View
{
    internal const string Path = "AirborneGame/Prefabs/AirborneGameView";
    internal const string ItemPath = "AirborneGame/Items/AirborneItem";
    internal const string PlayerPath = "AirborneGame/Items/AirbornePlayer";
    internal const int Columns = 7;

    /// <summary>The trigger layer of the parcels, which pass through each other.</summary>
    internal const int ParcelLayer = 1;

    internal static readonly string[] FanLooks = ["nian_nian", "mm", "nan_nan", "shui_shou_fu", "mei_zhuang"];

    private readonly List<SceneObject> _itemPool = [];

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly int _ItemPoolCount = 20;
    private readonly List<Vector2> _startPoint = [];
    private SceneObject _contains = null!;
    private SceneObject _addTime = null!;

    internal AirborneGamePlayItem? Player { get; private set; }

    internal IReadOnlyList<SceneObject> ItemPool => _itemPool;

    protected override void Awake()
    {
        _contains = Find("Contains");
        _addTime = Find("AddTime");
        Hold(Find("RightBtn"), RightOnDown, RightOnUp);
        Hold(Find("LeftBtn"), LeftOnDown, LeftOnUp);
        // A parcel vanishes at its first overlap, so without this two that touched would remove
        // each other.
        Physics.IgnoreLayerCollision(ParcelLayer, ParcelLayer);
    }

    protected override void Start()
    {
        // Parcels start 200 above their column's marker: a marker at y 600 gives a start at y 800.
        // The index in _startPoint equals the marker's number.
        for (var i = 0; i < Columns; i++)
            _startPoint.Add(_contains.Find("V" + i).LocalPosition + new Vector2(0, 200));
    }

    public void SetData() { }

    public void SetPlay()
    {
        var figure = InstantiatePrefab(PlayerPath, _contains);
        Player = figure.AddComponent<AirborneGamePlayItem>();
        Player.Init(FanLooks[0], figure.GetComponent<SkeletonGraphic>(), AirborneGamePlayItem.Idle);
        // Set after Init, which moves the pivot to the bottom edge, so -806 is the height of the
        // figure's feet.
        figure.LocalPosition = new Vector2(0, -806);
        figure.Name = AirborneGamePlayItem.PlayerName;
        var template = GetPrefab(ItemPath);
        for (var i = 0; i < _ItemPoolCount; i++)
        {
            var item = template.Clone();
            item.SetParent(_contains);
            item.LocalPosition = new Vector2(0, 1200);
            item.Name = AirborneItem.PoolName;
            item.GetOrAddComponent<AirborneItem>();
            item.SetActive(false);
            _itemPool.Add(item);
        }
    }

    /// <summary>
    /// Gives null when the whole pool is in use; SetItemDropDown then logs and skips that parcel.
    /// </summary>
    public SceneObject? GetEmptyItem() => _itemPool.Find(item => !item.ActiveSelf);

    public void SetItemDropDown(AirborneGameRunningItemVo vo)
    {
        if (GetEmptyItem() is not { } item)
        {
            Log.Error("need more lager pool");
            return;
        }
        // One number picks both the start point and, for a Dead parcel, the marker to show.
        var column = Rng.Range(0, _startPoint.Count);
        // Position and look are set while the parcel is still hidden, so those of its last fall do
        // not show.
        item.GetComponent<AirborneItem>().SetData(vo, _startPoint[column]);
        item.SetActive(true);
        item.MoveToFront();
        if (vo.Itemtype == ItemTypeEnum.Dead)
            ShowWarining(column);
    }

    public void ShowWarining(int column) => _contains.Find("V" + column).SetActive(true);

    public void ShowAddTime() => ShowTextAni(0.5f);

    public void TweenOver()
    {
        Tweens.Kill(_addTime);
        _addTime.SetActive(false);
    }

    /// <summary>
    /// Only active parcels are stopped; a free one is set moving by its next SetData.
    /// </summary>
    public void Pause()
    {
        foreach (var item in _itemPool.Where(item => item.ActiveSelf))
            item.GetComponent<AirborneItem>().SetMoving = false;
        Player!.SetMoving = false;
    }

    public void Play()
    {
        foreach (var item in _itemPool.Where(item => item.ActiveSelf))
            item.GetComponent<AirborneItem>().SetMoving = true;
        Player!.SetMoving = true;
    }

    /// <summary>
    /// The buttons are wired in Awake, before SetPlay makes the figure, so presses that come
    /// earlier are dropped.
    /// </summary>
    public void RightOnDown() => Player?.RightOnDown();

    public void RightOnUp() => Player?.RightOnUp();

    public void LeftOnDown() => Player?.LeftOnDown();

    public void LeftOnUp() => Player?.LeftOnUp();

    /// <summary>
    /// Rises from 50 to 100 in 0.3 s, stays for duration, then rises to 200 while fading for 0.3 s;
    /// with 0.5 that makes 1.1 s. A finished run leaves the image transparent and high, hence the
    /// resets.
    /// </summary>
    private void ShowTextAni(float duration)
    {
        var image = _addTime.GetComponent<Graphic>();
        image.Alpha = 1;
        _addTime.LocalPosition = _addTime.LocalPosition with { Y = 50 };
        _addTime.SetActive(true);
        Tweens
            .Sequence(_addTime)
            .Append(_addTime.TweenLocalMoveY(100, 0.3f).SetEase(Ease.OutSine))
            .AppendInterval(duration)
            .Append(_addTime.TweenLocalMoveY(200, 0.3f).SetEase(Ease.OutSine))
            .Join(image.TweenAlpha(0, 0.3f).SetEase(Ease.OutSine))
            .OnComplete(TweenOver);
    }

    private static void Hold(SceneObject button, Action down, Action up)
    {
        var listener = UIEventListener.Get(button);
        listener.onDown = _ => down();
        listener.onUp = _ => up();
    }
}
