/*
 * Bakes sound clips from their recipes, and exits with 0 when all went well, 1 when a clip failed
 * and 2 when nothing could be started.
 */
using Headway.Baker;

if (!Directory.Exists(Oven.Assets))
{
    Console.Error.WriteLine("Run the baker from the root of the repository.");
    return 2;
}

Recipe[] recipes =
[
    .. InterfaceSounds.Recipes, .. CabSounds.Recipes, .. WorldSounds.Recipes, .. TrainLoops.Recipes,
    .. DoorsAndHorns.Recipes, .. Weather.Recipes, .. Places.Recipes, .. Speech.Recipes, .. Songbook.Recipes,
];

// Every name is checked before baking begins.
if (args.FirstOrDefault(pattern => !recipes.Any(recipe => recipe.Matches(pattern))) is { } unknown)
{
    Console.Error.WriteLine($"No clip is named {unknown}.");
    return 2;
}

// Without arguments only stale clips are baked; a named one is baked regardless.
var wanted = recipes.Where(recipe => args.Length == 0 ? Oven.IsStale(recipe) : args.Any(recipe.Matches));
var failures = 0;
Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = 4 }, recipe =>
{
    try
    {
        Console.WriteLine(Oven.Bake(recipe));
    }
    catch (BakeException exception)
    {
        Console.Error.WriteLine($"{recipe.Path}: {exception.Message}");
        // Up to four recipes run at once, so a plain increment could lose a failure.
        Interlocked.Increment(ref failures);
    }
});
return failures == 0 ? 0 : 1;
