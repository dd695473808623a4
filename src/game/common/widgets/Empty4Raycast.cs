namespace Encore.Game.Common.Widgets;

/// <summary>Takes taps over its box and draws nothing.</summary>
public class Empty4Raycast : HitArea;
