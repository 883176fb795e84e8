/*
 * Lists the drawing game's scenes: a menu, then one scene for each skin, with the skin's index as
 * the end of its key, so skin 0 is DrawingAndColoring0.
 */
namespace Lumora.Games.Match.Drawing;

/// <summary>Colour in pictures, draw with pens, crayons, brushes and rollers, and stamp pictures on the page.</summary>
public sealed class DrawingAndColoring : IGame
{
    /// <summary>
    /// SkinKey and the scene keys are built from this, so a new value renames them together.
    /// </summary>
    public const string MenuScene = "DrawingAndColoring";
    public const string SkinKey = MenuScene + "SkinsDropdown";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(MenuScene, "涂色画板", DrawingAndColoringMenuScene.Build)
            {
                // The menu and the page scenes take the same category, so change both together.
                Category = Glasses.None.Category,
                PlaysMusic = true,
                Course = new(Cover: "crayon", HowTo: "选一支笔或油漆桶，点一下图画里的一块就能涂上颜色"),
                Menu = new() { Skins = DrawingPages.SkinNames },
            },
            .. DrawingPages.SkinNames.Select(
                (name, skin) =>
                    new SceneEntry(
                        $"{MenuScene}{skin}",
                        $"涂色画板·{name}",
                        scene => DrawingAndColoringScene.Build(scene, skin)
                    )
                    {
                        Category = Glasses.None.Category,
                        PlaysMusic = true,
                    }
            ),
        ];
}
