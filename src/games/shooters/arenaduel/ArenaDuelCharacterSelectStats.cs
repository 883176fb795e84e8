namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The stats window of the character select: health, damage, recoil and bullet speed.</summary>
public sealed class ArenaDuelCharacterSelectStats : Component
{
    public required Label healthText;
    public required Label damageText;
    public required Label speedText;
    public required Label bulSpeedText;
    public IReadOnlyList<ArenaDuelScriptableCharacter> Chars = [];

    public void ChangeTexts(int index)
    {
        Chars = ArenaDuelMenuSettings.Instance.scriptableCharacters;
        var character = Chars[index];
        healthText.Text = Number(character.maxHealth);
        damageText.Text = Number(character.bulletDamage);
        speedText.Text = Number(character.speed);
        bulSpeedText.Text = Number(character.bulletSpeed);
    }

    private static string Number(float value) =>
        value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);
}
