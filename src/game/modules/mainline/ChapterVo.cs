namespace Encore.Game.Modules.Mainline;

/// <summary>A chapter of the main line.</summary>
public sealed class ChapterVo : Chapter<LevelVo, ChapterVo>;
