using System.CommandLine;
using Encore.Dev;

var root = new RootCommand("Encore's developer tools.");
var verbs = Implementations.Of<IVerb>().Select(verb => verb.Describe());
foreach (var verb in verbs.OrderBy(verb => verb.Name))
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
