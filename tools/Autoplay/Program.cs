/*
 * Turns the command line into one run of the game by a verb: play, tour, monkey or bench. The
 * options are declared first because the verbs and the validators share them, and a validator's
 * error ends the run at parsing, before a verb's action starts. Play, monkey and bench go through
 * OnData, which settles the save folder and prints the verb's report; play adds InSession, which
 * also makes the host and starts the game. What Print returns is handed back through Invoke as the
 * process's exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corlisk.Autoplay;

var data = new Option<string?>("--data") { Description = "The folder of the saves; a fresh one when left out.", Recursive = true };
var seed = new Option<int>("--seed") { Description = "Seeds the game and the player.", DefaultValueFactory = _ => 1, Recursive = true };
var level = new Option<int?>("--level") { Description = "Start at this level, from 1, with the money of those before it." };
var levels = new Option<int>("--levels") { Description = "How many levels to win.", DefaultValueFactory = _ => 1 };
var frames = new Option<int>("--frames") { Description = "How many frames to run.", DefaultValueFactory = _ => 100_000 };
var shots = new Option<string?>("--shots") { Description = "The folder for the pictures." };
var neverDuck = new Option<bool>("--never-duck") { Description = "Ignore every warning." };
var neverShop = new Option<bool>("--never-shop") { Description = "Buy and upgrade nothing." };
var all = new Option<bool>("--all") { Description = "Time every fight of the campaign once, from the first launch, to find the busiest." };
var sound = new Option<string?>("--sound") { Description = "A wave file for all that the game mixes during the run." };
var frameMs = new Option<string?>("--frame-ms") { Description = "Each frame's real length in milliseconds: 16.7 steady, 1,90 in turn, 2-120 at random from the seed." };
var street = new Option<bool>("--street") { Description = "Measure a street with twelve opponents in place of the busiest fight." };

// A negative count would be played as the least there is and reported as a success; a level 0 would be stored as no count at all.
level.Validators.Add(result => RefuseBelow(1, result, result.GetValueOrDefault<int?>()));
levels.Validators.Add(result => RefuseBelow(0, result, result.GetValueOrDefault<int>()));
frames.Validators.Add(result => RefuseBelow(0, result, result.GetValueOrDefault<int>()));
frameMs.Validators.Add(result =>
{
    // Only the form is checked here, so the seed is 0 and the parsed rhythm is dropped; the play
    // verb parses the text again with the real seed.
    if (result.GetValueOrDefault<string?>() is { } text && Rhythm.Parse(text, 0, out var error) is null)
        result.AddError(error!);
});

// Found out only at the first picture or at the end of the recording, once the run had been played for nothing.
shots.Validators.Add(result => RefuseWhere(File.Exists, "a file", result, result.GetValueOrDefault<string?>()));
// A file that exists passes, as does an existing folder for the pictures: just the wrong kind of
// thing is refused.
sound.Validators.Add(result => RefuseWhere(Directory.Exists, "a folder", result, result.GetValueOrDefault<string?>()));

var play = new Command("play", "Win levels as a fair player.") { levels, level, shots, sound, neverDuck, neverShop, frameMs };
play.SetAction(options => InSession(options, session =>
{
    // The validator has already accepted this text, so the result cannot be null. The game has
    // booted by now, so the rhythm governs the frames after the start: 1,90 gives 0.001 s, 0.09 s,
    // 0.001 s and so on.
    if (options.GetValue(frameMs) is { } rhythm)
        Rhythm.Parse(rhythm, options.GetValue(seed), out _)!.Drive(session);
    var habits = new Habits { Ducks = !options.GetValue(neverDuck), Shops = !options.GetValue(neverShop) };
    return Play.Run(session, options.GetValue(levels), habits, options.GetValue(shots), options.GetValue(sound));
}));

var tour = new Command("tour", "Picture every screen and kind of level.") { shots };
// The first of these to give a number ends the chain and that number is the exit code; the tour
// itself runs only when both checks give null.
tour.SetAction(options => CompiledOnTheSpot.RefuseNative("tour") ?? CompiledOnTheSpot.Rerun(args) ?? Tour.Run(options.GetValue(shots) ?? "tour", options.GetValue(seed)).Print());

var monkey = new Command("monkey", "Press, drag, pause and relaunch at random, mixed with real play.") { frames, level };
// Monkey takes the folder and not a session, since it relaunches the game on the same saves.
monkey.SetAction(options => CompiledOnTheSpot.RefuseNative("monkey") ?? CompiledOnTheSpot.Rerun(args) ?? OnData(options, folder =>
    Monkey.Run(options.GetValue(frames), folder, options.GetValue(seed), options.GetValue(level))));

var bench = new Command("bench", "Measure the start, the map and the busiest fight to its win, drawn at 540x960 with sound.") { level, all, street, shots };
bench.SetAction(options =>
{
    Boot.WarmUp(typeof(Engine.Desktop.DesktopGame).Assembly);
    // Comes before the other choices, so with --street neither --all nor --level is read.
    if (options.GetValue(street))
    {
        return OnData(options, folder =>
        {
            using var host = new HeadlessHost(folder, options.GetValue(seed));
            host.OpenDisplay();
            return StreetBench.Run(host, options.GetValue(shots));
        });
    }

    return OnData(options, folder =>
    {
        // Opened while the game boots, as the window is.
        using var host = new HeadlessHost(folder, options.GetValue(seed));
        // The display and then the device must be there before Session.Start boots the game.
        // Disposal runs the other way, device before host.
        host.OpenDisplay();
        using var device = new DeviceStandIn();
        // No level is passed, so the campaign starts from what the folder holds.
        if (options.GetValue(all))
            return CampaignBench.Run(Session.Start(host));
        // Without --level this is level 28: the save is set to 27 levels won and 27 * 400 = 10800
        // dollars.
        return Bench.Run(Session.Start(host, options.GetValue(level) ?? Bench.BusiestLevel), device);
    });
});

return new RootCommand("Plays Corlisk through the pointer alone.") { data, seed, play, tour, monkey, bench }.Parse(args).Invoke();

// A null value compares as false and passes, which is how an omitted --level gets through.
static void RefuseBelow(int least, OptionResult result, int? value)
{
    if (value < least)
        result.AddError(least == 0 ? $"{result.Option.Name} cannot be negative, and is {value}." : $"{result.Option.Name} counts from {least}, and is {value}.");
}

static void RefuseWhere(Func<string, bool> isThere, string what, OptionResult result, string? path)
{
    if (path is not null && isThere(path))
        result.AddError($"{result.Option.Name} names {what} that is already there: {path}");
}

// The temporary folder outlives the verb and the printing, and any host made inside the verb is
// disposed before it.
int OnData(ParseResult options, Func<string, Report> verb)
{
    using var temporary = new TemporaryFolder();
    return verb(options.GetValue(data) ?? temporary).Print();
}

// With neither a level nor a default, Session.Start gets null and leaves the save as it is.
int InSession(ParseResult options, Func<Session, Report> verb, int? defaultLevel = null) => OnData(options, folder =>
{
    using var host = new HeadlessHost(folder, options.GetValue(seed));
    return verb(Session.Start(host, options.GetValue(level) ?? defaultLevel));
});
