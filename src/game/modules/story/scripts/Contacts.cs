/*
 * Finds a contact's name and head for two separate enums, by taking any Enum: the name goes by the
 * member's spelling, so both enums must spell a contact alike, and the head goes by its number.
 */
namespace Encore.Game.Modules.Story.Scripts;

/// <summary>The names and heads of those who text or call. Both kinds of script number them alike.</summary>
internal static class Contacts
{
    public static string NameOf(Enum role) =>
        I18NManager.Get(
            role.ToString() switch
            {
                nameof(TelephoneVo.TelphoneRole.Vardel) => "Common_Role1",
                nameof(TelephoneVo.TelphoneRole.Brisko) => "Common_Role2",
                nameof(TelephoneVo.TelphoneRole.Calvex) => "Common_Role3",
                nameof(TelephoneVo.TelphoneRole.Dromel) => "Common_Role4",
                nameof(TelephoneVo.TelphoneRole.Stranger) => "Common_Role_Stranger",
                nameof(TelephoneVo.TelphoneRole.Talvenne) => "Common_Role55",
                _ => "Story_RoleError",
            }
        );

    /// <summary>
    /// The D format writes the number, so Vardel, which is 2, gives UIAtlas_Story_Role2.
    /// </summary>
    public static Sprite? HeadOf(Enum role) => AssetManager.Instance.GetSpriteAtlas($"UIAtlas_Story_Role{role:D}");
}
