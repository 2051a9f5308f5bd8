/*
 * Parses the command line into a data folder and a development switch, then runs the game with a
 * host built from them.
 */
using System.CommandLine;
using Corlisk.Content;
using Engine.Desktop;

const string Title = "Corlisk";

var data = new Option<string>("--data")
{
    Description = "The folder that holds saves and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.DefaultDataFolder(Title),
};
var dev = new Option<bool>("--dev") { Description = "Switch on the keyboard, the testers' tools and the full log." };

var command = new RootCommand("Corlisk: take the city back, street by street.") { data, dev };
command.SetAction(options =>
{
    Boot.WarmUp(typeof(DesktopGame).Assembly);
    var host = new Host { DataFolder = options.GetRequiredValue(data), IsDev = options.GetValue(dev) };
    return DesktopGame.Run(Title, icon: "hat", host, Boot.Start);
});
// The action's result becomes the exit code; a parse error or a help request is answered without
// running the action.
return command.Parse(args).Invoke();
