namespace Lumora.Games.Findpicture.FloorClimb;

/// <summary>Floor after floor, tap every item that shows the target before the clock runs out.</summary>
public sealed class FloorClimb : IGame
{
    public const string SceneName = "FloorClimb";
    public const string BigSceneName = "FloorClimbBig";

    public IEnumerable<SceneEntry> Scenes =>
        [Entry(SceneName, "红绿层层找", Glasses.RedGreen), Entry(BigSceneName, "红蓝层层找", Glasses.RedBlue)];

    private static SceneEntry Entry(string name, string title, Glasses glasses) =>
        new(name, title, FloorClimbScene.Build)
        {
            Glasses = glasses,
            PrescribedColours = Prescribed(glasses),
            Category = glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "office-building", HowTo: "找到所有和上面一样的图片，点完就上一层楼"),
        };

    /// <summary>Every other background, the tinted pictures' edges on it, and the over panel's colours in the blue copy.</summary>
    private static PrescribedColours Prescribed(Glasses glasses) =>
        new(
            "The rules give every other item a background of (1, 37/255, 1), under pictures in both tints, and the red/blue "
                + "copy's over panel an orange win and a violet loss",
            [
                FloorClimbGameManager.OddBackground,
                .. new[] { glasses.FirstTint, glasses.SecondTint }.SelectMany(tint =>
                    Enumerable
                        .Range(1, Blends - 1)
                        .Select(step => Color.Lerp(tint, FloorClimbGameManager.OddBackground, (float)step / Blends))
                ),
                .. FloorClimbGameManager.BigColours,
            ]
        );

    private const int Blends = 10;
}
