using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Encore.Game.Modules.Games.Photo;

/// <summary>The screen on which one photo is taken, in three stages: zoom, frame and focus.</summary>
public sealed class TakePhotosGamePanel : ReturnablePanel
{
    public const string ViewPath = "TakePhotosGame/Prefabs/TakePhotosGameView";
    public const string ScoreViewPath = "TakePhotosGame/Prefabs/TakePhotosGameScoreView";

    private TakePhotosGameController _takePhotosGameController;

    public override void Init(IModule module)
    {
        SetComplexPanel();
        base.Init(module);
        var view = InstantiateView<TakePhotosGameView>(ViewPath);
        var scoreView = InstantiateView<TakePhotosGameScoreView>(ScoreViewPath);
        _takePhotosGameController = new TakePhotosGameController { View = view, scoreView = scoreView };
        StartController(_takePhotosGameController);
    }

    public override void Show(float delay)
    {
        _takePhotosGameController.SetData();
        ShowBackBtn();
        base.Show(delay);
        SetToTop();
    }

    public override void OnBackClick() => _takePhotosGameController.GoBack();
}

/// <summary>Measures each stage when it is confirmed, records it and shows its accuracy and score.</summary>
[SuppressMessage(
    "Style",
    "IDE0052",
    Justification = "The model is taken when a stage is scored; nothing reads it yet."
)]
public sealed class TakePhotosGameController : Controller
{
    private TakePhotosGameModel _model;

    public TakePhotosGameView View { get; set; }

    public TakePhotosGameScoreView scoreView { get; set; }

    private TakePhotosGameRunningInfo Game => GetData<TakePhotosGameModel>().GetRunningInfo()!;

    public void SetData()
    {
        scoreView.Hide();
        View.SetData(Game);
        View.UpdateScore(Game.GetCurScore());
    }

    public override void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case MessageConst.CMD_TAKEPHOTOS_SHOW_SCORE:
                _model = GetData<TakePhotosGameModel>();
                var state = (TakePhotosGameShowState)message.Params[0];
                if (AddPhotoResult(state) is not { } record)
                    return;
                scoreView.SetData(record, state, Game.CheckFinished());
                scoreView.Show();
                scoreView.SceneObject.MoveToFront();
                break;
            case MessageConst.CMD_TAKEPHOTOSGAME_SCORE_VIEW_ONCLICK:
                View.UpdateScore(Game.GetCurScore());
                View.ShowCurShowState();
                if (Game.GetCurPhotoVo()?.isFinished == true)
                {
                    Game.DoNext();
                    SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_COUNTDOWN_PANEL));
                }
                break;
        }
    }

    public void GoBack()
    {
        var window = PopupManager.ShowConfirmWindow(I18NManager.Get("TakePhotosGame_PauseTips"));
        window.WindowActionCallback = result =>
        {
            if (result == WindowEvent.Ok)
                SendMessage(new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_RESULT_PANEL));
        };
    }

    public TakePhotoGameStateVo? AddPhotoResult(TakePhotosGameShowState state)
    {
        switch (state)
        {
            case TakePhotosGameShowState.Scale:
                return Game.AddCurPhotoResult(state, CalculationsAccForScale());
            case TakePhotosGameShowState.Move:
                return Game.AddCurPhotoResult(state, CalculationsAccForMove());
            case TakePhotosGameShowState.Blur:
                DoGenerateT();
                return Game.AddCurPhotoResult(state, CalculationsAccForBlur());
            default:
                return null;
        }
    }

    public int CalculationsAccForScale() =>
        AccuracyForScale(View.GetScale(), Game.GetCurPhotoVo()?.scale ?? 1, View.ScaleRange);

    public int CalculationsAccForMove()
    {
        if (Game.GetCurPhotoVo() is not { } photo)
            return 0;
        return AccuracyForMove(View.GetPos(), View.GetScale(), View.GetSize(), photo.targetPos, photo.scale);
    }

    public int CalculationsAccForBlur() => (int)((1 - View.GetBlur()) * 100);

    /// <summary>Keeps what the camera frame shows, blur and all.</summary>
    public void DoGenerateT()
    {
        if (View.GetTexture() is not { } shown)
            return;
        var picture = TakePhotosGameRunningInfo.Texture2Texture2D(
            shown,
            TakePhotosGameRunningInfo.PictureWidth,
            TakePhotosGameRunningInfo.PictureHeight
        );
        var photo = TakePhotosGameRunningInfo.GenerateTexture(picture, -View.GetPos(), 500, 500, View.GetScale());
        Game.playerTexture = photo;
        Game.GetCurPhotoVo()?.playerTexture = photo;
    }

    /// <summary>Falls from 100 at the target's zoom to 0 at the far end of the range.</summary>
    public static int AccuracyForScale(float s, float g, Vector2 range)
    {
        var (min, max) = (range.X, range.Y);
        var far = MathF.Abs(g - min) > MathF.Abs(max - g) ? g - min : max - g;
        return (int)((far - MathF.Abs(g - s)) / far * 100);
    }

    /// <summary>Falls from 100 at the target's place to 0 at 0.7 of half the picture's diagonal.</summary>
    public static int AccuracyForMove(Vector2 pos, float s, Vector2 size, Vector2 targetPos, float g)
    {
        var placed = pos / s;
        var target = targetPos / g;
        var reach = 0.7f * size.Length() * 0.5f;
        var off = (target - placed).Length();
        return off * g > reach ? 0 : (int)((reach - off * g) / reach * 100);
    }
}

