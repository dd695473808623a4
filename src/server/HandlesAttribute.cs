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

    /// <summary>The result code of a successful reply.</summary>
    public virtual int Success => -1;

    /// <summary>The largest request body that the path takes; a larger one is cut off unread.</summary>
    public virtual int LongestBody => LocalServer.MaxRequestBytes;
}

/// <summary>A path whose reply is the same for every player, and which clients keep until its content changes.</summary>
public sealed class RuleTableAttribute(string path) : HandlesAttribute(path);

/// <summary>A path of the account service, such as "/userC/login".</summary>
public sealed class AccountPathAttribute(string path) : HandlesAttribute(LocalServer.AccountRoot + path, Access.Anyone)
{
    public override int LongestBody => LocalServer.MaxServiceRequestBytes;
}

/// <summary>
/// A path of the customer service, such as "/ticketC/create". It needs no login: its requests name the account that they
/// concern, and a successful reply carries the result code 0.
/// </summary>
public sealed class ServicePathAttribute(string path) : HandlesAttribute(LocalServer.ServiceRoot + path, Access.Anyone)
{
    public override int Success => 0;

    public override int LongestBody => LocalServer.MaxServiceRequestBytes;
}

/// <summary>How far a caller must have logged in.</summary>
public enum Access
{
    Anyone,
    Account,
    Role,
}
