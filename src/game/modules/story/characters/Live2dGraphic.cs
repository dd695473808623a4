using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Characters;

/// <summary>Shows a layered character on a screen, through a camera and a render target of its own.</summary>
public class Live2dGraphic : Component
{
    private Live2dCanvas _live2dCanvas = null!;
    private L2DView? _live2dView;
    private EntityVo? _entityVo;
    private Live2dPlaySequence? _sequence;
    private List<string>? _donotUnloadIds;
    private RawImage? _image;

    /// <summary>The render target that the graphic made last, which it alone releases.</summary>
    private RenderTexture? _rtTex;

    public RawImage Image => _image ??= GetComponent<RawImage>();

    /// <summary>None until the first load.</summary>
    public L2DView? GetMainLive2DView => _live2dView;

    public bool raycastTarget
    {
        set => Image.RaycastTarget = value;
    }

    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    public void AddDonotUnloadIds(IEnumerable<string> ids) => (_donotUnloadIds ??= []).AddRange(ids);

    /// <summary>Shows a model that idles by itself. The defaults are how the screens show a lead.</summary>
    public void LoadAnimationById(
        string id,
        float x = -0.85f,
        float y = 1.32f,
        float width = 1.7f,
        int textureWidth = 1440,
        int textureHeight = 2500
    )
    {
        ReplaceTarget(textureWidth, textureHeight);
        var view = LoadModel(id, LIVE2DVIEWTYPE.MAINPANLE);
        (view.X, view.Y, view.Width) = (x, y, width);
    }

    /// <summary>Shows the model of a story entity.</summary>
    public void SetData(EntityVo vo)
    {
        if (_live2dCanvas.Live2dCamera.Target != null)
            Log.Error("===========_live2dCanvas.Live2dCamera.targetTexture==============");
        ReplaceTarget((int)vo.width, (int)vo.height);
        _entityVo = vo;
        var view = LoadModel(vo.id!, LIVE2DVIEWTYPE.STORY);
        var scale = vo.L2dScaleDataList!;
        (view.X, view.Y, view.Width) = (scale[0], scale[1], scale[2]);
        view.LipSync = vo.lipSpync;
    }

    /// <summary>Plays the steps of the entity last given to <see cref="SetData"/>.</summary>
    public void Play()
    {
        _sequence = new Live2dPlaySequence(_live2dView!, _entityVo!.l2dPlayableList);
        _sequence.Play(continuePlay: false);
    }

    /// <summary>Goes on to another entity's steps without stopping the model.</summary>
    public void ChangeAnimation(EntityVo vo)
    {
        _entityVo = vo;
        _sequence!.ChangeAnimation(vo.l2dPlayableList);
        _live2dView!.LipSync = vo.lipSpync;
    }

    public void Show() => SetActive(true);

    /// <summary>Hides the graphic and its camera, which stands at the root of the scene and stops rendering.</summary>
    public void Hide() => SetActive(false);

    protected override void Awake() =>
        _live2dCanvas = ResourceManager
            .Load<SceneObject>(L2DConst.Live2dCameraPath)!
            .Clone()
            .GetComponent<Live2dCanvas>();

    protected override void OnEnable() => _live2dView?.Reload();

    protected override void Update() => _sequence?.Update();

    protected override void OnDestroy()
    {
        if (_live2dCanvas.IsAlive())
        {
            _live2dCanvas.Live2dCamera.Target = null;
            _live2dCanvas.SceneObject.DestroyNow();
        }
        _rtTex?.Release();
        _live2dView?.Dispose();
    }

    // The view lives on the camera's object, so switching that object switches both.
    private void SetActive(bool active)
    {
        if (SceneObject.ActiveSelf != active)
            SceneObject.SetActive(active);
        if (_live2dCanvas.IsAlive() && _live2dCanvas.SceneObject.ActiveSelf != active)
            _live2dCanvas.SceneObject.SetActive(active);
    }

    private void ReplaceTarget(int width, int height)
    {
        _live2dCanvas.ReleaseTarget();
        _rtTex = new RenderTexture(width, height, (int)Screen.Dpi, RenderTextureFormat.ARGB32)
        {
            IsDrawnDirectly = true,
        };
        Image.Texture = _live2dCanvas.Live2dCamera.Target = _rtTex;
    }

    private L2DView LoadModel(string id, LIVE2DVIEWTYPE typeOfNewView)
    {
        if (_live2dView != null)
            _live2dView.LoadModel(id, _donotUnloadIds);
        else
        {
            _live2dView = Live2dManager.CreateL2DView(id, _live2dCanvas, _donotUnloadIds);
            _live2dView.Live2dViewType = typeOfNewView;
        }
        return _live2dView;
    }
}
