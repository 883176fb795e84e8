/*
 * Hooks the node's button or toggle once, at start, and from then on hands the key for its type to
 * the sound player at each click or change.
 */
namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>Gives a button or a toggle on its node the click sound of its kind.</summary>
public sealed class WaterBathButtonSoundEffect(
    WaterBathSound2D sound,
    WaterBathButtonSoundEffect.ButtonType type = WaterBathButtonSoundEffect.ButtonType.Normal
) : Component
{
    public enum ButtonType
    {
        Normal,
        Use,
        Coins,
    }

    public ButtonType Type { get; } = type;

    public string SoundKey =>
        Type switch
        {
            ButtonType.Normal => "Common:button",
            ButtonType.Use => "Common:newbutton",
            _ => "SFX:coins",
        };

    protected override void OnStart()
    {
        // The button is looked for first, so a node with both sounds only for the button, and one
        // with neither stays silent.
        if (Node.Get<Button>() is { } button)
            button.Clicked += () => sound.PlaySoundEffect(SoundKey);
        else if (Node.Get<Toggle>() is { } toggle)
            toggle.Changed += _ => sound.PlaySoundEffect(SoundKey);
    }
}
