/*
 * Builds the command line of the developer tools: each block declares a command's arguments and
 * options and ties it to the class that does the work. The last line gathers the commands under
 * one root, parses the arguments and returns the exit code, so a new command must be added there
 * to be reachable. Check, gallery, kills and leaks exit with 1 on failure, which lets scripts rely
 * on them.
 */
using System.CommandLine;
using Mokko;
using Mokko.DevTools;

// Shared by gallery, bench and leaks. The empty default is contained in every name, so leaving it
// out picks everything.
var filter = new Argument<string>("filter") { Description = "Only names that contain this.", DefaultValueFactory = _ => "" };
var languages = new Option<string[]>("--language") { Description = "May be repeated.", DefaultValueFactory = _ => ["cn", "en"] };
// Other values are refused while parsing, before an action runs.
languages.AcceptOnlyFromAmong("cn", "en", "tw", "jp");

var check = new Command("check", "Loads all content and names what is wrong with it.");
check.SetAction(_ =>
{
    // Details go to the error stream and the summary to standard output, here as in kills and
    // leaks.
    var problems = ContentCheck.Run(Repository.Content);
    problems.ForEach(Console.Error.WriteLine);
    Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"Problems in the content: {problems.Count}");
    return problems.Count == 0 ? 0 : 1;
});

var gallery = new Command("gallery", "Writes one picture per screen to artifacts/gallery.") { filter, languages };
gallery.SetAction(given => Gallery.Run(given.GetValue(filter)!, given.GetValue(languages)!) ? 0 : 1);

var bench = new Command("bench", "Measures the performance budgets.") { filter };
bench.SetAction(given => Bench.Run(given.GetValue(filter)!));

var window = new Command("window", "Opens the shared widgets in a window, to try them by hand.") { languages };
// A window shows one language, so only the first counts; without the option that is cn.
window.SetAction(given => WidgetsWindow.Run(given.GetValue(languages)![0]));

var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds, one after another.", DefaultValueFactory = _ => 1 };
var hours = new Option<double>("--hours") { Description = "Game hours for each seed.", DefaultValueFactory = _ => 10 };
// The default leaves the game hours as the limit in practice.
var actions = new Option<int>("--actions") { Description = "The most actions for each seed.", DefaultValueFactory = _ => int.MaxValue };
var verbose = new Option<bool>("--verbose") { Description = "Prints every action." };
var monkey = new Command("monkey", "Plays at random under network faults, and names the seeds that fail.")
{
    seed, seeds, hours, actions, verbose,
};
monkey.SetAction(given => MonkeyRuns.Run(
    given.GetValue(seed), given.GetValue(seeds), given.GetValue(hours), given.GetValue(actions), given.GetValue(verbose)));

var killCount = new Argument<int>("count") { Description = "How many times.", DefaultValueFactory = _ => 100 };
// The seed is fixed by default, so runs without the option share one seed; pass another to vary
// the moments of the kills.
var killSeed = new Option<int>("--seed") { Description = "Chooses the moments and the play.", DefaultValueFactory = _ => 1 };
var kills = new Command("kills", "Kills the game hard in mid-play and starts it again, checking that nothing confirmed was lost.")
{
    killCount, killSeed,
};
kills.SetAction(given =>
{
    var faults = Kills.Run(given.GetValue(killCount), given.GetValue(killSeed), Console.Out);
    faults.ForEach(Console.Error.WriteLine);
    Console.WriteLine(faults.Count == 0 ? "Nothing confirmed was lost." : $"Faults: {faults.Count}");
    return faults.Count == 0 ? 0 : 1;
});

var victimFolder = new Argument<string>("folder");
var victimSeed = new Argument<int>("seed");
var victim = new Command("victim", "Plays on the folder until it is killed; kills starts it.") { victimFolder, victimSeed };
// Left out of the help, since kills starts it and not a person, but it still parses. Its two
// arguments are read by position, folder before seed, so whatever starts it must keep that order.
victim.Hidden = true;
victim.SetAction(given => KillVictim.Run(given.GetValue(victimFolder)!, given.GetValue(victimSeed)));

var openings = new Option<int>("--times") { Description = "Openings of each panel.", DefaultValueFactory = _ => 100 };
var leaks = new Command("leaks", "Opens and closes every panel many times, and names those that leave something behind.")
{
    filter, openings,
};
leaks.SetAction(given =>
{
    var picked = given.GetValue(filter)!;
    // The filter ignores case here. Panels that could not be opened again are only reported: they
    // do not change the exit code, so "Nothing grows." speaks for the measured panels alone.
    var (growing, notReopened) = Leaks.Run(name => name.Contains(picked, StringComparison.OrdinalIgnoreCase), given.GetValue(openings));
    notReopened.ForEach(line => Console.WriteLine($"Not opened again by its gallery steps, so not measured: {line}"));
    growing.ForEach(Console.Error.WriteLine);
    Console.WriteLine(growing.Count == 0 ? "Nothing grows." : $"Panels that leave something behind: {growing.Count}");
    return growing.Count == 0 ? 0 : 1;
});

return new RootCommand("Tools for working on Mokko.") { check, gallery, bench, window, monkey, kills, victim, leaks }.Parse(args).Invoke();
