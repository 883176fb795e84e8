namespace Lumora.Server;

/// <summary>One uploaded training. It keeps the names it was booked under, in case the course leaves the catalogue.</summary>
/// <param name="Completed">Whether it ran for the course's whole time.</param>
/// <param name="Day">The local day on which it ended.</param>
public sealed record TrainingRecord(
    long UserId,
    Zone Zone,
    string ModuleId,
    string ModuleName,
    string CourseId,
    string CourseName,
    double Seconds,
    bool Completed,
    DateOnly Day,
    DateTimeOffset EndedAt
);
