namespace Lumora.Programs.Questionnaire;

/// <summary>Picture questions with a word of advice for each answer. Nothing is scored, stored or sent.</summary>
public sealed class PictureQuestionnaire : IGame
{
    public const string SceneName = SceneNames.VisionTest;

    public IEnumerable<SceneEntry> Scenes =>
        [new(SceneName, "看图自测", (scene, shell) => scene.Add(new VisionTestController(Questions.Table, shell)))];
}
