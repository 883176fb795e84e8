/*
 * Makes its entries anew at each enumeration, named from Course1 upwards; a count of 0 gives none
 * and a negative one throws.
 */
namespace Lumora.Screens;

/// <summary>So many empty courses in one module.</summary>
internal sealed class BareCourses(string module, int count) : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        Enumerable
            .Range(1, count)
            .Select(n => new SceneEntry($"Course{n}", $"第{n}课", _ => { })
            {
                Course = new("red-apple", "看着苹果") { Module = module },
            });
}
