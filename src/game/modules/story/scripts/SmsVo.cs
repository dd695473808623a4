/*
 * Holds a text-message script as data: the messages, the contact and what follows. SmsRole takes
 * its numbers from TelphoneRole, because Contacts builds the head's sprite name from the number
 * and looks the name up by the member's spelling; a new role needs both to match.
 */
using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>A text-message script.</summary>
public class SmsVo
{
    /// <summary>Those who text are those who call, under the same numbers, by which their heads are found.</summary>
    public enum SmsRole
    {
        [Description("Nobody")]
        None = TelephoneVo.TelphoneRole.None,

        [Description("Brisko")]
        Brisko = TelephoneVo.TelphoneRole.Brisko,

        [Description("Vardel")]
        Vardel = TelephoneVo.TelphoneRole.Vardel,

        [Description("Dromel")]
        Dromel = TelephoneVo.TelphoneRole.Dromel,

        [Description("Calvex")]
        Calvex = TelephoneVo.TelphoneRole.Calvex,

        [Description("An unknown number")]
        Stranger = TelephoneVo.TelphoneRole.Stranger,
    }

    /// <summary>
    /// Null becomes an empty list, so readers can loop without a check.
    /// </summary>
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
