namespace Encore.Server;

/// <summary>
/// Makes a static method answer a command path. It returns the reply, whose <c>ret</c> is filled in for it, and may take
/// the request message, the caller's <see cref="Role"/>, the <see cref="Login.Session"/> and the <see cref="Call"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class HandlesAttribute(string path, Access access = Access.Role) : Attribute
{
    public string Path { get; } = path;
    public Access Access { get; } = access;
}

/// <summary>A path whose reply is the same for every player, and which clients keep until its content changes.</summary>
public sealed class RuleTableAttribute(string path) : HandlesAttribute(path);

/// <summary>A path of the account service, such as "/userC/login".</summary>
public sealed class AccountPathAttribute(string path) : HandlesAttribute(LocalServer.AccountRoot + path, Access.Anyone);

/// <summary>How far a caller must have logged in.</summary>
public enum Access
{
    Anyone,
    Account,
    Role,
}
