namespace Lumora.Games.Board.Stickers;

public static class StickerWords
{
    public static string[] Load() => Package.ReadJson("words.json", StickersJson.Default.StringArray);

    /// <summary>
    /// Words that share no inner letter. A sticker fits only its own word, so two alike would leave the player guessing.
    /// </summary>
    public static List<string> Draw(IEnumerable<string> words, RandomSource random)
    {
        List<string> drawn = [];
        HashSet<char> taken = [];
        foreach (var word in random.Shuffled(words))
        {
            if (taken.Overlaps(word[1..^1]))
                continue;
            taken.UnionWith(word[1..^1]);
            drawn.Add(word);
        }
        return drawn;
    }
}
