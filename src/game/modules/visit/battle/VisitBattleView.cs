using System.Diagnostics.CodeAnalysis;
using Encore.Game.Modules.Mainline.Battle;
using Encore.Game.Modules.Mainline.Battle.Stage;

namespace Encore.Game.Modules.Visit.Battle;

/// <summary>
/// The road to the lead's venue. The map climbs in three moves: the bus pulls up, the departments show their strength,
/// then the fans get off and walk to the venue while the map rises with them. The TV over the door blinks while they
/// call the lead, and every fan waves when he comes.
/// </summary>
public sealed class VisitBattleView : View
{
    private const string FanTemplate = "Spine/SpineSkeletonGraphic";
    private const string BattleCommonName = "VisitBattleCommon";
    private const int FansListed = 12;
    private const int FansWaiting = 8;
    private const int FirstWalkers = 5;
    private const int Scatter = 250;
    private const float CallSeconds = 3;

    private static readonly Vector2 BusStop = new(-228, -1674);
    private static readonly Vector2 BusStart = new(263, -2040);

    /// <summary>The places at the venue, where each fan's walk ends and the early fans stand.</summary>
    private static readonly Vector2[] Seats =
    [
        new(-737, 1143),
        new(-709, 996),
        new(-429, 996),
        new(-296, 914),
        new(-238, 1013),
        new(-395, 1112),
        new(-614, 1232),
        new(-601, 1105),
        new(-952, 1105),
        new(-442, 931),
        new(-675, 948),
        new(-354, 1080),
        new(-553, 1024),
    ];

    /// <summary>The places in the list of looks that never walk: one always, more when few fans come.</summary>
    private static readonly int[] NeverWalking = [10];
    private static readonly int[] WalkingOnlyInCrowds = [2, 3, 5, 6, 11];

    private int _step;
    private Vector2 _point1;
    private Vector2 _point2;
    private Vector2 _point3;
    private SceneObject _map = null!;
    private float _scaleFactor;
    private float _offsetX;
    private float _offsetY;
    private SceneObject _bus = null!;
    private RawImage _tvImage = null!;
    private Animator _abilityAnimator = null!;
    private SceneObject _goodsImage = null!;
    private SceneObject _spineContainer = null!;

    /// <summary>The fans' looks.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly string[] _spineIdArray = ["nian_nian", "mm", "nan_nan", "shui_shou_fu", "mei_zhuang"];

    /// <summary>The power bar laid over the stage, whose two stars at the end of the fill turn by their own script.</summary>
    [SuppressMessage("Style", "IDE0052", Justification = "The overlay is looked up; its stars turn by themselves.")]
    private SceneObject _battleCommon = null!;

    private readonly List<VisitFansSpineItem> _spineFansList = [];
    private readonly List<VisitFansSpineItem> _spineFansList2 = [];
    private readonly List<VisitFansSpineItem> _spineAllFansList = [];
    private SceneObject _spineContainer2 = null!;

    /// <summary>The fans' template, loaded when the view starts.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject itemOb = null!;
    private List<Vector2> _paths = [];

    /// <summary>Each look's bones and pictures, read once and shared by every fan of that look.</summary>
    private readonly Dictionary<string, SkeletonData?> _looks = [];

    public void InitData(VisitBattleModel model) => StageView.ShowDepartments(_abilityAnimator.SceneObject, model);

    public void FansHappy()
    {
        foreach (var fan in _spineAllFansList)
            fan.WaveHand();
    }

    /// <param name="moreFans">Half or more of the fans that the level admits have come; the stage shows them all.</param>
    /// <param name="moreGoods">Half or more of the goods are handed out, which puts up the stall.</param>
    public void ShowFans(bool moreFans, bool moreGoods)
    {
        if (moreGoods)
            _goodsImage.Show();
        foreach (var fan in _spineFansList.Take(FirstWalkers))
            fan.Move();
        _step++;
        CallAfter(0.3f, Step3);
    }

    /// <summary>The fans call the lead while the challenge is answered; only once they stand at the venue.</summary>
    public void DoNext()
    {
        if (_step != 3)
            return;

        _tvImage.SceneObject.Show();
        _tvImage.Color = Color.White.WithAlpha(0.3f);
        _tvImage.TweenColor(Color.White, 0.8f).SetLoops(Tween.Forever, LoopMode.Yoyo);
        CallAfter(CallSeconds, () => Send(MessageConst.CMD_VISITBATTLE_FANS_CALL_ANIMATION_FINISH));
        _step++;
    }

