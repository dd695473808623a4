/*
 * Draws one model each time the camera on the same object renders. LoadModel swaps in a fresh
 * L2DModel, and enabling the component subscribes OnRendering, which places the layers, sets the
 * mouth from the voice and lets the model advance and draw itself. Dispose unloads the model and
 * removes the component.
 */
using SkiaSharp;

namespace Encore.Game.Modules.Story.Characters;

/// <summary>Places a model in its camera's view, moves its mouth with the voice, and has it drawn.</summary>
public class L2DView : Component, IDisposable
{
    private const string MouthParameter = "PARAM_MOUTH_OPEN_Y";

    private const float MouthWeight = 0.8f;

    private readonly float[] _samples = new float[Spectrum.Size];
    private readonly MouthLevel _mouth = new();

    public L2DModel Model { get; private set; } = new();

    public string? ModelId { get; private set; }

    public LIVE2DVIEWTYPE Live2dViewType { get; set; }

    public bool LipSync { private get; set; }

    /// <summary>With <see cref="Y"/>, where the top-left corner of the model's canvas is, in logical units.</summary>
    public float X { get; set; } = -1;

    public float Y { get; set; } = 1.6f;

    public float Width { get; set; } = 2.2f;

    public void LoadModel(string modelId, List<string>? donotUnloadIds)
    {
        // Loading the same id again skips the unload, so its files stay loaded for the new model
        // object.
        if (modelId != ModelId)
            Model.UnloadAsset();
        ModelId = modelId;
        Model = new L2DModel();
        Model.LoadAssets(modelId, donotUnloadIds);
    }

    public void Reload() => Model.Reload();

    public void UpdateMouth()
    {
        if (!LipSync)
            return;
        Model.LipSync = true;
        Model.LipSyncValue = VoiceLevel();
        // With LipSync on, the layers must be loaded; OnRendering checks this before calling.
        Model.Layers!.SetParameter(MouthParameter, Model.LipSyncValue, MouthWeight);
    }

    public void Dispose()
    {
        Model.UnloadAsset();
        // The empty model has no layers, so a later rendering returns early.
        Model = new L2DModel();
        Remove();
    }

    private CharacterCamera? _camera;

    protected override void OnEnable() => (_camera = GetComponent<CharacterCamera>()).Rendering += OnRendering;

    protected override void OnDisable() => GetComponent<CharacterCamera>().Rendering -= OnRendering;

    private void OnRendering(SKCanvas canvas)
    {
        if (Model.Layers is not { } layers)
            return;
        var scale = Width / layers.CanvasWidth;
        // Worked out on each rendering, since callers set X, Y and Width after loading. Scaling
        // comes first, and the negative sign turns the canvas's downward y upward. With the
        // defaults and a canvas 1100 wide, the scale is 0.002 and point (550, 500) lands at (0.1,
        // 0.6).
        layers.Matrix = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(X, Y);
        UpdateMouth();
        layers.Update();
        Model.Draw(Live2dViewType, canvas, _camera!.Elapsed);
        // Asked after Draw, which may have started another motion.
        if (!Model.IdlesInLoop || LipSync && AudioManager.Instance.IsPlayingDubbing)
            _camera.NoteMoving();
    }

    private float VoiceLevel()
    {
        if (!AudioManager.Instance.IsPlayingDubbing)
            return 0;
        AudioManager.Instance.DubbingAudioSource.ReadSpectrum(_samples);
        return _mouth.Follow(_samples);
    }
}
