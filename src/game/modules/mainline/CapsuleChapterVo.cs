namespace Encore.Game.Modules.Mainline;

/// <summary>A chapter of an activity's levels.</summary>
public sealed class CapsuleChapterVo : Chapter<CapsuleLevelVo, CapsuleChapterVo>;