    public void ResetView()
    {
        _goodsImage.Hide();
        foreach (var child in _spineContainer2.Children.ToList())
            child.Destroy();
        (_map.Box.AnchoredPosition, _bus.Box.AnchoredPosition, _step) = (Vector2.Zero, BusStart, 0);
        foreach (var fan in _spineAllFansList)
            fan.Idle();
        foreach (var fan in _spineFansList)
            fan.SceneObject.LocalPosition = NearTheBus();
        Step1();
    }

    /// <summary>
    /// Puts a fan of each look together between frames and takes it apart at once, while the bus pulls up: the looks'
    /// files are then read and their code has run when the first fans get off the bus, all in one frame.
    /// </summary>
    internal void ReadyLooks()
    {
        foreach (var look in _spineIdArray)
            SpareTime.Add(() =>
            {
                if (!_spineContainer.IsAlive())
                    return;
                var node = InstantiatePrefab(FanTemplate, _spineContainer);
                try
                {
                    var fan = node.AddComponent<VisitFansSpineItem>();
                    var graphic = node.GetComponent<SkeletonGraphic>();
                    fan.Init(look, graphic, SpineMotions.Standing);
                    fan.InitBehaviorTree();
                    Renderer.Rehearse(node);
                    graphic.Data?.Texture.DecodeAhead();
                }
                finally
                {
                    node.DestroyNow();
                }
            });
    }

    /// <summary>The fans who came by bus.</summary>
    public void LoadAnimation(bool moreFans)
    {
        Fade(_spineContainer, 0.3f);
        string[] looks =
        [
            RandomLook(),
            .. GetUnequalAnimationNames(2),
            .. GetUnequalAnimationNames(3),
            .. RandomLooks(9),
        ];
        _spineFansList.Clear();
        _spineAllFansList.Clear();
        for (var index = 0; index < FansListed; index++)
        {
            if (NeverWalking.Contains(index) || !moreFans && WalkingOnlyInCrowds.Contains(index))
                continue;
            var fan = CreateSpine(looks[index], SpineMotions.Standing);
            fan.SceneObject.LocalPosition = NearTheBus();
            _spineFansList.Add(fan);
            _spineAllFansList.Add(fan);
        }
    }

    /// <summary>The fans who are at the venue already.</summary>
    public void LoadAnimation2()
    {
        _spineFansList2.Clear();
        for (var index = 0; index < FansWaiting; index++)
        {
            var fan = CreateSpine(RandomLook(), SpineMotions.Standing);
            fan.SceneObject.LocalPosition = RandomSeat();
            _spineFansList2.Add(fan);
            _spineAllFansList.Add(fan);
        }
    }

    /// <summary>Distinct looks, as many as asked, in the order of the list of looks.</summary>
    public static List<string> GetUnequalAnimationNames(int count)
    {
        List<string> looks = [.. _spineIdArray];
        for (var removed = 0; removed < _spineIdArray.Length - count; removed++)
            looks.RemoveAt(Rng.Range(0, looks.Count));
        return looks;
    }

    protected override void Awake()
    {
        _map = Find("Map");
        (_point1, _point2, _point3) = (Point("Point1"), Point("Point2"), Point("Point3"));
        _bus = Find("Map/Bus");
        _tvImage = Find<RawImage>("Map/TV");
        _tvImage.SceneObject.Hide();
        _abilityAnimator = Find<Animator>("AbilityAnimation");
        _goodsImage = Find("Map/Goods");
        _goodsImage.Hide();
        _spineContainer = Find("Map/SpineContainer");
        _spineContainer2 = Find("Map/SpineContainer2");
        _step = 0;
        _scaleFactor = Main.ScaleX * Main.CanvasScaleFactor;
        _offsetX = Main.StageWidth / _scaleFactor - Main.StageWidth;
        _offsetY = Main.StageHeight / (Main.ScaleY * Main.CanvasScaleFactor) - Main.StageHeight;
        Step1();
        _paths = Places("Map/FansPath");
    }

    protected override void Start()
    {
        itemOb = GetPrefab(FanTemplate);
        _battleCommon = SceneObject.Parent!.Find(BattleCommonName);
    }

    // The fans are sorted at every physics step, so that one lower on the road is drawn over those above. The sort is
    // stable, so that two fans at one height keep their order from step to step.
    protected override void FixedUpdate()
    {
        var fans = _spineAllFansList;
        if (!IsSortedByHeight(fans))
            SortByHeight(fans);
        for (var index = 0; index < fans.Count; index++)
        {
            var place = fans.Count - 1 - index;
            if (fans[index].SceneObject.SiblingIndex != place)
                fans[index].SceneObject.SiblingIndex = place;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var look in _spineIdArray)
            SpineUtil.UnloadLater(look);
    }

