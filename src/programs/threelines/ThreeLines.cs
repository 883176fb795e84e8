namespace Lumora.Programs.ThreeLines;

/// <summary>A picture hops out and back along a fan of three clock lines, for as long as the course runs.</summary>
public sealed class ThreeLines : IGame
{
    public const string SceneName = "StrabismusFan";

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(
                SceneName,
                "三线追踪",
                (scene, _, stores) => scene.Add(new ThreeLinesGame(stores.Strabismus.EyeSelect))
            ) with
            {
                Category = TrainingCategory.Strabismus,
                Course = new("folding-hand-fan", "头不动，眼睛跟着图片沿三条线来回跳"),
            },
        ];
}
