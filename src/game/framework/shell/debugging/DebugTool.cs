namespace Encore.Game.Framework.Shell.Debugging;

/// <summary>An overlay with the frame rate and the memory in use, for any object under a canvas.</summary>
public class DebugTool : Component
{
    private const long Megabyte = 1_000_000;

    public float f_UpdateInterval = 0.5f;

    private double _lastInterval;
    private int _frames;
    private Text _label;

    protected override void Start()
    {
        _lastInterval = GameTime.Real;
        _label = PackagedResources.Load<SceneObject>("Prefabs/DebugTool")!.Clone(SceneObject).Find<Text>("Figures");
    }

    protected override void Update()
    {
        _frames++;
        var elapsed = GameTime.Real - _lastInterval;
        if (elapsed <= f_UpdateInterval)
            return;

        _label.Value =
            $"FPS:{_frames / elapsed:F2}\n heap:{GC.GetTotalMemory(false) / Megabyte}M\nallMemo:{Environment.WorkingSet / Megabyte}M";
        (_frames, _lastInterval) = (0, GameTime.Real);
    }
}
