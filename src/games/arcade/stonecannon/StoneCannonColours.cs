namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>
/// Which side of the fight each eye sees in the red/green scene, by the stored level and difficulty choices; the plain
/// scene tints nothing.
/// </summary>
public static class StoneCannonColours
{
    public const string LevelKey = StoneCannonData.VariantScene + "LevelDropdown";
    public const string DifficultyKey = StoneCannonData.VariantScene + "DifficultyDropdown";
    public const string PlainSkinKey = StoneCannonData.PlainScene + "SkinsDropdown";
    public const string VariantSkinKey = StoneCannonData.VariantScene + "SkinsDropdown";

    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = Color.Bytes(2, 124, 87);

    /// <summary>The tint of the cannon and its bullets: white where the choices fall outside the table.</summary>
    public static Color CannonSide(int level, int difficulty) =>
        level switch
        {
            0 => difficulty == 0 ? Green : Red,
            1 => difficulty == 1 ? Green : Red,
            _ => Color.White,
        };

    /// <summary>The tint of the stones: none where the choices fall outside the table.</summary>
    public static Color? StoneSide(int level, int difficulty) =>
        level switch
        {
            0 => difficulty == 0 ? Red : Green,
            1 => difficulty == 1 ? Red : Green,
            _ => null,
        };

    public static Color CannonSide() => CannonSide(Prefs.GetInt(LevelKey), Prefs.GetInt(DifficultyKey));

    public static Color? StoneSide() => StoneSide(Prefs.GetInt(LevelKey), Prefs.GetInt(DifficultyKey));
}
