using System.CommandLine;
using Encore.Dev;

var root = new RootCommand("Encore's developer tools.");
var verbs = typeof(IVerb)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
    .Select(type => ((IVerb)Activator.CreateInstance(type)!).Describe());
foreach (var verb in verbs.OrderBy(verb => verb.Name))
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
