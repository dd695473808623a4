namespace Encore.Game.Modules.MainScreen.Heads;

/// <summary>Marks a cell of the list of frames.</summary>
public sealed class HeadFrameItem : Component;
