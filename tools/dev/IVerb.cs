using System.CommandLine;

namespace Encore.Dev;

/// <summary>One verb of <c>./dev</c>. Every class that implements this is found and offered.</summary>
public interface IVerb
{
    Command Describe();
}
