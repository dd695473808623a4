using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>The transition with which a page opens.</summary>
public enum CutScenesType
{
    [Description("无")]
    None,

    [Description("从右到左（白）")]
    Right2LeftWhite,

    [Description("从右到左（黑）")]
    Right2LeftBlack,

    [Description("渐黑渐出")]
    FadeOutBlack,

    [Description("向左擦除渐黑渐出")]
    CutLeftFadeOutBlack,

    [Description("睡眼朦胧")]
    Awake,

    /// <summary>Ends the prologue: role creation opens over the blurred background.</summary>
    [Description("变模糊")]
    ToBlur,
}
