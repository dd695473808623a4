using System.CommandLine;
using Encore.Dev;

// As the game does, so that what the bench draws here draws as quickly as in the game.
StartUp.ChooseDrawingCode();

var root = new RootCommand("Encore's developer tools.");
var verbs = Implementations.Of<IVerb>().Select(verb => verb.Describe());
foreach (var verb in verbs.OrderBy(verb => verb.Name))
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
