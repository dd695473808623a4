namespace Encore.Engine.Drawing;

/// <summary>A component beside a camera that stands between the camera's picture and its target.</summary>
public interface ICameraEffect
{
    /// <summary>Called after every render. A destination that is left alone keeps its last picture.</summary>
    void Process(RenderTexture source, RenderTexture destination);
}
