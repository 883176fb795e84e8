/*
 * Lays a word out as a centred row of letter sprites and picks the one the player must supply. The
 * other letters get random colours, while the chosen one keeps its renderer's own colour and is
 * returned to the caller.
 */
namespace Lumora.Games.Board.Stickers;

/// <summary>A word in coloured letters, one of which is a sticker's target.</summary>
public sealed class StickersWordConfig : Component
{
    private const float LetterGap = 0.1f;
    private const float WordScale = 1.5f;

    private static readonly Color[] Colors =
    [
        new(0, 1, 0),
        new(1, 0.92156863f, 0.015686275f),
        new(0, 1, 1),
        new(0.5f, 0.5f, 0.5f),
        new(1, 0.5f, 0),
        new(0.5f, 0, 1),
        new(0, 0.5f, 1),
        new(0.6f, 0.3f, 0.1f),
    ];

    public static Sprite? GetSprite(char s)
    {
        if (s == char.ToUpperInvariant(s))
            Log.Info($"字母{s}大写了！");
        // Lower-cases the key, so 'A' and 'a' share a sprite; a character without an entry gives
        // null.
        return StickersArt.Letters.GetValueOrDefault(char.ToLowerInvariant(s));
    }

    /// <summary>Builds the letters and answers the target, which is an inner letter where the word has one.</summary>
    public SpriteRenderer CreateWordSprite(string word)
    {
        var letters = word.Select(s => Node.AddChild($"{s}").Add(new SpriteRenderer(GetSprite(s)))).ToList();
        // The upper bound is exclusive: four letters allow index 1 or 2, and two letters give
        // index 1. The word needs at least two characters.
        var hidden = letters[letters.Count > 2 ? Rng.Range(1, letters.Count - 1) : 1];
        var places = new float[letters.Count];
        // Neighbouring centres lie half of both widths plus the gap apart: widths 0.4 and 0.6 give
        // 0.5 + 0.1 = 0.6.
        for (var k = 1; k < letters.Count; k++)
            places[k] = places[k - 1] + (Width(letters[k - 1]) + Width(letters[k])) / 2 + LetterGap;
        foreach (var (letter, x) in letters.Zip(places))
        {
            letter.At(x - places[^1] / 2, 0);
            if (letter != hidden)
                letter.Color = Rng.Pick(Colors);
        }
        this.Scaled(WordScale);
        return hidden;
    }

    private static float Width(SpriteRenderer letter) => letter.Sprite?.Size.X ?? 0;
}
