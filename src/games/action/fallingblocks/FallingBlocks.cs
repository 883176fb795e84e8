/*
 * Lists the game's four scenes, all built by FallingBlocksScene.Build, and names the high score
 * key as stored data. Entry derives the settings that differ from the scene's name.
 */
namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Fill rows with falling shapes. One eye sees the shapes, the other the tower they fall into.</summary>
public sealed class FallingBlocks : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys => [StoredKey.Exact(RowClearModel.HighScoreKey)];

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry("RowClear", "红绿落块消除"),
            Entry("RowClearFuse", "红蓝落块消除"),
            Entry("RowClearVR", "VR红绿落块消除"),
            Entry("RowClearFuseVR", "VR红蓝落块消除"),
        ];

    /// <summary>
    /// The name is more than a label: "RowClearFuseVR" gives red and blue glasses and needs a
    /// gamepad, "RowClear" neither. Both tests heed case, so renaming a scene can change its
    /// settings.
    /// </summary>
    private static SceneEntry Entry(string name, string title)
    {
        var glasses = name.Contains("Fuse", StringComparison.Ordinal) ? Glasses.RedBlue : Glasses.RedGreen;
        return new(name, title, FallingBlocksScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            NeedsGamepad = name.Contains("VR", StringComparison.Ordinal),
            Course = new(Cover: "puzzle-piece", HowTo: "左右移动、转一转落下的方块，填满一整行就能消除")
            {
                Difficulty = 2,
            },
        };
    }
}
