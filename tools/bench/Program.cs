using Lumora.Bench;

// Usage: bench [--pictures DIR] [--rough] [LOAD ...]; all of them by default. Each load is drawn by the engine and by hand with Raylib, in turns,
// in the same window. Times are in milliseconds; "median" is that of the quickest round, and "x" the median over the
// rounds of the engine's median over the hand-drawn one's in the round beside it. With --pictures,
// the engine's first frame with time held still and the hand-drawn last frame are kept there as LOAD-engine.png and
// LOAD-by-hand.png. --rough draws the engine's loads at low quality, without smoothed edges, as the hand-drawn ones are.
(string Name, Action<Scene> Build, Func<IFrames>? ByHand)[] loads =
[
    ("sprites-200", scene => Loads.Sprites(scene, 200), () => new HandDrawnSprites(200)),
    ("sprites-2000", scene => Loads.Sprites(scene, 2_000), () => new HandDrawnSprites(2_000)),
    ("sprites-20000", scene => Loads.Sprites(scene, 20_000), () => new HandDrawnSprites(20_000)),
    ("circles-500", scene => Loads.Circles(scene, 500), () => new HandDrawnCircles(500)),
    ("cubes-200", scene => Loads.Cubes(scene, 200), () => new HandDrawnCubes(200)),
    ("cubes-1000", scene => Loads.Cubes(scene, 1_000), () => new HandDrawnCubes(1_000)),
    ("cubes-2000", scene => Loads.Cubes(scene, 2_000), () => new HandDrawnCubes(2_000)),
    ("cubes-20000", scene => Loads.Cubes(scene, 20_000), () => new HandDrawnCubes(20_000)),
];

var pictures = args.SkipWhile(arg => arg != "--pictures").Skip(1).FirstOrDefault();
var rough = args.Contains("--rough");
var chosen = args.Where(arg => arg is not ("--pictures" or "--rough") && arg != pictures).ToArray();
using var window = new Window();
Console.WriteLine($"{"", -16}{"", 9}{"engine", -30}{"by hand", -21}{"engine / by hand", -16}");
Console.WriteLine(
    $"{"load", -16}{"floor", 9}{"median", 10}{"95 %", 10}{"update", 10}{"median", 10}{"95 %", 10}{"update", 10}{"x", 8}{"95 % x", 8}{"bytes", 10}"
);
foreach (var (name, build, byHand) in loads.Where(load => chosen.Length == 0 || chosen.Contains(load.Name)))
{
    void Build(Scene scene)
    {
        build(scene);
        Display.Quality = rough ? Quality.Low : Quality.High;
    }
    using var engine = new EngineFrames(window, Build);
    using var peer = byHand?.Invoke();
    var figures = Measurement.Of(window, peer is null ? [engine] : [engine, peer]);
    var (mine, theirs) = (figures[0], figures.Length > 1 ? figures[1] : null);
    var line = $"{name, -16}{mine.Floor, 9:F2}{mine.Median, 10:F2}{mine.Slow, 10:F2}{mine.Update, 10:F2}";
    line += theirs is null
        ? $"{"-", 10}{"-", 10}{"-", 10}{"-", 8}{"-", 8}"
        : $"{theirs.Median, 10:F2}{theirs.Slow, 10:F2}{theirs.Update, 10:F2}{mine.Against(theirs), 8:F2}{mine.Slow / theirs.Slow, 8:F2}";
    Console.WriteLine($"{line}{mine.Bytes, 10}");
    if (pictures is null)
        continue;
    Directory.CreateDirectory(pictures);
    if (peer is not null)
        Keep(peer, $"{name}-by-hand.png");
    // The engine's picture is of the load's first frame, with time held still, so that two builds' pictures can be
    // compared byte for byte.
    engine.Dispose();
    using var still = new EngineFrames(window, Build);
    Time.Scale = 0;
    still.Step();
    Keep(still, $"{name}-engine.png");
}

void Keep(IFrames load, string file)
{
    load.Draw();
    File.WriteAllBytes(Path.Combine(pictures, file), window.Capture().EncodePng());
}
