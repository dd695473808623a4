/*
 * Holds the layout that the view reads for its background and role pictures; Size and Pivot are
 * pairs, x first.
 */
namespace Encore.Game.Modules.Event.Draw;

/// <summary>The draw event's layout, from "ActivityTemplate/activitytemplate1.json".</summary>
public sealed class ActivityTemplateUIVo
{
    public string BgPath { get; set; } = "";
    public float[] Size { get; set; } = [];
    public float[] Pivot { get; set; } = [];
    public string[] ImagePaths { get; set; } = [];

    /// <summary>
    /// A shallow copy: the arrays are shared with the source.
    /// </summary>
    public ActivityTemplateUIVo Clone() => (ActivityTemplateUIVo)MemberwiseClone();
}
