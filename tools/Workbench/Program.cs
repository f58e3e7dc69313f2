/*
 * Builds the workbench's command line as a tree of verbs under one root command, then parses the
 * arguments and runs the verb they name. Each verb is put together in the same order: its
 * arguments and options, a command that lists them, an action that reads the parsed values and
 * hands them to the class doing the work, and its place under the root. An action finds a value
 * through the very option object its command lists, so an option left out of that list is not
 * recognised for the verb.
 */
using System.CommandLine;
using Lanternfall.Workbench;

var root = new RootCommand("Lanternfall workbench: checks, pictures and the playtester.");

var stageArg = new Argument<string>("stage") { Description = "Scene name, like b1." };
// Required makes the parser reject a call without it before the action runs, which is why the
// action can read the value with a null-forgiving mark.
var outOpt = new Option<string>("--output", "-o") { Description = "PNG file to write.", Required = true };
var map = new Command("map", "Paints a whole stage.") { stageArg, outOpt };
map.SetAction(r => Pictures.Map(r.GetValue(stageArg)!, r.GetValue(outOpt)!));
root.Subcommands.Add(map);

var shotScene = new Argument<string>("scene") { Description = "Scene name." };
// The factory supplies the value when the option is absent: `shot b1 -o b1.png` runs 2 seconds of
// game time at 1280 by 720.
var atOpt = new Option<float>("--at") { Description = "Seconds of game time to run first.", DefaultValueFactory = _ => 2f };
var shotOut = new Option<string>("--output", "-o") { Description = "PNG file to write.", Required = true };
var widthOpt = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
var heightOpt = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
var holdOpt = new Option<string?>("--hold") { Description = "Keys held while running, e.g. Right,A." };
var pressOpt = new Option<string?>("--press") { Description = "Keys tapped at times, e.g. A@2.5,Escape@4." };
// A comma already parts x from y here, so clicks are separated by semicolons, unlike the commas of
// --press; many shells need the value quoted.
var clickOpt = new Option<string?>("--click") { Description = "Clicks at fractions of the screen at times, e.g. 0.1,0.9@1.5;0.5,0.5@3." };
var alongOpt = new Option<bool>("--along") { Description = "The playtester plays the stage along its route until then, in place of keys." };
var shot = new Command("shot", "The game's own picture of a scene after some seconds.") { shotScene, atOpt, shotOut, widthOpt, heightOpt, holdOpt, pressOpt, clickOpt, alongOpt };
// Values go by position, and width and height, like hold, press and click, share a type, so two
// swapped by mistake would still compile.
shot.SetAction(r => Pictures.Shot(r.GetValue(shotScene)!, r.GetValue(atOpt), r.GetValue(shotOut)!, r.GetValue(widthOpt), r.GetValue(heightOpt), r.GetValue(holdOpt), r.GetValue(pressOpt), r.GetValue(clickOpt), r.GetValue(alongOpt)));
root.Subcommands.Add(shot);

var corpsesOut = new Option<string>("--output", "-o") { Description = "PNG file to write.", Required = true };
var corpses = new Command("corpses", "Every death of the hero as a strip of moments after it.") { corpsesOut };
corpses.SetAction(r => CorpseSheet.Run(r.GetValue(corpsesOut)!));
root.Subcommands.Add(corpses);

var check = new Command("check", "Builds every scene and reports faults, missing art, unknown animator parameters and messages without a receiver.");
check.SetAction(_ => Checks.Check());
root.Subcommands.Add(check);

var census = new Command("census", "A line for each component class of the game: the scenes that hold it.");
census.SetAction(_ => Checks.PrintCensus());
root.Subcommands.Add(census);

var soundsOut = new Option<string>("--output", "-o") { Description = "Folder to write the .wav files into.", Required = true };
var sounds = new Command("sounds", "Writes every clip of the game as a .wav, with its measurements.") { soundsOut };
// The integer returned becomes the exit code: 1 when a clip peaks above -1 dBFS, though its file
// is still written.
sounds.SetAction(r => SoundsVerb.Run(r.GetValue(soundsOut)!));
root.Subcommands.Add(sounds);

var runScene = new Argument<string>("scene") { Description = "Scene name." };
var run = new Command("run", "Opens the game's window at a scene.") { runScene };
run.SetAction(r => Launch.Run(r.GetValue(runScene)!));
root.Subcommands.Add(run);

var figureArg = new Argument<string>("figure") { Description = "Figure name, like hero." };
var sheetOut = new Option<string>("--output", "-o") { Description = "PNG file to write.", Required = true };
var sheet = new Command("sheet", "Every clip of a figure as strips of poses.") { figureArg, sheetOut };
// The parser accepts any figure name; the verb looks it up itself and returns 2, listing the known
// ones, before it creates the file.
sheet.SetAction(r => SheetVerb.Run(r.GetValue(figureArg)!, r.GetValue(sheetOut)!));
root.Subcommands.Add(sheet);

var lineupState = new Option<string>("--state") { Description = "Clip to pose every figure in.", DefaultValueFactory = _ => "idle" };
var lineupOut = new Option<string>("--output", "-o") { Description = "PNG file to write.", Required = true };
var lineup = new Command("lineup", "Every enemy figure side by side, in one pose.") { lineupState, lineupOut };
lineup.SetAction(r => LineupVerb.Run(r.GetValue(lineupState)!, r.GetValue(lineupOut)!));
root.Subcommands.Add(lineup);

// The default makes the argument optional, so `bench` alone measures b1.
var benchScene = new Argument<string>("scene") { Description = "Scene name.", DefaultValueFactory = _ => "b1" };
var bench = new Command("bench", "Figures of the game's speed: a name=value line each.") { benchScene };
bench.SetAction(r => Bench.Run(r.GetValue(benchScene)!));
root.Subcommands.Add(bench);

// Takes one or more names, so `play b1 b2` yields an array of two and `play` alone is a parse
// error.
var playStages = new Argument<string[]>("stages") { Description = "Scene names like b1, a stage file with its route beside it, or all.", Arity = ArgumentArity.OneOrMore };
var playSeed = new Option<int>("--seed") { Description = "The world's seed.", DefaultValueFactory = _ => 1 };
var playVerbose = new Option<bool>("--verbose") { Description = "Prints every decision." };
var play = new Command("play", "The playtester: plays each stage from a fresh save with keys alone, a line each.") { playStages, playSeed, playVerbose };
play.SetAction(r => Lanternfall.Workbench.Playtester.PlayVerb.Run(r.GetValue(playStages)!, r.GetValue(playSeed), r.GetValue(playVerbose), Console.Out));
root.Subcommands.Add(play);

// Verbs must be added before this point to be recognised. A parse error is reported without
// running an action and gives a non-zero exit code.
return root.Parse(args).Invoke();
