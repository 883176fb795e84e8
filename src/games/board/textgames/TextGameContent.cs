using System.Text.Json.Serialization;

namespace Lumora.Games.Board.TextGames;

/// <summary>The lines of both games, by skin and difficulty.</summary>
public sealed record TextGameContent(IReadOnlyList<TextGameContent.Skins> Skin)
{
    public const int ChineseSkin = 0;
    public const int LatinSkin = 1;

    /// <summary>Has names only: its sums are made in play.</summary>
    public const int SumSkin = 2;

    public static TextGameContent Load() => Package.ReadJson("lines.json", TextGamesJson.Default.TextGameContent);

    public sealed record Skins(string Name, IReadOnlyList<Difficulty> Difficulty);

    public sealed record Difficulty(string Name, List<Item> Item);

    /// <param name="Name">The line, which is also the answer.</param>
    /// <param name="Meaning">Its explanation or translation.</param>
    /// <param name="Provenance">Its source.</param>
    public sealed record Item(
        string Name,
        [property: JsonPropertyName("connet")] string Meaning = "",
        string Provenance = ""
    );
}
