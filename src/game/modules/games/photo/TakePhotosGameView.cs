/*
 * Takes the player through scaling, moving and focusing one picture. SetData resets the picture
 * and opens the Scale stage; a stage's button pauses the view, hides the controls, sets the next
 * state and sends the finished stage to the controller. The next controls stay hidden until
 * ShowCurShowState, and UpdateScore lifts the pause. The slider sets _scaleFactor, which then
 * limits how far the joystick can move the picture, while Update drives the Move and Blur stages.
 * The getters give the resulting scale, position, size and blur.
 */
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>The picture under the camera frame, the three stages' controls and the running score.</summary>
public sealed class TakePhotosGameView : View
{
    /// <summary>
    /// Already names the next stage while the finished one is being scored.
    /// </summary>
    private TakePhotosGameShowState _curShowState;
    /// <summary>
    /// Holds Update still from the press of a stage's button until UpdateScore or SetData clears
    /// it.
    /// </summary>
    private bool _isPause;
    private SceneObject _photo = null!;
    private RawImage _photoImage = null!;
    private Texture _texture = null!;
    private Slider _scale = null!;
    private SceneObject _scaleBg = null!;
    private List<SceneObject> _scaleSilder = [];
    private VirtualJoystick _joystick = null!;

    /// <summary>
    /// Width of the texture the blur is drawn into. The 1440 by 1920 size also stands in
    /// _origentSize and in SetPhotoOffset's reach, so the three have to change together.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly int weight = 1440;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private readonly int hight = 1920;
    private readonly Vector2 _origentSize = new(1440, 1920);
    private readonly Vector2 _scaleRange = new(1, 5);
    private float _scaleFactor = 1;

    /// <summary>
    /// Pointer x at the start of a drag. With startValue it lets OnScaleDrag work from the total
    /// travel instead of adding up small steps.
    /// </summary>
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float dragBeginDataX;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float startValue;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private static readonly Color scaleColor = new(0.7372549f, 0.9607843f, 0.9490196f, 1);
    private readonly float _photoSpeed = 500;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float curBlurValue;
    private readonly (int, int) _iterationsRange = (0, 4);
    private readonly (int, int) _downSampleRange = (1, 8);
    private readonly (int, int) _blurSpreadRange = (0, 3);
    private const string BlurMaterial = "TakePhotosGame/Material/TakePhotosBlur";

    /// <summary>
    /// Null until SetData loads it; SetPhotoBlur does nothing before then.
    /// </summary>
    private Material? _blurM;
    /// <summary>
    /// Owned by this view: SetPhotoBlur releases the old one before making another, and OnDestroy
    /// releases the last.
    /// </summary>
    private RenderTexture? _renderTexture;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private SceneObject _Shutter = null!;
    private Text _title = null!;
    private Button _scaleOk = null!;
    private Button _moveOk = null!;
    private Button _blurOk = null!;

    /// <summary>How fast the focus drifts, and which way.</summary>
    public float blurSpeed = 0.6f;

    public Vector2 ScaleRange => _scaleRange;

    protected override void Awake()
    {
        _title = Find<Text>("Title/Text");
        _photo = Find("PhotoEdit/Photo");
        _photoImage = _photo.GetComponent<RawImage>();
        _Shutter = Find("PhotoEdit/Shutter");
        _Shutter.SetActive(false);
        _joystick = Find("Move/VirtualJoystick").GetOrAddComponent<VirtualJoystick>();
        _scale = Find<Slider>("Scale/Slider");
        _scale.Changed += OnScaleChange;
        _scaleSilder = [.. _scale.SceneObject.Find("Background").Children];
        _scaleBg = Find("Scale/SliderBg");
        var drag = UIEventListener.Get(_scaleBg);
        drag.onBeginDrag = OnScaleBeginDrag;
        drag.onDrag = OnScaleDrag;
        drag.onEndDrag = OnScaleEndDrag;
        _scaleOk = Find<Button>("Scale/Button");
        _moveOk = Find<Button>("Move/Button");
        _blurOk = Find<Button>("Blur/Button");
        _scaleOk.Clicked += () => EndStage(TakePhotosGameShowState.Scale);
        _moveOk.Clicked += () => EndStage(TakePhotosGameShowState.Move);
        _blurOk.Clicked += OnShutter;
    }

