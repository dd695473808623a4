/*
 * Spells the role data's keys in one place, as constants that are copied into the code using them,
 * so a changed key reaches other assemblies only when they are rebuilt.
 */
namespace Encore.Sdk.Bridge;

/// <summary>The keys of the role data handed to <see cref="VeskSDKBaseFunction.UpdateUserInfo"/>.</summary>
public static class UserInfoParamKey
{
    public const string PARAMS_TYPE = "type";
    public const string PARAMS_ZONEID = "zoneId";
    public const string PARAMS_ZONENAME = "zoneName";
    public const string PARAMS_SDKACCOUNTID = "sdkAccountId";
    public const string PARAMS_ROLEID = "roleId";
    public const string PARAMS_ROLENAME = "roleName";
    public const string PARAMS_ROLELEVEL = "roleLevel";
    public const string PARAMS_POWER = "power";
    public const string PARAMS_VIP = "vip";
    public const string PARAMS_BALANCENAME = "balanceName";
    public const string PARAMS_BALANCENUM = "balanceNum";
    /// <summary>
    /// The capital stands after "rolec", so this key does not follow the pattern of "roleName" and
    /// "roleLevel".
    /// </summary>
    public const string PARAMS_ROLECTIME = "rolecTime";
    public const string PARAMS_CHANNEL = "channel";
    public const string PARAMS_PARTYID = "partyId";
    public const string PARAMS_PARTYNAME = "partyName";
    public const string PARAMS_PARTYROLEID = "partyRoleId";
    public const string PARAMS_PARTYROLENAME = "partyRoleName";
    public const string PARAMS_PROFESSIONID = "professionId";
    /// <summary>
    /// Has no "Name" at its end, unlike "partyName", which likewise stands beside an id key.
    /// </summary>
    public const string PARAMS_PROFESSION = "profession";
    public const string PARAMS_GENDER = "gender";
}
