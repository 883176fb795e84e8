namespace Lumora.Programs.AudioVideo;

/// <summary>The relaxation courses: each is one video and one audio track, named after its scene.</summary>
public sealed class AudioVideo : IGame
{
    /// <summary>Gazing into the distance, the one course with a decoration of its own.</summary>
    public const string FarGaze = "yt";

    public IEnumerable<SceneEntry> Scenes =>
        [
            Entry(FarGaze, "远眺放松", "national-park", "跟着画面，一层一层看向远方"),
            Entry("EyeCircles", "转转眼睛", "honeybee", "头不动，眼睛跟着小蜜蜂慢慢转"),
            Entry("CalmBreath", "气球深呼吸", "balloon", "气球变大就吸气，变小就呼气"),
        ];

    private static SceneEntry Entry(string name, string title, string cover, string howTo)
    {
        var course = new CourseEntry(cover, howTo) { Module = ModuleNames.Relaxation };
        return new(name, title, scene => scene.Add(new AudioVideoController(name, title, course)))
        {
            Category = TrainingCategory.Myopia,
            Course = course,
        };
    }
}
