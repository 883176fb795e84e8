/*
 * Lists the scenes of one game in three looks, each with a menu, a game and a headset scene. An
 * entry holds a callback rather than a built scene: menus go to TapToFlyMenuScene.Build, games and
 * headset scenes to TapToFlyScene.Build, with the look passed along. A headset entry starts as a
 * game entry and changes only what differs.
 */
namespace Lumora.Games.Jumpers.TapToFly;

/// <summary>Tap to keep a flyer in the air between the columns that scroll towards it, and catch the stars in the gaps.</summary>
public sealed class TapToFly : IGame
{
    /// <summary>
    /// RerudaVezevPlayerControl.BestKeyFor looks for "VR" and then for a skin's Word inside a scene
    /// name, so renaming a scene can move its best count to another key.
    /// </summary>
    public const string CarpetMenu = "RerudaVezevMenu";
    public const string CarpetGame = "RerudaVezevGame";
    public const string BirdMenu = "VudorOvuvedMenu";
    public const string BirdGame = "VudorOvuvedGame";
    public const string BeeMenu = "RuzoriridOviduzorMenu";
    public const string BeeGame = "RuzoriridOviduzorGame";
    public const string CarpetVr = "RerudaVezevGameVR";
    public const string BirdVr = "VudorOvuvedGameVR";
    public const string BeeVr = "RuzoriridOviduzorGameVR";

    private const string HowTo = "点一下屏幕就往上飞：从柱子的空隙中穿过，接住星星";

    /// <summary>
    /// One prefix for each skin, so a settings key that starts with no skin's Word is not covered
    /// here.
    /// </summary>
    public IReadOnlyList<StoredKey> StoredKeys => [.. FlyerSkin.All.Select(skin => StoredKey.Prefix(skin.Word))];

    public IEnumerable<SceneEntry> Scenes =>
        [
            Menu(CarpetMenu, "魔毯飞行", FlyerSkin.Carpet),
            Game(CarpetGame, "魔毯飞行游戏", FlyerSkin.Carpet),
            Menu(BirdMenu, "小鸟飞行", FlyerSkin.Bird),
            Game(BirdGame, "小鸟飞行游戏", FlyerSkin.Bird),
            Menu(BeeMenu, "红绿蜜蜂飞行", FlyerSkin.Bee),
            Game(BeeGame, "红绿蜜蜂飞行游戏", FlyerSkin.Bee),
            Vr(CarpetVr, "VR魔毯飞行", FlyerSkin.Carpet),
            Vr(BirdVr, "VR小鸟飞行", FlyerSkin.Bird),
            Vr(BeeVr, "VR红绿蜜蜂飞行", FlyerSkin.Bee),
        ];

    private static SceneEntry Menu(string name, string title, FlyerSkin skin) =>
        new(name, title, scene => TapToFlyMenuScene.Build(scene, skin))
        {
            Glasses = skin.Glasses,
            Category = skin.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: skin.Cover, HowTo: HowTo),
        };

    // Reached from its menu scene only.
    private static SceneEntry Game(string name, string title, FlyerSkin skin) =>
        new(name, title, scene => TapToFlyScene.Build(scene, skin))
        {
            Glasses = skin.Glasses,
            Category = skin.Glasses.Category,
            PlaysMusic = true,
        };

    /// <summary>
    /// The copy keeps Game's build callback; Course has to be given here because Game sets none.
    /// </summary>
    private static SceneEntry Vr(string name, string title, FlyerSkin skin) =>
        Game(name, title, skin) with
        {
            NeedsGamepad = true,
            Course = new(Cover: skin.Cover, HowTo: "按手柄上的任意一个按键就往上飞：从柱子的空隙中穿过，接住星星"),
        };
}
