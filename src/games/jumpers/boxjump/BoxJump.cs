namespace Lumora.Games.Jumpers.BoxJump;

/// <summary>Hold to crouch, let go to leap from box to box; a landing in the middle doubles the reward.</summary>
public sealed class BoxJump : IGame
{
    public const string SceneName = "DozoReru";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "方块跳一跳", BoxJumpScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "wrapped-gift", HowTo: "按住屏幕蓄力，松手跳到下一个盒子上，跳到正中间奖励翻倍"),
                Menu = new() { SideLabels = ["得分", "蓄力"] },
            },
        ];
}
