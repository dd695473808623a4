/*
 * Holds one line of a call; its fields are plain values and strings, so a memberwise copy shares
 * nothing that can change.
 */
namespace Encore.Game.Modules.Story.Scripts;

/// <summary>One line of a call.</summary>
public class TelephoneDialogVo
{
    public EntityVo.DialogFrameStyle DialogFrameStyle { get; set; }
    public bool IsHeroine { get; set; }
    public string? Content { get; set; }
    public string? HeadId { get; set; }
    public string? AudioId { get; set; }

    public TelephoneDialogVo Clone() => (TelephoneDialogVo)MemberwiseClone();
}
