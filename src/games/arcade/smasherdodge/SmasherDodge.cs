namespace Lumora.Games.Arcade.SmasherDodge;

/// <summary>
/// Dodge the smashers: the lanes open, and before the countdown ends the character must stand in the lane with the widest
/// gap, or the smashers come down on it.
/// </summary>
public sealed class SmasherDodge : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry("EvasiveVegetable", "躲避粉碎机", Glasses.None),
            Entry("ClimbingArgali", "红蓝躲避粉碎机", Glasses.RedBlue),
            Entry("HamsterLooksNest", "红绿躲避粉碎机", Glasses.RedGreen),
            Entry("ClimbingArgaliVR", "VR红蓝躲避粉碎机", Glasses.RedBlue),
            Entry("HamsterLooksNestVR", "VR红绿躲避粉碎机", Glasses.RedGreen),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, SmasherDodgeScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            NeedsGamepad = name.Contains("VR", StringComparison.Ordinal),
            Course = new(Cover: "hammer", HowTo: "倒数结束前，左右移到缝隙最宽的那一列，躲开落下的粉碎机"),
        };
}
