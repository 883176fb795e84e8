/*
 * Lists the game's six scenes, a menu and a flight for each of the three glasses settings. The
 * menus share one build method and the flights another, so what differs between skins at run time
 * is decided by comparing the active scene's name with the constants here.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>Steer a spaceship down a corridor past closing doors and blinking lasers, catching extra lives.</summary>
public sealed class SpacePilot : IGame
{
    public const string PlainMenu = "ZivezizIvidiVover";
    /// <summary>
    /// The flight names also begin the keys under which scores are saved, so renaming one leaves
    /// its old scores behind.
    /// </summary>
    public const string PlainGame = "ZivezizIvidiVoverGame";
    public const string RedBlueMenu = "Derov";
    public const string RedBlueGame = "DerovGame";
    /// <summary>
    /// Must remain part of RedGreenGame's text: the controller recolours lasers where the scene
    /// name contains it.
    /// </summary>
    public const string RedGreenMenu = "VuzeZidev";
    public const string RedGreenGame = "VuzeZidevGame";

    private const string HowTo = "按住左下角的摇杆移动飞船，躲开门和激光，吃到爱心加一条命";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Menu(PlainMenu, "太空飞船", Glasses.None),
            Game(PlainGame, "太空飞船闯关", Glasses.None),
            Menu(RedBlueMenu, "红蓝太空飞船", Glasses.RedBlue),
            Game(RedBlueGame, "红蓝太空飞船闯关", Glasses.RedBlue),
            Menu(RedGreenMenu, "红绿太空飞船", Glasses.RedGreen),
            Game(RedGreenGame, "红绿太空飞船闯关", Glasses.RedGreen),
        ];

    private static SceneEntry Menu(string name, string title, Glasses glasses) =>
        new(name, title, SpacePilotMenuScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "rocket", HowTo: HowTo),
        };

    private static SceneEntry Game(string name, string title, Glasses glasses) =>
        new(name, title, SpacePilotScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "flying-saucer", HowTo: HowTo),
        };
}
