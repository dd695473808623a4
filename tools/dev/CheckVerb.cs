using System.CommandLine;
using Encore.Content;
using Encore.Content.Checks;
using Encore.Content.Packing;

namespace Encore.Dev;

/// <summary><c>./dev check</c>: lists broken templates and the names that lead nowhere.</summary>
public sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("check", "Find broken templates and missing texts, pictures and sounds.");
        command.SetAction(_ => Faults.Report(ContentCheck.Run(ContentBuild.ThisRepository)));
        return command;
    }
}
