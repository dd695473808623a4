namespace Encore.Game.Modules.Draw.Contents;

/// <summary>A frame of draw buttons without actions.</summary>
public sealed class PagingView : View;
