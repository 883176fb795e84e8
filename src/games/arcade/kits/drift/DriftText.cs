using System.Globalization;

namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A text of the drift game's panels.</summary>
public sealed class DriftText : DriftComponent
{
    private Label? _textComponent;

    public Label TextComponent => _textComponent ??= Node.Get<Label>()!;

    public Label GetTextComponent() => TextComponent;

    public void SetText(string text) => TextComponent.Text = text;

    public void SetText(int number) => SetText(number.ToString(CultureInfo.InvariantCulture));

    public Tween TweenColor(Color to, float duration) => TextComponent.TweenColor(to, duration);

    public Tween TweenFade(float to, float duration) => TextComponent.TweenAlpha(to, duration);

    /// <summary>Types the text letter by letter; a tag appears whole, so rich text stays well formed.</summary>
    public Tween TweenText(string to, float duration)
    {
        var stops = LetterStops(to);
        return this.TweenValue(0, stops.Count, duration, shown => TextComponent.Text = to[..stops[(int)shown]]);
    }

    protected override void OnCreate() => _textComponent ??= Node.Get<Label>();

    /// <summary>The lengths of the text after 0, 1, 2 ... visible letters, with any tags that follow taken in.</summary>
    private static List<int> LetterStops(string text)
    {
        var stops = new List<int>();
        var at = 0;
        while (true)
        {
            while (at < text.Length && text[at] == '<' && text.IndexOf('>', at) is var end and >= 0)
                at = end + 1;
            stops.Add(at);
            if (at >= text.Length)
                return stops;
            at++;
        }
    }
}
