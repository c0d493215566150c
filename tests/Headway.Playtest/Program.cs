/*
 * Runs the one verb that the command line's words select and turns its result into the exit code.
 * A verb answers true or false; null means that no pattern matched, and prints the usage.
 */
using System.Globalization;
using Headway.Desktop;
using Headway.Playtest;

const string Usage = """
    journey GROUP|all [--only NAME] [--watch]
    gallery DIR [--only NAME] [--lang CODE] [--size WxH] [--quality 0-5]
    bench [--only NAME] [--line LEVEL] [--sampled FRAMES] [--slowest N]
    drawing
    census [--at SECONDS,...] [--quality 0-5] [--detailed 1] [--moving 1] [--hidden 1]
    monkey [--seed N] [--minutes M]
    texts [--only NAME] [--size WxH]
    device --phrase RAW --short-phrase RAW [--only NAME]
    unplaced
    icons DIR
    click-plan
    trace [--seed N] [--window]
    kills [--count N] [--seed N]
    """;

GameWindow.PrepareProcess();
var options = new Options(args);
// Patterns match the exact number of words, so "icons" without a folder falls through to null.
// Bench, drawing, census and device have --window appended to their named options, whether or not
// it was given.
bool? passed = options.Words switch
{
    ["journey", var group] => ScriptVerbs.Journey(group, options),
    ["gallery", var folder] => ScriptVerbs.Gallery(folder, options),
    ["bench" or "drawing" or "census"] => ScriptVerbs.Errand(options.Words[0], new Options([.. options.Named, "--window"])),
    ["device"] => ScriptVerbs.Errand("device", new Options([.. options.Named, "--window", "--device"])),
    ["monkey" or "click-plan" or "trace"] => ScriptVerbs.Errand(options.Words[0], options),
    ["texts"] => ScriptVerbs.Texts(options),
    ["kills"] => KillVerb.Run(options),
    ["unplaced"] => UnplacedVerb.Run(),
    ["icons", var folder] => IconsVerb.Run(folder),
    ["run", var name, var run, var folder] =>
        ScriptVerbs.Run(name, int.Parse(run, CultureInfo.InvariantCulture), folder, options),
    _ => null,
};
if (passed is null) Console.Error.WriteLine(Usage);
// A pass still returns Environment.ExitCode, which Bench sets to 1 when a figure is over its
// limit; false and null both give 1.
return passed is true ? Environment.ExitCode : 1;
