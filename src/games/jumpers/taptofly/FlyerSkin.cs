namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>One of the three looks of the game, each with its menu scene and its game scene.</summary>
/// <param name="Word">The words that the scene names begin with, and its settings keys too.</param>
public sealed record FlyerSkin(string Word, string Cover, Glasses Glasses)
{
    public static readonly FlyerSkin Carpet = new("RerudaVezev", "man-genie", Glasses.None);
    public static readonly FlyerSkin Bird = new("VudorOvuved", "bird", Glasses.None);
    public static readonly FlyerSkin Bee = new("RuzoriridOviduzor", "honeybee", Glasses.RedGreen);

    public static IReadOnlyList<FlyerSkin> All { get; } = [Carpet, Bird, Bee];

    public string MenuScene => Word + "Menu";
    public string GameScene => Word + "Game";
}
