namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>Turn a little shape round a pipe and slip it through the gates of its own shape as rings of gates come down.</summary>
public sealed class ShapeTunnel : IGame
{
    public const string SceneName = "ZizuzIzuzor";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "形状隧道", ShapeTunnelScene.Build)
            {
                Category = TrainingCategory.FineVision,
                Course = new(Cover: "gem-stone", HowTo: "左右拖动转圈，钻进和自己形状一样的门"),
            },
        ];
}
