using Lumora.Bench;

// Usage: bench [LOAD ...]; all of them by default. Times are in multiples of the floor.
(string Name, Action<Scene> Build)[] loads =
[
    ("sprites-200", scene => Loads.Sprites(scene, 200)),
    ("sprites-2000", scene => Loads.Sprites(scene, 2_000)),
    ("sprites-20000", scene => Loads.Sprites(scene, 20_000)),
    ("circles-500", scene => Loads.Circles(scene, 500)),
    ("cubes-200", scene => Loads.Cubes(scene, 200)),
    ("cubes-1000", scene => Loads.Cubes(scene, 1_000)),
    ("cubes-2000", scene => Loads.Cubes(scene, 2_000)),
    ("cubes-20000", scene => Loads.Cubes(scene, 20_000)),
];

using var window = new Window();
Console.WriteLine($"{"load", -16}{"floor ms", 10}{"median", 10}{"95 %", 10}{"update", 10}{"bytes", 10}");
foreach (var (name, build) in loads.Where(load => args.Length == 0 || args.Contains(load.Name)))
{
    var (floor, median, slow, update, bytes) = Measurement.Of(window, build);
    Console.WriteLine(
        $"{name, -16}{floor, 10:F2}{median / floor, 10:F2}{slow / floor, 10:F2}{update / floor, 10:F2}{bytes, 10}"
    );
}
