namespace Lumora.Core;

/// <summary>The course being trained: how its game starts, and where the app goes when it ends. It lasts for the run.</summary>
public sealed class TrainedCourse
{
    public static TrainedCourse Current => Runtime.Current.Get<TrainedCourse>();

    /// <summary>The scene to return to when a training or a sub-screen ends; empty for the start scene.</summary>
    public string ReturnScene { get; set; } = "";

    /// <summary>Whether the game shows its own start menu, rather than starting at once.</summary>
    public bool ShowsOwnMenu { get; set; } = true;

    /// <summary>The eye that sees a VR scene; both, unless a program says otherwise.</summary>
    public TrainedEye Eye { get; set; }

    public CourseDifficulty Difficulty { get; set; } = CourseDifficulty.Normal;
}
