/*
 * Fills four labels with the stats of the character at a given index, taken from the settings on
 * each call.
 */
namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The stats window of the character select: health, damage, recoil and bullet speed.</summary>
public sealed class ArenaDuelCharacterSelectStats : Component
{
    public required ArenaDuelMenuSettings Settings { get; init; }
    public required Label HealthText { get; set; }
    public required Label DamageText { get; set; }
    public required Label SpeedText { get; set; }
    public required Label BulSpeedText { get; set; }
    public IReadOnlyList<ArenaDuelCharacter> Chars { get; set; } = [];

    /// <summary>
    /// The index must lie within Settings.Characters, otherwise the lookup throws before a label
    /// changes.
    /// </summary>
    public void ChangeTexts(int index)
    {
        Chars = Settings.Characters;
        var character = Chars[index];
        HealthText.Text = Number(character.MaxHealth);
        DamageText.Text = Number(character.BulletDamage);
        SpeedText.Text = Number(character.Speed);
        BulSpeedText.Text = Number(character.BulletSpeed);
    }

    /// <summary>
    /// Seven significant digits with a point as the decimal sign in any system language: 220 gives
    /// "220" and 9.5 gives "9.5".
    /// </summary>
    private static string Number(float value) =>
        value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
}
