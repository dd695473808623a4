namespace Encore.Server;

/// <summary>
/// Makes a static method follow every successful answer to a command path, within the same transaction, as a feature
/// that counts what others do. It may take the caller's <see cref="Role"/>, the request message and the reply.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AfterAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
