namespace Lumora.Programs.EyeMuscle;

/// <summary>The direction dial: the eye is turned towards the green segment, away from the red ones.</summary>
public sealed class EyeMuscle : IGame
{
    public const string SceneName = "EyeMuscle";

    public IEnumerable<SceneEntry> Scenes =>
        [
            new(SceneName, "眼肌方向盘", scene => scene.Add(new EyeMuscleGameManager()))
            {
                Category = TrainingCategory.Strabismus,
                Course = new("compass", "头不动，把眼睛慢慢转向绿色的方向"),
            },
        ];
}
