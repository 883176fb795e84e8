namespace Lumora.Games.Board.Tracing;

/// <summary>Write letters and digits stroke by stroke, through their numbered points.</summary>
public sealed class Tracing : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        [
            new("TraceLetters", "字母描一描", TracingScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "writing-hand", HowTo: "按住圆点，照着数字的顺序，一笔一笔描出字母和数字"),
                Menu = new() { Skins = ["字母", "数字"], Difficulties = ["有箭头", "没有箭头"] },
            },
        ];
}
