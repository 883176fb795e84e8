/*
 * Lists the puzzle as one scene, with menu skins named in the order of SkinsList, because the
 * chosen skin is used as an index into that list; the one side label goes with value 0, where
 * SlidingGrid writes the time.
 */
namespace Lumora.Games.Board.SlidingPicture;

/// <summary>Slide fifteen tiles through the gap until the picture is whole again.</summary>
public sealed class SlidingPicture : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new("Merrypuzzle", "欢乐滑块拼图", SlidingPictureScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new("framed-picture", "点击空格旁边的图块，把图画拼回原样") { Difficulty = 3 },
                Menu = new()
                {
                    Skins = [.. SlidingPictureArt.SkinsList.Select(skin => skin.Name)],
                    SkinsCaption = "图画",
                    SideLabels = ["用时"],
                },
                PlaysMusic = true,
            },
        ];
}
