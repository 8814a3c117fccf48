using System.CommandLine;
using Pelora.Playtest;

Pristine.Restore();

var root = new RootCommand("Plays Pelora without a window. Exits with 1 on a logged error, a missing resource or text, or a time-out.");
foreach (var (_, method) in Declared.With<VerbAttribute>())
{
    root.Subcommands.Add(method.CreateDelegate<Func<Command>>()());
}

// A verb refuses what it cannot use by throwing a GameFailure, whose message alone is the reason.
try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
{
    Console.Error.WriteLine(Failures.Describe(failure));
    return 1;
}
