/*
 * Moves the parcels and the figure and decides what their overlaps mean. AirborneGameView gives a
 * pooled parcel its data, the parcel falls in fixed steps, and its first overlap hides it; if it
 * met the figure, it first raises the catch event for AirborneGameController. The figure handles
 * the same contact only to show its Bang on a Dead parcel. The two recognise each other by the
 * object names that the view sets. Neither moves while its SetMoving is false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Airborne;

/// <summary>One falling parcel of the pool: it falls while moving and leaves the field at its first overlap.</summary>
public sealed class AirborneItem : Component, ITriggerListener
{
    internal const string PoolName = "AirborneItem";
    internal const float UnitsASecond = 350;

    private float _speed = 250;
    private SceneObject _umbrella = null!;
    private SceneObject _specialUmbrella = null!;
    private SceneObject _outline = null!;
    private Image _special = null!;
    private bool _isMoving;
    /// <summary>
    /// Null until the first SetData and kept after the parcel is hidden, so the figure can still
    /// read ItemType whichever trigger handler runs first.
    /// </summary>
    private AirborneGameRunningItemVo? _vo;

    public ItemTypeEnum ItemType => _vo!.Itemtype;

    internal AirborneGameRunningItemVo? Vo => _vo;

    public bool SetMoving
    {
        get => _isMoving;
        set => _isMoving = value;
    }

    protected override void Awake()
    {
        _umbrella = Find("Umbrella/1");
        _specialUmbrella = Find("Umbrella/2");
        _outline = Find("ItemOutline");
        _special = Find<Image>("SpecialItem");
    }

    /// <summary>
    /// Readies a parcel for its next fall. SetView switches children that Awake finds, so Awake
    /// must have run.
    /// </summary>
    public void SetData(AirborneGameRunningItemVo vo, Vector2 startPosition)
    {
        _vo = vo;
        SceneObject.LocalPosition = startPosition;
        _isMoving = true;
        // vo.Speed multiplies 350 units a second: 2 gives 700, or 14 units in a step of 0.02 s.
        _speed = vo.Speed * (int)UnitsASecond;
        SetView(vo);
    }

    /// <summary>
    /// A reused parcel still wears its last look, so each case sets the umbrellas, the outline and
    /// the special picture, including those it hides.
    /// </summary>
    public void SetView(AirborneGameRunningItemVo vo)
    {
        switch (vo.Itemtype)
        {
            case ItemTypeEnum.Normal or ItemTypeEnum.Rare or ItemTypeEnum.GirlStar or ItemTypeEnum.Gems:
                Show(plain: true, special: null);
                var picture = _outline.Find<RawImage>("Item");
                picture.Texture = ResourceManager.Load<Texture>(
                    GlobalData.PropModel.GetPropPath(vo.ResourceId),
                    "AirborneGame"
                );
                _outline.Find<Text>("Text").Value = "x" + vo.Count;
                break;
            case ItemTypeEnum.Double or ItemTypeEnum.Overtime:
                Show(plain: false, special: vo.Itemtype == ItemTypeEnum.Double ? "Double" : "Overtime");
                break;
            case ItemTypeEnum.Dead:
                Log.Error("A durian falls.");
                // Show turns on one of the umbrellas whichever way it is called, so a Dead parcel,
                // which has neither, sets its parts here.
                _umbrella.SetActive(false);
                _specialUmbrella.SetActive(false);
                _outline.SetActive(false);
                SetSpecial("Dead");
                break;
        }
    }

    /// <summary>
    /// An overlap with anything but the figure is a miss: the parcel goes without an event or a
    /// sound.
    /// </summary>
    public void OnTriggerEnter(BoxTrigger other)
    {
        if (other.Name == AirborneGamePlayItem.PlayerName)
        {
            EventDispatcher.TriggerEvent(AirborneGameController.CatchEvent, _vo!);
            AudioManager.Instance.PlayEffect("progress_bar");
        }
        _isMoving = false;
        SceneObject.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        if (_isMoving)
            SceneObject.LocalPosition -= new Vector2(0, _speed * Physics.Step);
    }

    /// <summary>
    /// Shows exactly one umbrella: the plain one comes with the outline, the other with the special
    /// picture. A null special leaves the sprite as it is.
    /// </summary>
    private void Show(bool plain, string? special)
    {
        _umbrella.SetActive(plain);
        _specialUmbrella.SetActive(!plain);
        _outline.SetActive(plain);
        _special.SceneObject.SetActive(!plain);
        if (special != null)
            SetSpecial(special);
    }

    private void SetSpecial(string kind)
    {
        _special.SceneObject.SetActive(true);
        _special.Sprite = AssetManager.Instance.GetSpriteAtlas("UIAtlas_AirborneGame_" + kind);
    }
}

/// <summary>The warning marker over a column, shown for a while when a durian falls down it.</summary>
public sealed class AirborneWariningItem : Component
{
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float life;

    public float LifeMaxTime { get; set; } = 2;

    protected override void OnEnable()
    {
        // Starts the count again whenever the marker is switched on, so each showing gets the full
        // LifeMaxTime.
        life = 0;
        Log.Error("A durian is about to fall; its column shows the warning.");
    }

    protected override void FixedUpdate()
    {
        life += Physics.Step;
        if (life >= LifeMaxTime)
            SceneObject.SetActive(false);
    }
}

/// <summary>The figure that walks along the bottom of the field, on its held buttons.</summary>
public sealed class AirborneGamePlayItem : Component, ITriggerListener
{
    internal const string PlayerName = "Player";
    internal const string Idle = "01_dai_ji";
    internal const string Walk = "02_zou_lu";
    internal const string Wave = "03_hui_shou";
    internal const float Edge = 500;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly float speed = 450;
    private SkeletonGraphic _graphic = null!;

    [SuppressMessage(
        "Style",
        "IDE0052",
        Justification = "The animation the figure started with, kept; nothing reads it."
    )]
    private string _animationName = "";
    private float _curDerection;
    /// <summary>
    /// False until the view's Play sets it, so the figure stands still before then.
    /// </summary>
    private bool _isMoving;

#pragma warning disable CS0169 // A second moving flag that nothing uses.
    [SuppressMessage("Style", "IDE0051", Justification = "A second moving flag that nothing uses.")]
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly bool isMoving;
#pragma warning restore CS0169

    public bool isKeyDownA { get; private set; }

    public bool isKeyDownD { get; private set; }

    public bool SetMoving
    {
        get => _isMoving;
        set => _isMoving = value;
    }

    /// <summary>
    /// Changes the animation only when the direction changes, so walking on does not restart the
    /// walk at each step. A positive value faces the figure forward, a negative one turns it by 180
    /// degrees, and 0 makes it idle.
    /// </summary>
    public float CurDerection
    {
        get => _curDerection;
        set
        {
            if (_curDerection == value)
                return;
            _curDerection = value;
            if (value == 0)
                SetIdleAnimation();
            else
                Reversal(value > 0);
        }
    }

    public void Init(string skeletonId, SkeletonGraphic graphic, string animationName)
    {
        _graphic = graphic;
        _animationName = animationName;
        graphic.Data = SpineUtil.BuildSkeletonDataAsset(skeletonId, graphic);
        graphic.Initialize();
        graphic.AnimationState.SetAnimation(0, animationName, true);
        var box = SceneObject.Box;
        // Pivot at the middle of the bottom edge, anchor at the parent's centre; 300 by 500 at
        // half scale covers 150 by 250.
        box.Pivot = new Vector2(0.5f, 0);
        box.AnchorAt(new Vector2(0.5f, 0.5f));
        box.Size = new Vector2(300, 500);
        SceneObject.LocalScale = new Vector2(0.5f);
        // Sets the field and not the property, as the starting animation is already running.
        _curDerection = 0;
    }

    public void RightOnDown() => isKeyDownD = true;

    public void RightOnUp() => isKeyDownD = false;

    public void LeftOnDown() => isKeyDownA = true;

    public void LeftOnUp() => isKeyDownA = false;

    public void Reversal(bool isFront)
    {
        SceneObject.RotationY = isFront ? 0 : 180;
        SetMovingAnimation();
    }

    public void DoMoving(float direction)
    {
        var x = SceneObject.LocalPosition.X + speed * direction * Physics.Step;
        // A step past the edge is refused, not shortened: from 495 a step of 0.02 s would reach
        // 504, so the figure stays at 495.
        if (x is > Edge or < -Edge)
            return;
        SceneObject.LocalPosition = SceneObject.LocalPosition with { X = x };
    }

    public void SetMovingAnimation() => _graphic.AnimationState.SetAnimation(0, Walk, true);

    public void SetIdleAnimation() => _graphic.AnimationState.SetAnimation(0, Idle, true);

    public void Dead() => Find("Bang").SetActive(true);

    /// <summary>
    /// Only the figure's own picture changes here; the end of the game comes from the parcel's
    /// catch event.
    /// </summary>
    public void OnTriggerEnter(BoxTrigger other)
    {
        if (other.Name == AirborneItem.PoolName && other.GetComponent<AirborneItem>().ItemType == ItemTypeEnum.Dead)
            Dead();
    }

    protected override void FixedUpdate()
    {
        if (!_isMoving)
            return;
        var left = isKeyDownA;
        var right = isKeyDownD;
        // True only when neither button is held.
        if (left == right && !left)
        {
            CurDerection = 0;
            SetIdleAnimation();
            return;
        }
        // With both buttons held the last direction stays: left, then right as well, keeps -1
        // until one is released.
        if (left != right)
            CurDerection = left ? -1 : 1;
        DoMoving(CurDerection);
    }
}
