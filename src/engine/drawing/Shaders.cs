namespace Encore.Engine.Drawing;

/// <summary>The effects by the names that the packaged assets know them by.</summary>
public static class Shaders
{
    private static readonly Dictionary<string, Shader> Named = new(StringComparer.Ordinal)
    {
        ["UI_Effect/RapidBlurEffect"] = Shader.RapidBlur,
        ["ImageEffect/UIMaskShader"] = Shader.TextureMask,
    };

    /// <summary>Whether this device can draw effects over a whole picture; every device the engine runs on can.</summary>
    public static bool SupportsImageEffects => true;

    /// <summary>The effect of that name, or none.</summary>
    public static Shader? Find(string name) => Named.TryGetValue(name, out var shader) ? shader : null;
}
