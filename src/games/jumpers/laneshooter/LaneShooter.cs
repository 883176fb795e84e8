/*
 * Registers three scenes that share one builder and differ in name, title and glasses; the headset
 * entry also requires a gamepad.
 */
namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>Move up and down between lanes, shoot the monsters, collect chests and weapons, and keep off the rocks.</summary>
public sealed class LaneShooter : IGame
{
    /// <summary>
    /// LaneShooterColours searches the active scene's name for this text to choose green over blue,
    /// so the headset scene's name must go on containing it.
    /// </summary>
    public const string RedGreenScene = "VuriviZoduzevi";
    public const string RedBlueScene = "LaneShooterRedBlue";
    public const string HeadsetScene = "VuriviZoduzeviVR";

    private const string HowTo = "上下换道，按空格发射：打怪兽、收宝箱和武器，别撞上石头";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(RedGreenScene, "红绿闯关射击", Glasses.RedGreen),
            Entry(RedBlueScene, "红蓝闯关射击", Glasses.RedBlue),
            Entry(HeadsetScene, "VR红绿闯关射击", Glasses.RedGreen) with
            {
                NeedsGamepad = true,
            },
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, LaneShooterScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "alien-monster", HowTo: HowTo),
        };
}
