namespace Lumora.Tour;

internal sealed record TourOptions
{
    public const string WorkerFlag = "--worker";

    public string Folder { get; init; } = "tour";
    public long Seed { get; init; } = 1;

    /// <summary>Scenes, games or families; none means all.</summary>
    public IReadOnlyList<string> Names { get; init; } = [];

    /// <summary>Also plays every course twice in one process.</summary>
    public bool Marathon { get; init; }

    /// <summary>Only logs in and measures the memory on the home page: quicker than the marathon, for comparing builds.</summary>
    public bool Home { get; init; }
    public bool IsWorker { get; init; }

    public static TourOptions? Parse(string[] args) =>
        args switch
        {
            [] => new(),
            [.. var rest, "--out", var folder] => Parse(rest) is { } o
                ? o with
                {
                    Folder = Path.GetFullPath(folder),
                }
                : null,
            [.. var rest, "--seed", var text] => long.TryParse(text, out var seed) && Parse(rest) is { } o
                ? o with
                {
                    Seed = seed,
                }
                : null,
            [.. var rest, "--marathon"] => Parse(rest) is { } o ? o with { Marathon = true } : null,
            [.. var rest, "--home"] => Parse(rest) is { } o ? o with { Home = true } : null,
            [.. var rest, WorkerFlag] => Parse(rest) is { } o ? o with { IsWorker = true } : null,
            [.. var rest, var name] => !name.StartsWith('-') && Parse(rest) is { } o
                ? o with
                {
                    Names = [.. o.Names, name],
                }
                : null,
        };
}