/// <summary>The picture under the camera frame, the three stages' controls and the running score.</summary>
public sealed class TakePhotosGameView : View
{
    private static readonly Color scaleColor = new(0.7372549f, 0.9607843f, 0.9490196f, 1);

    private TakePhotosGameShowState _curShowState;
    private bool _isPause;
    private SceneObject _photo;
    private RawImage _photoImage;
    private Texture? _texture;
    private Slider _scale;
    private SceneObject _scaleBg;
    private List<SceneObject> _scaleSilder = [];
    private VirtualJoystick _joystick;
    private readonly int weight = 1440;
    private readonly int hight = 1920;
    private readonly Vector2 _origentSize = new(1440, 1920);
    private readonly Vector2 _scaleRange = new(1, 5);
    private float _scaleFactor = 1;
    private float dragBeginDataX;
    private float startValue;
    private readonly float _photoSpeed = 500;
    private float curBlurValue;
    private readonly (int, int) _iterationsRange = (0, 4);
    private readonly (int, int) _downSampleRange = (1, 8);
    private readonly (int, int) _blurSpreadRange = (0, 3);
    private Material? _blurM;
    private RenderTexture? _renderTexture;
    private SceneObject _Shutter;
    private Text _title;

    /// <summary>How fast the focus drifts, and which way.</summary>
    public float blurSpeed = 0.6f;

    public Vector2 ScaleRange => _scaleRange;

