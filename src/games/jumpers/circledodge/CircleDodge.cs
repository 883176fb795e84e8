namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>A rocket circles a space portal; one tap turns it the other way, past the rocks and towards the stars.</summary>
public sealed class CircleDodge : IGame
{
    public const string PlainScene = "VodaduVavezezo";
    public const string RedBlueScene = "ZidavadiZuvuri";
    public const string RedGreenScene = "VododedurAvidaro";

    private const string HowTo = "点一下屏幕，火箭就掉头绕圈：躲开石头，接住星星";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(PlainScene, "火箭绕圈躲石头", Glasses.None),
            Entry(RedBlueScene, "红蓝火箭绕圈躲石头", Glasses.RedBlue),
            Entry(RedGreenScene, "红绿火箭绕圈躲石头", Glasses.RedGreen),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, CircleDodgeScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "rocket", HowTo: HowTo),
        };
}
