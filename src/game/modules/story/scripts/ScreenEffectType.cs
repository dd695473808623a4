using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>The overlay that lies on a page.</summary>
public enum ScreenEffectType
{
    [Description("无")]
    None,

    [Description("30%透明白色蒙版")]
    Percent30White,
}
