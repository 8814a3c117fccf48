using System.CommandLine;
using Pelora.Playtest;

Pristine.Restore();

var root = new RootCommand("Plays Pelora without a window. Exits with 1 on a logged error, a missing resource or text, or a time-out.");
foreach (var (_, method) in Declared.With<VerbAttribute>())
{
    root.Subcommands.Add(method.CreateDelegate<Func<Command>>()());
}

return root.Parse(args).Invoke();
