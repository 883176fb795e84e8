namespace Lumora.Games.Jumpers.RainbowJumper;

/// <summary>Hold to keep bouncing up from bar to bar of the sliding rainbow lines; the longer the climb, the higher the score.</summary>
public sealed class RainbowJumper : IGame
{
    /// <summary>Five players and their start platforms in rainbow colours, with a trail.</summary>
    public const string RainbowScene = "ZazevizAvezive";

    /// <summary>Player, start platform and bars each red or blue.</summary>
    public const string TwoColourScene = "DuzuZuvo";

    private const string HowTo = "按住屏幕，小球碰到彩条就再跳；穿过空隙往上爬，别掉下去，也别被带出两边";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(RainbowScene, "彩虹跳跳", Glasses.None), Entry(TwoColourScene, "红蓝彩虹跳跳", Glasses.RedBlue)];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, RainbowJumperScene.Build)
        {
            Glasses = glasses,
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "rainbow", HowTo: HowTo),
        };
}
