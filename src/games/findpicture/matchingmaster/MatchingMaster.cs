namespace Lumora.Games.Findpicture.MatchingMaster;

/// <summary>Pictures lie scattered over the field: tap every one that is the same as the shown picture.</summary>
public sealed class MatchingMaster : IGame
{
    public const string SceneName = "MatchingMaster";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝散落配对", MatchingMasterScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "puzzle-piece", HowTo: "看上面的图片，把场地里和它一样的全部点出来"),
            },
        ];
}
