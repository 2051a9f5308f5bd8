/*
 * Parses the command line and takes one of three paths: check samples without a window, run one in
 * a window, or list them all. The value that the action returns becomes the exit code, so a failed
 * check gives 1.
 */
using System.CommandLine;
using Engine.Desktop;
using Halvorn.Sample;

const string WindowTitle = "Halvorn samples";

var name = new Argument<string?>("NAME") { Description = "The sample to run.", Arity = ArgumentArity.ZeroOrOne };
// Other names are refused while parsing, so the action looks up only names that exist.
name.AcceptOnlyFromAmong([.. Sample.All.Select(sample => sample.Name)]);
var data = new Option<string>("--data")
{
    Description = "The folder that holds the samples' saves.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.DefaultDataFolder(WindowTitle),
};

var check = new Option<bool>("--check") { Description = "Run every sample for a few seconds with no window, and fail on any logged error." };
var seconds = new Option<float>("--seconds") { Description = "How long --check runs each sample.", DefaultValueFactory = _ => 3 };

var command = new RootCommand("The samples of the Halvorn framework. Without a name, lists them.") { name, data, check, seconds };
command.SetAction(options =>
{
    // The check comes first, so a name given with --check narrows the check to that sample and
    // opens no window.
    if (options.GetValue(check))
        return Check.Run(options.GetValue(name) is { } one ? [Sample.Named(one)] : Sample.All, options.GetValue(seconds));
    if (options.GetValue(name) is { } chosen)
        return DesktopGame.Run(
            WindowTitle, icon: Widgets.GearGlyph, new Host { DataFolder = options.GetRequiredValue(data) }, Sample.Named(chosen).Start);

    foreach (var sample in Sample.All)
        Console.WriteLine($"{sample.Name,-16}{sample.Shows}");
    return 0;
});
return command.Parse(args).Invoke();
