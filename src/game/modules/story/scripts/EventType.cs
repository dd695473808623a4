using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>The kind of script that follows another, or a choice between several.</summary>
public enum EventType
{
    [Description("无")]
    None,

    [Description("电话")]
    Telephone,

    [Description("短信")]
    Sms,

    [Description("剧情")]
    Story,

    [Description("三个跳转选项")]
    Selection = 666,
}
