/*
 * Offers three scenes that share one builder and differ only in name, title, glasses and category.
 * The names also matter at run time: the manager searches the active scene's name for them to
 * choose the ball's colours and the camera breathing, and starts its stored keys with that name.
 */
namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>Steer a ball up a zig-zag corridor: each tap turns it the other way; coins buy other balls.</summary>
public sealed class ZigZagBall : IGame
{
    public const string PlainName = "DeruZevidiz";
    public const string RedBlueName = "RazevIdivuduzu";
    public const string RedGreenName = "DuzozAvu";

    private const string HowTo = "点一下，小球就转向；沿着弯弯的走廊往上走，别碰到墙";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(PlainName, "之字小球", Glasses.None),
            Entry(RedBlueName, "红蓝之字小球", Glasses.RedBlue),
            Entry(RedGreenName, "红绿之字小球", Glasses.RedGreen),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, ZigZagBallScene.Build)
        {
            Glasses = glasses,
            Category = glasses == Glasses.None ? TrainingCategory.FineVision : glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "soccer-ball", HowTo: HowTo),
        };
}
