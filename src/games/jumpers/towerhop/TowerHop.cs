namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A ball hops on a tower of rings; turn the tower so that it breaks through the glass and misses the spikes.</summary>
public sealed class TowerHop : IGame
{
    public const string SceneName = "ZoroZidozo";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "旋转塔跳跳球", TowerHopScene.Build)
            {
                Category = TrainingCategory.FineVision,
                PlaysMusic = true,
                Course = new(Cover: "basketball", HowTo: "左右拖动转动高塔，让小球落在玻璃上砸穿它，别碰到尖刺"),
            },
        ];
}
