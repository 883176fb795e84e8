namespace Lumora.Games.RedBlue.Traps;

/// <summary>Catch the pictures that match the one in the corner with a trap held and dragged; in red/blue and red/green.</summary>
public sealed class Traps : IGame
{
    public IReadOnlyList<StoredKey> StoredKeys =>
        [
            .. TrapVariant.RedBlue.StoredKeys(TrapArt.TrapSkins.Count),
            .. TrapVariant.RedGreen.StoredKeys(TrapArt.TrapSkins.Count),
        ];

    public IEnumerable<SceneEntry> Scenes => [Entry(TrapVariant.RedBlue), Entry(TrapVariant.RedGreen)];

    private static SceneEntry Entry(TrapVariant variant) =>
        new(variant.SceneName, variant.Title, scene => TrapsScene.Build(scene, variant))
        {
            Glasses = variant.Glasses,
            PrescribedColours = variant.Prescribed,
            Category = variant.Glasses.Category,
            PlaysMusic = true,
            Course = new(Cover: "butterfly", HowTo: "按住拖动捕捉器，抓住和左上角一样的图片"),
        };
}
