using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Encore.Game.Framework.Shell.Debugging;

/// <summary>An overlay with the frame rate, the managed heap and all memory allocated, under any canvas.</summary>
public class DebugTool : Component
{
    private const ulong Megabyte = 1_000_000;

    public float f_UpdateInterval = 0.5f;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float f_LastInterval;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private int i_Frames;

    [SuppressMessage("Style", "IDE1006", Justification = "The field keeps the name it is known by.")]
    private float f_Fps;

    /// <summary>Scratch space for the four corners of a graphic's bounds in world space.</summary>
    public static readonly Vector3[] fourCorners = new Vector3[4];

    private Text _label = null!;

    protected override void Start()
    {
        f_LastInterval = (float)GameTime.Real;
        _label = PackagedResources.Load<SceneObject>("Prefabs/DebugTool")!.Clone(SceneObject).Find<Text>("Figures");
    }

    protected override void Update()
    {
        i_Frames++;
        var now = (float)GameTime.Real;
        var elapsed = now - f_LastInterval;
        if (elapsed > f_UpdateInterval)
        {
            f_Fps = i_Frames / elapsed;
            (i_Frames, f_LastInterval) = (0, now);
        }
        // The memory is read at every drawing, the rate as last measured.
        using var process = Process.GetCurrentProcess();
        _label.Value =
            $"FPS:{f_Fps:F2}\n heap:{(ulong)GC.GetTotalMemory(false) / Megabyte}M\nallMemo:{(ulong)process.PrivateMemorySize64 / Megabyte}M";
    }
}
