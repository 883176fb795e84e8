namespace Lumora.Programs.EyeMuscle;

/// <summary>The direction dial: the eye is turned towards the green segment, away from the red ones.</summary>
public sealed class EyeMuscle : IGame
{
    public const string SceneName = "EyeMuscle";

    public IEnumerable<SceneEntry> Scenes =>
        [
            ProgramEntry.Create(
                SceneName,
                "眼肌方向盘",
                (scene, _, stores) => scene.Add(new EyeMuscleGameManager(EyePlan.Of(stores.Strabismus)))
            ) with
            {
                Category = TrainingCategory.Strabismus,
                Course = new("compass", "头不动，把眼睛慢慢转向绿色的方向"),
            },
        ];
}
