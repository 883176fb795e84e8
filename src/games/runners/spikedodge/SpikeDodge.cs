namespace Lumora.Games.Runners.SpikeDodge;

/// <summary>Cling to the walls of a deep well and tap to leap across before a spike slides into you.</summary>
public sealed class SpikeDodge : IGame
{
    public const string SceneName = "SpikeDodge";
    public const string RedBlueName = "SpikeDodgeZudararUrede";
    public const string RedGreenName = "SpikeDodgeVizizerevErivuvo";

    private const string HowTo = "点一下，小蜥蜴就跳到对面的墙上，躲开滑下来的尖刺";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(SceneName, "尖刺躲避", Glasses.None),
            Entry(RedBlueName, "红蓝尖刺躲避", Glasses.RedBlue),
            Entry(RedGreenName, "红绿尖刺躲避", Glasses.RedGreen),
        ];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, SpikeDodgeScene.Build)
        {
            Glasses = glasses,
            Category = glasses == Glasses.None ? TrainingCategory.FineVision : glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "lizard", HowTo: HowTo),
        };
}
