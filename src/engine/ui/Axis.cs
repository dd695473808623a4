namespace Encore.Engine.UI;

/// <summary>Its numbers index a vector: <c>size[(int)axis]</c>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
