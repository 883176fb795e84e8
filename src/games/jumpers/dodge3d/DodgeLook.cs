namespace Lumora.Games.Jumpers.Dodge3D;

/// <summary>One of the three looks of the game, each with a menu scene, a game scene and a headset scene.</summary>
/// <param name="Word">The word in its scene names, and the start of its settings keys.</param>
public sealed record DodgeLook(string Word, string Name, string Cover)
{
    public static readonly DodgeLook Garden = new("ZevevadIzeve", "花园", "four-leaf-clover");
    public static readonly DodgeLook Snow = new("VavadoRududov", "冰雪", "snowflake");
    public static readonly DodgeLook Space = new("RozuziZirur", "星空", "ringed-planet");

    public static IReadOnlyList<DodgeLook> All { get; } = [Garden, Snow, Space];

    public string MenuScene => Word + "Menu";
    public string GameScene => Word + "Game";
    public string VrScene => Word + "GameVR";

    /// <summary>The look of a scene, by the first of the words that its name contains.</summary>
    public static DodgeLook Of(string scene) =>
        scene.Contains(Garden.Word, StringComparison.Ordinal) ? Garden
        : scene.Contains(Snow.Word, StringComparison.Ordinal) ? Snow
        : Space;

    /// <summary>The third look's game scene is played through red/green glasses; its headset scene is not.</summary>
    public static bool IsRedGreen(string scene) =>
        scene.Contains(Space.Word, StringComparison.Ordinal) && !scene.Contains("VR", StringComparison.Ordinal);
}