    public void SetData(TakePhotosGameRunningInfo game)
    {
        // The order counts from 0 and the title from 1, so order 0 looks up Common_Number1.
        _title.Value = I18NManager.Get(
            "TakePhotosGame_TrainText",
            I18NManager.Get("Common_Number" + (game.GetCurPhotoOrder + 1))
        );
        _Shutter.SetActive(false);
        // Texture and material must both be set before SetPhotoBlur, which draws from the one
        // through the other.
        _texture = game.originTexture!;
        _blurM = ResourceManager.Load<Material>(BlurMaterial);
        // The focus drift of the Blur stage starts from 0.5, while the picture is drawn at 0.3
        // during Scale and Move.
        curBlurValue = 0.5f;
        SetPhotoBlur(0.3f);
        _scale.Value = 0;
        // Called directly so that the size is reset whether or not setting the slider raised
        // Changed.
        OnScaleChange(0);
        // OnScaleChange leaves the pivot in the middle, so zero centres the picture and drops the
        // offset of the one before.
        _photo.LocalPosition = Vector2.Zero;
        SetCurShowState(TakePhotosGameShowState.Scale);
        ShowCurShowState();
        _isPause = false;
    }

    /// <summary>
    /// Leaves all three control groups hidden; ShowCurShowState has to follow to bring up the new
    /// stage's.
    /// </summary>
    public void SetCurShowState(TakePhotosGameShowState state)
    {
        HideAllShowState();
        _curShowState = state;
    }