    public TakePhotosGameShowState CurShowState => _curShowState;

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
        // The wheel turns the zoom over the slider as over its drag area.
        Find("Scale").GetOrAddComponent<WheelListener>().Turned = notches => VoidSetScaleValue(_scale.Value + notches);
        Find<Button>("Scale/Button").Clicked += () => EndStage(TakePhotosGameShowState.Scale);
        Find<Button>("Move/Button").Clicked += () => EndStage(TakePhotosGameShowState.Move);
        Find<Button>("Blur/Button").Clicked += OnShutter;
    }

    public void SetData(TakePhotosGameRunningInfo game)
    {
        _title.Value = I18NManager.Get(
            "TakePhotosGame_TrainText",
            I18NManager.Get("Common_Number" + (game.GetCurPhotoOrder + 1))
        );
        _Shutter.SetActive(false);
        _texture = game.originTexture;
        _blurM ??= new Material(Shader.Blur);
        curBlurValue = 0.5f;
        SetPhotoBlur(0.3f);
        _scale.SetSilently(0);
        OnScaleChange(0);
        _photo.LocalPosition = Vector2.Zero;
        SetCurShowState(TakePhotosGameShowState.Scale);
        ShowCurShowState();
        _isPause = false;
    }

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

    public SceneObject? GetObjByState(TakePhotosGameShowState state) =>
        state == TakePhotosGameShowState.None ? null : Find(state.ToString());

    public float GetScale() => _scaleFactor;

    public float GetBlur() => curBlurValue;

    public Vector2 GetPos()
    {
        var box = _photo.Box;
        return _photo.LocalPosition - (box.Pivot - new Vector2(0.5f)) * box.Size;
    }

    public Vector2 GetSize() => _photo.Box.Size;

    public Texture? GetTexture() => _photoImage.Texture;

    public void OnScaleBeginDrag(PointerEvent pointer) =>
        (dragBeginDataX, startValue) = (pointer.Position.X, _scale.Value);

    public void OnScaleDrag(PointerEvent pointer) =>
        VoidSetScaleValue(startValue + (pointer.Position.X - dragBeginDataX) / 70);

    public void OnScaleEndDrag(PointerEvent pointer) => dragBeginDataX = pointer.Position.X;

    public void VoidSetScaleValue(float v) => _scale.Value = v;

    public void OnScaleChange(float value)
    {
        var (min, max) = (_scaleRange.X, _scaleRange.Y);
        _scaleFactor = min + value / 40 * (max - min);
        var box = _photo.Box;
        var pivot = (box.Size * 0.5f - _photo.LocalPosition) / box.Size;
        SetScaleByPivot(_photo, pivot, _origentSize * _scaleFactor);
        ChangePivotNotChangePos(_photo, new Vector2(0.5f));
        ChangeScaleSlider((int)value);
    }

    public void ChangeScaleSlider(int v)
    {
        for (var i = 0; i < _scaleSilder.Count; i++)
        {
            var lit = v - 2 <= i && i < v + 3;
            if (_scaleSilder[i].TryGetComponent<Graphic>() is { } tick)
                tick.Color = lit ? scaleColor : Color.White;
            _scaleSilder[i].LocalScale = lit ? new Vector2(1.2f, 1.5f) : Vector2.One;
        }
    }

    public static void SetScaleByPivot(SceneObject rect, Vector2 pivot, Vector2 size)
    {
        var box = rect.Box;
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
        ChangePivotNotChangePos(rect, new Vector2(0.5f));
        var n = rect.LocalPosition + dir * time * speed;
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
        if (_blurM is null || _texture is null)
            return;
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
        // Space presses the button of the stage being played.
        if (Keyboard.WentDown(Key.Space) && GetObjByState(_curShowState) is { ActiveInHierarchy: true } group)
        {
            group.Find<Button>("Button").Click();
            return;
        }
        var delta = GameTime.Delta;
        if (_curShowState == TakePhotosGameShowState.Move)
        {
            var d = _joystick.Dir;
            if (d != Vector2.Zero)
                SetPhotoOffset(_photo, -d, delta, _photoSpeed, _scaleFactor);
        }
        else if (_curShowState == TakePhotosGameShowState.Blur)
        {
            var b = curBlurValue + blurSpeed * delta;
            if (b > 1)
                (b, blurSpeed) = (2 - b, -blurSpeed);
            else if (b < 0)
                (b, blurSpeed) = (-b, -blurSpeed);
            curBlurValue = b;
            OnBlurChange(b);
        }
    }

    protected override void OnDestroy() => _renderTexture?.Release();

    private void EndStage(TakePhotosGameShowState stage)
    {
        _isPause = true;
        HideAllShowState();
        SetCurShowState(stage + 1);
        SendMessage(new Message(MessageConst.CMD_TAKEPHOTOS_SHOW_SCORE, MessageReciverType.CONTROLLER, stage));
    }

    private void OnShutter()
    {
        _isPause = true;
        HideAllShowState();
        SetCurShowState(TakePhotosGameShowState.None);
        _Shutter.SetActive(true);
        AudioManager.Instance.PlayEffect("kaca2");
        ClientTimer.Instance.DelayCall(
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

/// <summary>A stage's accuracy, then its score, each for a second and a half.</summary>
public sealed class TakePhotosGameScoreView : View
{
    private SceneObject _score;
    private SceneObject _accuracy;
    private bool _isFinished;
    private int _step;

    protected override void Awake()
    {
        _score = Find("Score");
        _accuracy = Find("Accuracy");
        // Taps on it are caught, and change nothing.
        SceneObject.GetOrAddComponent<Button>();
    }

    public void SetData(TakePhotoGameStateVo vo, TakePhotosGameShowState state, bool isFinished)
    {
        SetStep(0);
        _isFinished = isFinished;
        SetAccuracy(vo.accuracy, state);
        SetScore(vo.score);
        ClientTimer.Instance.DelayCall(DoNext, 1.5f);
        ClientTimer.Instance.DelayCall(DoNext, 3);
    }

    public void SetStep(int s)
    {
        _step = s;
        _accuracy.SetActive(s == 0);
        _score.SetActive(s != 0);
        AudioManager.Instance.PlayEffect("levelup");
    }

    public void DoNext()
    {
        if (_step == 0)
        {
            SetStep(1);
            return;
        }
        SendMessage(
            _isFinished
                ? new Message(MessageConst.MODULE_TAKEPHOTOSGAME_GOTO_RESULT_PANEL)
                : new Message(MessageConst.CMD_TAKEPHOTOSGAME_SCORE_VIEW_ONCLICK, MessageReciverType.CONTROLLER)
        );
        Hide();
    }

    public void SetAccuracy(float acc, TakePhotosGameShowState state)
    {
        Show(Find<Image>("Accuracy/Image"), "UIAtlas_TakePhotosGame_Score" + state);
        var digits = GetEveryNumString((int)acc);
        var k = 0;
        for (var i = 0; i < 4; i++)
        {
            var image = Find<Image>("Accuracy/Num/Image" + i);
            if (k > digits.Count)
            {
                image.SceneObject.SetActive(false);
                continue;
            }
            Show(
                image,
                k < digits.Count ? "UIAtlas_TakePhotosGame_Score" + digits[k] : "UIAtlas_TakePhotosGame_Percent"
            );
            k++;
        }
    }

    public void SetScore(int score)
    {
        var digits = GetEveryNumString(score);
        for (var i = 0; i < 5; i++)
        {
            var image = Find<Image>("Score/Num/Image" + i);
            if (i < digits.Count)
                Show(image, "UIAtlas_TakePhotosGame_Score" + digits[i]);
            else
                image.SceneObject.SetActive(false);
        }
    }

    /// <summary>The decimal digits, most significant first; one 0 for nothing or less.</summary>
    public static List<int> GetEveryNumString(int n) =>
        n <= 0 ? [0] : [.. n.ToString(CultureInfo.InvariantCulture).Select(digit => digit - '0')];

    public void StartGame() { }

    private static void Show(Image image, string sprite)
    {
        image.SceneObject.SetActive(true);
        image.Sprite = AssetManager.Instance.GetSpriteAtlas(sprite);
        image.SetNativeSize();
    }
}

/// <summary>A stick: dragging its area moves the knob up to its radius, and the direction is read from that.</summary>
[SuppressMessage("Style", "IDE0052", Justification = "The drag area is looked up with the knob; nothing reads it yet.")]
public sealed class VirtualJoystick : Component, IDragHandler
{
    private SceneObject _bg;
    private SceneObject _joystick;
    private readonly float R = 100;
    private readonly float R2 = 10000;
    private Vector2 offSet;

    /// <summary>Where the stick points, at most 1 long. The arrow keys push it too.</summary>
    public Vector2 Dir =>
        (offSet != Vector2.Zero ? offSet / R : Keys()) is var dir && dir.Length() > 1 ? Vector2.Normalize(dir) : dir;

    public void OnDrag(PointerEvent pointer)
    {
        offSet = GetScreenToLocal(pointer.Position);
        SetJoystickPos();
    }

    public Vector2 GetScreenToLocal(Vector2 position) => SceneObject.ToLocal(position);

    public void SetJoystickPos()
    {
        if (offSet.X * offSet.X + offSet.Y * offSet.Y > R2)
        {
            var angle = MathF.Atan2(offSet.Y, offSet.X);
            offSet = new Vector2(MathF.Cos(angle) * R, MathF.Sin(angle) * R);
        }
        _joystick.LocalPosition = offSet;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        offSet = Vector2.Zero;
        _joystick.LocalPosition = offSet;
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    protected override void Awake()
    {
        _bg = Find("bg");
        _joystick = Find("Joystick");
    }

    private static Vector2 Keys() =>
        new(
            (Keyboard.IsDown(Key.Right) ? 1 : 0) - (Keyboard.IsDown(Key.Left) ? 1 : 0),
            (Keyboard.IsDown(Key.Up) ? 1 : 0) - (Keyboard.IsDown(Key.Down) ? 1 : 0)
        );
}

/// <summary>Hands on the notches of the mouse wheel turned over its object.</summary>
public sealed class WheelListener : Component, IScrollHandler
{
    public Action<float>? Turned;

    public void OnScroll(PointerEvent pointer) => Turned?.Invoke(pointer.ScrollDelta.Y);
}

/// <summary>A blur in steps on a reduced copy, each reaching further than the last.</summary>
public static class GaussianBlurHelp
{
    public static void GetGaussianBlur(
        Texture source,
        RenderTexture dest,
        Material material,
        float blurSize,
        int iterations,
        int downSample,
        int width,
        int height
    )
    {
        var (w, h) = (width / downSample, height / downSample);
        var buffer = new RenderTexture(w, h) { Density = 1 };
        buffer.CopyFrom(source);
        for (var i = 0; i < iterations; i++)
        {
            // Both directions at once: the engine's blur is separable within one pass.
            var next = new RenderTexture(w, h) { Density = 1 };
            next.CopyFrom(buffer, material.Set("_Radius", 1.0f + i * blurSize));
            // Drawn now, so that the step before can go.
            _ = next.Image;
            buffer.Release();
            buffer = next;
        }
        dest.CopyFrom(buffer);
        _ = dest.Image;
        buffer.Release();
    }
}
