namespace Lumora.Games.Findpicture.Pinpoint;

/// <summary>Six slots each show a picture in both tints; tap the one that the card above asks for.</summary>
public sealed class Pinpoint : IGame
{
    public const string SceneName = "Pinpoint";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "红蓝六格点图", PinpointScene.Build)
            {
                Glasses = Glasses.RedBlue,
                Category = Glasses.RedBlue.Category,
                PlaysMusic = true,
                Course = new(Cover: "bullseye", HowTo: "看上面要找的图片，在六个格子里找到它，点一下"),
            },
        ];
}
