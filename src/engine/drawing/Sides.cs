namespace Encore.Engine.Drawing;

/// <summary>Sides of a rectangle, y down.</summary>
[Flags]
internal enum Sides
{
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
}
