using Encore.Game.Modules.Story.Scripts;

namespace Encore.Game.Modules.Story.Dialog;

/// <summary>The picture behind a speaker's name, and the colour that outlines the name.</summary>
internal sealed record NamePlate(string Sprite, string Outline)
{
    /// <summary>None for a style without a plate, or an unknown one.</summary>
    public static NamePlate? Of(EntityVo.DialogFrameStyle style) =>
        style switch
        {
            EntityVo.DialogFrameStyle.Brisko => new("UIAtlas_Story_nameBgPask", "B19823"),
            EntityVo.DialogFrameStyle.Vardel => new("UIAtlas_Story_nameBgQorn", "9B78A3"),
            EntityVo.DialogFrameStyle.Dromel => new("UIAtlas_Story_nameBgSovi", "9C5B87"),
            EntityVo.DialogFrameStyle.Calvex => new("UIAtlas_Story_nameBgRuvex", "53558A"),
            EntityVo.DialogFrameStyle.Npc => new("UIAtlas_Story_nameBgNpc", "6B9372"),
            EntityVo.DialogFrameStyle.Heroine2 => new("UIAtlas_Story_nameBgHeroine", "B485C2"),
            _ => null,
        };
}
