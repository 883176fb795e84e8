/*
 * Copies both findings into text, so later choices don't alter it. Times and numbers are written
 * raw: an untested eye gives -1 for both, while its direction and degree read "--".
 */
namespace Lumora.Programs.StrabismusTest;

/// <summary>A finished self-test, as its result panel shows it.</summary>
public sealed record SelfTestResult(
    string RightEyeTime,
    string RightEyeButton,
    string RightEyDirection,
    string RightEyeDegree,
    string LeftEyeTime,
    string LeftEyeButton,
    string LeftEyDirection,
    string LeftEyeDegree
)
{
    public SelfTestResult(EyeFinding right, EyeFinding left)
        : this(
            $"{right.Time}",
            $"{right.Number}",
            right.Direction,
            right.Degree,
            $"{left.Time}",
            $"{left.Number}",
            left.Direction,
            left.Degree
        ) { }
}
