using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Common.Effects;

/// <summary>Blurs a picture into a texture: for three frames, after which it is kept, or for as long as an animation runs.</summary>
public class BackgroundBlurEffect : Component, ICameraEffect
{
    private const int FramesToRecord = 3;

    private Animator? _animator;
    private RenderTexture? _imageTexture;
    public string ShaderName = "UI_Effect/RapidBlurEffect";

    /// <summary>Found by its name at start; without it the picture is shown as it is.</summary>
    public Shader? CurShader;
    private Material? _curMaterial;

    // The values of the effect that started last hold for all.
    public static int ChangeValue;
    public static int ChangeValue2;
    public static int ChangeValue3;

    /// <summary>The picture is blurred at its size divided by 2 to this power.</summary>
    public int DownSampleNum = 2;
    public int BlurSpreadSize = 3;
    public int BlurIterations = 3;
    public bool IsRecord;
    public bool IsStart;
    private Action<RenderTexture>? _onRecordTexture;
    private Camera? _camera;

    // The frames processed since the recording began.
    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int renderCount;
    private Action? _onComplete;

    /// <summary>Made from the shader on first use.</summary>
    public Material CurMaterial => _curMaterial ??= new Material(CurShader!.Value);

    /// <param name="onRecordTexture">Receives the blurred picture after each frame that changed it.</param>
    public void StartRecord(Texture? texture, Action<RenderTexture> onRecordTexture)
    {
        _imageTexture = new RenderTexture(Screen.Width, Screen.Height);
        _camera = GetComponent<Camera>();
        _camera.Target = _imageTexture;
        Find<RawImage>("Canvas/RawImage").Texture = texture;
        (renderCount, _onRecordTexture, IsRecord, IsStart) = (0, onRecordTexture, false, true);
    }

    /// <param name="onComplete">Called on every frame after the end, until <see cref="RecordCurrent"/>.</param>
    public void SetAnimation(string animation, Action? onComplete)
    {
        _animator = GetComponent<Animator>();
        _animator.Graph ??= ResourceManager.Load<AnimatorGraph>("Story/Prefabs/BlurAnimatorController");
        _animator.Enabled = true;
        _onComplete = onComplete;
        _animator.Play(animation);
    }

    /// <summary>Stops following the animation and keeps the picture as it is.</summary>
    public void RecordCurrent() => _animator = null;

    public void Process(RenderTexture source, RenderTexture destination)
    {
        if (_animator is null && (IsRecord || !IsStart))
            return;

        if (CurShader is null)
            destination.CopyFrom(source);
        else
        {
            Blur(source, destination);
            if (++renderCount >= FramesToRecord)
                (IsRecord, IsStart) = (true, false);
            _onRecordTexture?.Invoke(destination);
        }
        if (_animator?.NormalizedTime >= 1)
            _onComplete?.Invoke();
    }

    protected override void Start()
    {
        (ChangeValue, ChangeValue2, ChangeValue3) = (DownSampleNum, BlurSpreadSize, BlurIterations);
        CurShader = Shaders.Find(ShaderName);
        if (Shaders.SupportsImageEffects)
            return;
        Enabled = false;
        Log.Error("当前设备不支持屏幕特效");
    }

    protected override void Update() =>
        (DownSampleNum, BlurSpreadSize, BlurIterations) = (ChangeValue, ChangeValue2, ChangeValue3);

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            (IsRecord, IsStart) = (false, true);
    }

    protected override void OnDisable()
    {
        _camera?.Target = null;
        _imageTexture?.Release();
        _imageTexture = null;
        _curMaterial = null;
    }

    private void Blur(RenderTexture source, RenderTexture destination)
    {
        var scale = 1f / (1 << DownSampleNum);
        CurMaterial.Set("_DownSampleValue", scale * BlurSpreadSize);
        var (width, height) = (source.Width >> DownSampleNum, source.Height >> DownSampleNum);
        var buffer = Temporary(width, height);
        buffer.CopyFrom(source, CurMaterial, pass: 0);
        for (var iteration = 0; iteration < BlurIterations; iteration++)
        {
            CurMaterial.Set("_DownSampleValue", scale * BlurSpreadSize + iteration);
            buffer = Blurred(buffer, pass: 1);
            buffer = Blurred(buffer, pass: 2);
        }
        destination.CopyFrom(buffer);
        buffer.Release();
    }

    private RenderTexture Blurred(RenderTexture buffer, int pass)
    {
        var next = Temporary(buffer.Width, buffer.Height);
        next.CopyFrom(buffer, CurMaterial, pass);
        buffer.Release();
        return next;
    }

    private static RenderTexture Temporary(int width, int height) => new(width, height) { Density = 1 };
}
