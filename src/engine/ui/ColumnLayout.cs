namespace Encore.Engine.UI;

/// <summary>Puts children below one another.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
