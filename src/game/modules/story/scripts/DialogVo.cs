namespace Encore.Game.Modules.Story.Scripts;

/// <summary>One page of a story script.</summary>
public class DialogVo
{
    public int DialogId { get; set; }
    public string BgImageId
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Empty leaves the music as it is; an id with "${mute}" in it stops the music.</summary>
    public string? BgMusicId { get; set; }

    /// <summary>The size of the background.</summary>
    public float Width { get; set; }
    public float Height { get; set; }
    public string? DubbingId { get; set; }

    /// <summary>From back to front.</summary>
    public List<EntityVo> EntityList
    {
        get;
        set => field = value ?? [];
    } = [];
    public CutScenesType CutScenesType { get; set; }
    public ScreenEffectType ScreenEffectType { get; set; }

    /// <summary>Counts on the last page only.</summary>
    public EventVo? Event { get; set; }

    /// <summary>A deep copy of all but the background's size.</summary>
    public DialogVo Clone()
    {
        var copy = (DialogVo)MemberwiseClone();
        (copy.Width, copy.Height) = (0, 0);
        copy.Event = Event?.Clone();
        copy.EntityList = EntityList.ConvertAll(entity => entity.Clone());
        return copy;
    }
}
