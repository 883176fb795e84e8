/*
 * Wraps the Label on its own node with setters for text and whole numbers and with colour and
 * alpha tweens.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>A text of the drift game's panels.</summary>
public sealed class DriftText : DriftComponent
{
    private Label? _textComponent;

    /// <summary>
    /// Looked up on first use and kept, so the text can be set before OnCreate has run.
    /// </summary>
    public Label TextComponent => _textComponent ??= Node.Get<Label>()!;

    public Label GetTextComponent() => TextComponent;

    public void SetText(string text) => TextComponent.Text = text;

    public void SetText(int number) => SetText(number.ToString(CultureInfo.InvariantCulture));

    public Tween TweenColor(Color to, float duration) => TextComponent.TweenColor(to, duration);

    public Tween TweenFade(float to, float duration) => TextComponent.TweenAlpha(to, duration);

    protected override void OnCreate() => _textComponent ??= Node.Get<Label>();
}
