namespace Encore.Server.MainScreen;

/// <summary>Marks a static <c>bool Method(Role)</c> that says whether the red point of a key should be lit.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NoticeAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
