namespace Encore.Server.Phone;

/// <summary>The phone's messages, calls and posts, of which the sample world has none.</summary>
internal static class PhoneHandlers
{
    // TODO(phone): deliver the scenes that the role has unlocked.
    [Handles("phoneC/userPhoneData")]
    private static UserPhoneDataRes MyPhone() => new();
}