    public void HideAllShowState()
    {
        SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_HIDE_BACKBTN));
        Find("Blur").SetActive(false);
        Find("Move").SetActive(false);
        Find("Scale").SetActive(false);
    }

    public void ShowCurShowState()
    {
        if (GetObjByState(_curShowState) is { } group)
            group.SetActive(true);
        SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_SHOW_BACKBTN));
    }

    /// <summary>
    /// The enum's names double as the names of the scene objects, so renaming either one breaks the
    /// lookup.
    /// </summary>
    public SceneObject? GetObjByState(TakePhotosGameShowState state) =>
        state == TakePhotosGameShowState.None ? null : Find(state.ToString());

    public float GetScale() => _scaleFactor;

    public float GetBlur() => curBlurValue;

    /// <summary>
    /// Gives the position of the picture's centre whatever its pivot: a pivot at x 0 on a box 1440
    /// wide adds 720.
    /// </summary>
    public Vector2 GetPos()
    {
        var box = _photo.Box;
        return _photo.LocalPosition - (box.Pivot - new Vector2(0.5f)) * box.Size;
    }

    public Vector2 GetSize() => _photo.Box.Size;

    public Texture? GetTexture() => _photoImage.Texture;

    public void OnScaleBeginDrag(PointerEvent pointer) =>
        (dragBeginDataX, startValue) = (pointer.Position.X, _scale.Value);

    /// <summary>
    /// Seventy units of pointer travel make one slider step: from 3, a drag of 140 to the right
    /// gives 5.
    /// </summary>
    public void OnScaleDrag(PointerEvent pointer) =>
        VoidSetScaleValue(startValue + (pointer.Position.X - dragBeginDataX) / 70);

    public void OnScaleEndDrag(PointerEvent pointer) => dragBeginDataX = pointer.Position.X;

    public void VoidSetScaleValue(float v) => _scale.Value = v;

    public void OnScaleChange(float value)
    {
        var (min, max) = (_scaleRange.X, _scaleRange.Y);
        // Slider values 0 to 40 map onto factors 1 to 5; 10 gives 1 + 10 / 40 * 4 = 2.
        _scaleFactor = min + value / 40 * (max - min);
        var box = _photo.Box;
        // The point of the picture lying at its parent's origin, as a fraction of its size, so
        // that zooming keeps that point still. It assumes a centred pivot: at x 144 and width 1440
        // the pivot is 0.4, and doubling the width moves the centre to 288.
        var pivot = (box.Size * 0.5f - _photo.LocalPosition) / box.Size;
        SetScaleByPivot(_photo, pivot, _origentSize * _scaleFactor);
        // Puts the pivot back in the middle, as the next pivot calculation expects.
        ChangePivotNotChangePos(_photo, new Vector2(0.5f));
        ChangeScaleSlider((int)value);
    }

    public void ChangeScaleSlider(int v)
    {
        for (var i = 0; i < _scaleSilder.Count; i++)
        {
            // Lights five marks around v: 10 lights 8 to 12, while 0 lights just 0 to 2.
            var lit = v - 2 <= i && i < v + 3;
            _scaleSilder[i].GetComponent<Graphic>().Color = lit ? scaleColor : Color.White;
            _scaleSilder[i].LocalScale = lit ? new Vector2(1.2f, 1.5f) : Vector2.One;
        }
    }

    public static void SetScaleByPivot(SceneObject rect, Vector2 pivot, Vector2 size)
    {
        var box = rect.Box;
        // LocalPosition is where the pivot lies, so a new pivot alone would make the picture jump.
        // The shift is worked out from the old pivot and size, before either is overwritten.
        var newPos = rect.LocalPosition - (box.Pivot - pivot) * box.Size;
        box.Pivot = pivot;
        rect.LocalPosition = newPos;
        box.SizeDelta = size;
    }

    public static void ChangePivotNotChangePos(SceneObject rect, Vector2 pivot) =>
        SetScaleByPivot(rect, pivot, rect.Box.SizeDelta);

    /// <summary>Moves the picture, keeping a 1080 by 1546 area round the frame covered.</summary>
    public static void SetPhotoOffset(SceneObject rect, Vector2 dir, float time, float speed, float scaleFactor)
    {
        // The limits below are the same on both sides, which holds for the position of the centre.
        ChangePivotNotChangePos(rect, new Vector2(0.5f));
        var n = rect.LocalPosition + dir * time * speed;
        // Half of what the picture has beyond the covered area. Factor 1 leaves 180 across and 187
        // up or down; factor 5 leaves 3060 and 4027.
        var (reachX, reachY) = ((scaleFactor * 1440 - 1080) * 0.5f, (scaleFactor * 1920 - 1546) * 0.5f);
        if (MathF.Abs(n.X) > reachX)
            n.X = reachX * Sign(n.X);
        if (MathF.Abs(n.Y) > reachY)
            n.Y = reachY * Sign(n.Y);
        rect.LocalPosition = n;

        static float Sign(float value) => value < 0 ? -1 : 1;
    }

    public void OnBlurChange(float value) => SetPhotoBlur(value);

    /// <summary>Redraws the picture through the blur, sharp at 0.</summary>
    public void SetPhotoBlur(float v)
    {
        if (_blurM is null)
            return;
        // Stronger blur takes more passes, and from 0.03 up a coarser sample. For example, 0.05
        // gives 2 iterations, a down-sample of 2 and a blur size of 0.15.
        var iterations =
            _iterationsRange.Item1
            + (
                v == 0 ? 0
                : v < 0.03f ? 1
                : v < 0.1f ? 2
                : 3
            );
        var downSample = _downSampleRange.Item1 + (v >= 0.03f ? 1 : 0);
        var blurSize = (_blurSpreadRange.Item2 - _blurSpreadRange.Item1) * v + _blurSpreadRange.Item1;
        // In the Blur stage this runs on each unpaused update, so without the release the textures
        // would pile up.
        _renderTexture?.Release();
        _renderTexture = new RenderTexture(weight, hight) { Density = 1 };
        GaussianBlurHelp.GetGaussianBlur(
            _texture,
            _renderTexture,
            _blurM,
            blurSize,
            iterations,
            downSample,
            weight,
            hight
        );
        _photoImage.Texture = _renderTexture;
    }

    public void UpdateScore(int score)
    {
        _isPause = false;
        Find<Text>("Score/Text").Value = I18NManager.Get("TakePhotosGame_GainScore", score);
    }

    protected override void Update()
    {
        if (_isPause)
            return;
        var delta = GameTime.Delta;
        if (_curShowState == TakePhotosGameShowState.Move)
        {
            var d = _joystick.Dir;
            // The picture moves against the stick, as if the stick steered the frame: pushing
            // right slides the picture left.
            if (d != Vector2.Zero)
                SetPhotoOffset(_photo, -d, delta, _photoSpeed, _scaleFactor);
        }
        else if (_curShowState == TakePhotosGameShowState.Blur)
        {
            var b = curBlurValue + blurSpeed * delta;
            // Bounces off the ends: 1.02 becomes 0.98 and the drift turns round. At a speed of 0.6
            // one sweep takes about 1.7 seconds.
            if (b > 1)
                (b, blurSpeed) = (2 - b, -blurSpeed);
            else if (b < 0)
                (b, blurSpeed) = (-b, -blurSpeed);
            curBlurValue = b;
            OnBlurChange(b);
        }
    }

    protected override void OnDestroy() => _renderTexture?.Release();

    /// <summary>
    /// Ends Scale or Move; adding 1 relies on the enum's order. The message carries the stage just
    /// finished, since _curShowState has already moved on.
    /// </summary>
    private void EndStage(TakePhotosGameShowState stage)
    {
        _isPause = true;
        HideAllShowState();
        SetCurShowState(stage + 1);
        SendMessage(new Message(MessageConst.CMD_TAKEPHOTOS_SHOW_SCORE, MessageReciverType.CONTROLLER, stage));
    }

    private void OnShutter()
    {
        // Freezes curBlurValue at the moment of the press, so GetBlur returns what the player
        // caught.
        _isPause = true;
        HideAllShowState();
        // With None, Update stays idle even after UpdateScore lifts the pause.
        SetCurShowState(TakePhotosGameShowState.None);
        _Shutter.SetActive(true);
        AudioManager.Instance.PlayEffect("kaca2");
        // Leaves the shutter on screen for half a second before the score is asked for.
        ClientTimer.Instance.DelayCall(
            this,
            () =>
                SendMessage(
                    new Message(
                        MessageConst.CMD_TAKEPHOTOS_SHOW_SCORE,
                        MessageReciverType.CONTROLLER,
                        TakePhotosGameShowState.Blur
                    )
                ),
            0.5f
        );
    }
}
