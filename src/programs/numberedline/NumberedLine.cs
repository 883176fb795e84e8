namespace Lumora.Programs.NumberedLine;

/// <summary>The trained eye follows numbered pictures along one line of a clock, there and back.</summary>
public sealed class NumberedLine : IGame
{
    public IEnumerable<SceneEntry> Scenes =>
        new[] { Variant.Flat, Variant.Vr }.Select(variant =>
            ProgramEntry.Create(
                variant.Scene,
                variant.Title,
                (scene, _, stores) => scene.Add(new NumberedLineGame(variant, EyePlan.Of(stores.Strabismus)))
            ) with
            {
                Category = TrainingCategory.Strabismus,
                Course = new("straight-ruler", "头不动，眼睛跟着数字一个一个看过去"),
            }
        );
}
