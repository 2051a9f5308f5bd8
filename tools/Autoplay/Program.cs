using System.CommandLine;
using Corlisk.Autoplay;

var data = new Option<string?>("--data") { Description = "The folder of the saves; a fresh one when left out.", Recursive = true };
var seed = new Option<int>("--seed") { Description = "Seeds the game and the player.", DefaultValueFactory = _ => 1, Recursive = true };
var level = new Option<int?>("--level") { Description = "Start at this level, from 1, with the money of those before it." };
var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 1 };
var shots = new Option<string?>("--shots") { Description = "The folder for the pictures." };
var neverDuck = new Option<bool>("--never-duck") { Description = "Ignore every warning." };
var neverShop = new Option<bool>("--never-shop") { Description = "Buy and upgrade nothing." };

var play = new Command("play", "Win levels as a fair player.") { levels, level, shots, neverDuck, neverShop };
play.SetAction(options => InSession(options, session =>
{
    var habits = new Habits { Ducks = !options.GetValue(neverDuck), Shops = !options.GetValue(neverShop) };
    return Play.Run(session, options.GetValue(levels), habits, options.GetValue(shots));
}));

return new RootCommand("Plays Corlisk through the pointer alone.") { data, seed, play }.Parse(args).Invoke();

int InSession(ParseResult options, Func<Session, Report> verb)
{
    using var temporary = new TemporaryFolder();
    using var host = new HeadlessHost(options.GetValue(data) ?? temporary, options.GetValue(seed));
    return verb(Session.Start(host, options.GetValue(level))).Print();
}
