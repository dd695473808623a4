using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>A text-message script.</summary>
public class SmsVo
{
    public enum SmsRole
    {
        [Description("Nobody")]
        None,

        [Description("Brisko")]
        Brisko,

        [Description("Vardel")]
        Vardel,

        [Description("Dromel")]
        Dromel,

        [Description("Calvex")]
        Calvex,

        [Description("An unknown number")]
        Stranger,
    }

    public List<SmsDialogVo> dialogList
    {
        get;
        set => field = value ?? [];
    } = [];
    public string? smsId { get; set; }
    public SmsRole Role { get; set; }
    public string? bgImageId { get; set; }
    public EventVo? Event { get; set; }

    public string GetRoleName() => Contacts.NameOf(Role);
}
