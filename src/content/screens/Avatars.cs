/*
 * Turns a fixed list of animals into avatar paths and into the recipes that paint them, each
 * animal on a pale disc. Paths and Animals run in parallel, so one index serves both.
 */
namespace Lumora.Content;

/// <summary>The head pictures that a user may choose from.</summary>
public sealed class Avatars : IContentSource
{
    private const int Side = 256;

    /// <summary>
    /// Has to stand above Paths, as static initialisers run in textual order. Renaming an entry
    /// changes a path that accounts have stored, and moving the first changes a new user's avatar.
    /// </summary>
    private static readonly string[] Animals =
    [
        "bear",
        "rabbit-face",
        "cat-face",
        "dog-face",
        "panda",
        "fox",
        "tiger-face",
        "koala",
        "lion",
        "frog",
        "monkey-face",
        "unicorn",
    ];
    /// <summary>
    /// Used in rotation: the sixth animal, the fox, gets orange again.
    /// </summary>
    private static readonly Color[] Grounds = [Theme.Orange, Theme.Blue, Theme.Green, Theme.Violet, Theme.Pink];

    /// <summary>Stored with the accounts. The first is a new user's.</summary>
    public static IReadOnlyList<string> Paths { get; } = [.. Animals.Select(animal => $"/Texture/Avatar/{animal}.png")];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        Paths.Select(
            (path, index) =>
                Recipe.Png(
                    path,
                    Side,
                    Side,
                    pen =>
                    {
                        pen.Circle(Side / 2f, Side / 2f, Side / 2f, Grounds[index % Grounds.Length].Lighter(0.7f));
                        pen.Picture(Animals[index], Side / 2f, Side / 2f, Side * 0.74f);
                    }
                )
        );
}
