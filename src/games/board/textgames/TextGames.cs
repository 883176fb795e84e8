namespace Lumora.Games.Board.TextGames;

/// <summary>Two red/green games on one set of lines: put a shuffled line in order, or choose what fills its gaps.</summary>
public sealed class TextGames : IGame
{
    public const string LineScene = "TextLine";
    public const string SelectScene = "TextSelect";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(
                LineScene,
                "文字排排队",
                TextScenes.BuildLine,
                new("scroll", "把一个字拖到另一个字上交换位置，排成正确的顺序")
            ),
            Entry(
                SelectScene,
                "选字填空",
                TextScenes.BuildSelect,
                new("memo", "空格里少了什么？点一点正确的答案，也可以按方向键")
            ),
        ];

    private static SceneEntry Entry(string name, string title, Action<Scene> build, CourseEntry course) =>
        new(name, title, build)
        {
            Glasses = TextArt.Glasses,
            Category = TextArt.Glasses.Category,
            PlaysMusic = true,
            Course = course with { Difficulty = 2 },
        };
}
