namespace Lumora.Games.Findpicture.PlaneAlliance;

/// <summary>Planes drop from the sky, all alike but one: tap the odd plane before it falls out of sight.</summary>
public sealed class PlaneAlliance : IGame
{
    public const string SceneName = "PlaneAlliance";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红绿飞机找不同", PlaneAllianceScene.Build)
            {
                Glasses = Glasses.RedGreen,
                Category = Glasses.RedGreen.Category,
                PlaysMusic = true,
                Course = new(Cover: "small-airplane", HowTo: "飞机一架架落下来，只有一架不一样，在它掉出去之前点它"),
            },
        ];
}
