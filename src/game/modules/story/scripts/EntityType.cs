namespace Encore.Game.Modules.Story.Scripts;

/// <summary>The kinds of thing that a page of a story shows.</summary>
public enum EntityType
{
    Role,
    DialogFrame,
    Selection,
    Spine,
    Live2D,
}
