/*
 * Runs one sweep from the repository's root, which must be the current directory: it parses the
 * options, finds the project's suite, collects the mutants and then lists or tries them. The exit
 * code is 2 for a bad command line or project, 1 for a sweep that failed and 0 otherwise, even
 * when mutants survived.
 */
using Lumora.Mutants;

if (Options.Parse(args) is not { } options)
{
    Console.Error.WriteLine(Options.Usage);
    return 2;
}
var root = Directory.GetCurrentDirectory();
if (Suite.Find(root, options.Project) is not { } suite)
{
    Console.Error.WriteLine($"There is no project {options.Project} with a test suite under tests/.\n{Options.Usage}");
    return 2;
}
var sweep = new Sweep(root, suite, options);
var mutants = sweep.Mutants();
if (options.Again is { } again)
    Console.WriteLine($"{mutants.Count} of the {NamedMutants.Read(again).Count} mutants named in {again} are found.");
if (options.ListOnly)
{
    foreach (var mutant in mutants)
        Console.WriteLine(mutant);
    // Goes to standard error, so that the count stays out of a list redirected from standard
    // output.
    Console.Error.WriteLine($"{mutants.Count} mutants in {suite.Sources}.");
    return 0;
}
if (mutants.Count == 0)
{
    Console.Error.WriteLine($"No stated values in {suite.Sources} to change.");
    return 0;
}
try
{
    var result = sweep.Run(mutants, Console.Out);
    Console.WriteLine(
        $"{suite.Name}: {result.Counts()}, of {result.Total} in {result.Took:h\\:mm\\:ss}. The survivors are in "
            + Path.GetRelativePath(root, sweep.ReportFile)
    );
    return 0;
}
catch (SweepFailed failed)
{
    Console.Error.WriteLine(failed.Message);
    return 1;
}