    private Vector2 Point(string name) => Find($"Map/{name}").Box.AnchoredPosition;

    private void Step1()
    {
        _bus.TweenAnchoredMove(BusStop, 1);
        _map.TweenAnchoredMove(new(-(_point1.X - _offsetX), 0), 1.2f)
            .OnComplete(() =>
            {
                _step = 1;
                _abilityAnimator.SceneObject.Show();
                _abilityAnimator.Play("Normal");
                CallAfter(1.6f, Step2);
            });
    }

    private void Step2()
    {
        Send(MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_POWER);
        var y = Math.Min(0, (_point2.Y + Main.StageHeight) * 0.5f + _offsetY + ModuleManager.OffY);
        _map.TweenAnchoredMove(new(-(_point2.X - _offsetX), y), 1)
            .SetDelay(1.2f)
            .OnComplete(() =>
            {
                Send(MessageConst.CMD_VISITBATTLE_SHOW_SUPPORTER_VIEW);
                _step = 2;
            });
    }

    private void Step3()
    {
        _spineContainer2.GetComponent<Group>().Alpha = 1;
        var top = -(_map.Box.Size.Y - Main.StageHeight - _offsetY - ModuleManager.OffY);
        _map.TweenAnchoredMove(new(-(_point3.X - _offsetX / 2), top), 4)
            .OnComplete(() => CallAfter(1, () => Send(MessageConst.CMD_VISITBATTLE_NEXT)));
    }

    private VisitFansSpineItem CreateSpine(string spineId, string animationName)
    {
        var node = itemOb.Clone(_spineContainer);
        var fan = node.AddComponent<VisitFansSpineItem>();
        var graphic = node.GetComponent<SkeletonGraphic>();
        fan.Init(spineId, graphic, animationName);
        fan.InitBehaviorTree();
        fan.SetPath(PathToSeat());
        return fan;
    }

    // The road's points and the fans' order are handled in plain loops: sequence helpers over positions and heights
    // would be compiled the first time a fan gets off the bus, in the middle of the road's frames.
    private List<Vector2> Places(string name)
    {
        var places = new List<Vector2>();
        foreach (var place in Find(name).Children)
            places.Add(place.LocalPosition);
        return places;
    }

    /// <summary>The road but its last point, then a seat of the fan's own at the venue.</summary>
    private List<Vector2> PathToSeat()
    {
        var path = new List<Vector2>(_paths.Count);
        for (var index = 0; index < _paths.Count - 1; index++)
            path.Add(_paths[index]);
        path.Add(RandomSeat());
        return path;
    }

    /// <summary>Lowest first, by insertion, which keeps fans at one height in the order they had.</summary>
    private static void SortByHeight(List<VisitFansSpineItem> fans)
    {
        for (var index = 1; index < fans.Count; index++)
        {
            var fan = fans[index];
            var height = fan.SceneObject.WorldPosition.Y;
            var place = index;
            for (; place > 0 && fans[place - 1].SceneObject.WorldPosition.Y > height; place--)
                fans[place] = fans[place - 1];
            fans[place] = fan;
        }
    }

    /// <summary>The bones and pictures of a look, read the first time a fan of it is made.</summary>
    internal SkeletonData? LookOf(string spineId, SkeletonGraphic graphic)
    {
        if (_looks.TryGetValue(spineId, out var look))
            graphic.Material = null;
        else
            _looks[spineId] = look = SpineUtil.BuildSkeletonDataAsset(spineId, graphic);
        return look;
    }

    private static bool IsSortedByHeight(List<VisitFansSpineItem> fans)
    {
        for (var index = 1; index < fans.Count; index++)
            if (fans[index].SceneObject.WorldPosition.Y < fans[index - 1].SceneObject.WorldPosition.Y)
                return false;
        return true;
    }

    private static Vector2 RandomSeat() => Seats[Rng.Range(0, Seats.Length)];

    private Vector2 NearTheBus() => _paths[0] + new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));

    private static string[] RandomLooks(int count)
    {
        var looks = new string[count];
        for (var index = 0; index < count; index++)
            looks[index] = RandomLook();
        return looks;
    }

    private static string RandomLook() => _spineIdArray[Rng.Range(0, _spineIdArray.Length)];

    private static void Fade(SceneObject layer, float seconds)
    {
        var group = layer.GetComponent<Group>();
        group.Alpha = 0;
        group.TweenAlpha(1, seconds);
    }

    private void Send(string name) => SendMessage(new Message(name));
}
