using System.CommandLine;
using Mokko;
using Mokko.DevTools;

var filter = new Argument<string>("filter") { Description = "Only names that contain this.", DefaultValueFactory = _ => "" };
var languages = new Option<string[]>("--language") { Description = "May be repeated.", DefaultValueFactory = _ => ["cn", "en"] };
languages.AcceptOnlyFromAmong("cn", "en", "tw", "jp");

var check = new Command("check", "Loads all content and names what is wrong with it.");
check.SetAction(_ =>
{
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
window.SetAction(given => WidgetsWindow.Run(given.GetValue(languages)![0]));

return new RootCommand("Tools for working on Mokko.") { check, gallery, bench, window }.Parse(args).Invoke();
