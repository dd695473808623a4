/*
 * Holds a call script as data: its lines, the caller and what follows, with the caller's name
 * looked up through Contacts.
 */
using System.ComponentModel;

namespace Encore.Game.Modules.Story.Scripts;

/// <summary>A call script.</summary>
public class TelephoneVo
{
    /// <summary>
    /// Numbered by position from 0, so Talvenne is 6. Inserting or moving a member changes
    /// SmsRole's numbers and the head sprites that Contacts picks.
    /// </summary>
    public enum TelphoneRole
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

        [Description("The head of the agency")]
        Talvenne,
    }

    public TelphoneRole Role { get; set; }
    public string? telphoneId { get; set; }
    public string? bgImageId { get; set; }
    public List<TelephoneDialogVo> dialogList
    {
        get;
        set => field = value ?? [];
    } = [];
    public EventVo? Event { get; set; }

    public string GetRoleName() => Contacts.NameOf(Role);
}
