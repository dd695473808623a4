using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>One thing on a page of a story. Its type decides which of the fields count.</summary>
public class EntityVo
{
    /// <summary>Scripts write a style as its name or as its number, so each keeps the number it has.</summary>
    public enum DialogFrameStyle
    {
        [Description("Narration")]
        None = 0,

        [Description("The player, with a head picture")]
        Heroine = 1,

        [Description("Brisko")]
        Brisko = 2,

        [Description("Vardel")]
        Vardel = 3,

        [Description("Dromel")]
        Dromel = 4,

        [Description("Calvex")]
        Calvex = 5,

        [Description("A side character")]
        Npc = 6,

        [Description("The player, with a name plate")]
        Heroine2 = 7,
    }

    public int index { get; set; }
    public EntityType type { get; set; }

    /// <summary>The picture, figure or model; for a dialog frame, its style.</summary>
    public string? id { get; set; }

    /// <summary>The grey level that a character picture is dimmed to.</summary>
    public float color { get; set; } = 1;
    public string? dialog { get; set; }
    public string? roleName { get; set; }
    public string? headId { get; set; }
    public float x { get; set; }
    public float y { get; set; }
    public float width { get; set; }
    public float height { get; set; }
    public List<string>? SelectionIds { get; set; }
    public List<string>? SelectionContents { get; set; }
    public List<SpinePlayableVo>? playableList { get; set; }
    public List<Live2dPlayableVo>? l2dPlayableList { get; set; }

    /// <summary>A model's x, y and width inside its render target.</summary>
    public List<float>? L2dScaleDataList { get; set; }
    public bool lipSpync { get; set; }
    public bool shakeDialog { get; set; }

    /// <summary>The steps are copied; the other lists are shared.</summary>
    public virtual EntityVo Clone()
    {
        var copy = (EntityVo)MemberwiseClone();
        copy.playableList = playableList?.ConvertAll(step => step.Clone());
        copy.l2dPlayableList = l2dPlayableList?.ConvertAll(step => step.Clone());
        return copy;
    }
}
