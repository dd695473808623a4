namespace Encore.Engine.UI;

/// <summary>Puts children side by side, from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);
