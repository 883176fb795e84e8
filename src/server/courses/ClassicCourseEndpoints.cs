/*
 * Turns a child's age, eyesight and way of training into a list of courses and a grating.
 * Recommend either checks and stores the profile in the request or reads the stored one, then lets
 * ChildProfile pick from the catalogue. Each user has at most one profile, which the next valid
 * one replaces. A user without any gets an empty list and the usual grating, with the help picture
 * and video all the same.
 */
using System.Globalization;
using static Lumora.Api.ClassicCourseConfig;

namespace Lumora.Server;

/// <summary>Recommends classic courses by the profile that is sent, and by the one sent last when none is.</summary>
internal sealed class ClassicCourseEndpoints : IEndpointGroup
{
    /// <summary>
    /// UNIQUE keeps one row for each user, and the REPLACE in Store depends on it. Store also fills
    /// the columns by position, so their order here must match its values.
    /// </summary>
    public Schema Schema { get; } =
        new(
            "classic",
            $"""
            CREATE TABLE child_profiles (
                {Schema.UserId} UNIQUE, age INTEGER NOT NULL, weaker_eye REAL NOT NULL, type INTEGER NOT NULL);
            """
        );

    public void Map(Routes routes) => routes.User<RecommendRequest>(ApiPaths.Recommend, Recommend);

    private static RecommendResult Recommend(ApiCall call, RecommendRequest request)
    {
        // A request equal to a blank one counts as sending no profile. One that differs in any
        // field goes to Store, which refuses it unless both eyes, the age and the type hold up.
        var profile = request == new RecommendRequest() ? Stored(call) : Store(call, request);
        return new()
        {
            // A grating that the user has chosen holds here too.
            GratingName = profile is null || call.User.GratingName != "" ? call.GratingName() : profile.GratingName,
            TrainingImage = call.Url(ClassicCourseHelp.PicturePath),
            TrainingVideo = call.Url(ClassicCourseHelp.VideoPath),
            List = [.. profile?.Pick(call.Catalogue).Select(pick => pick.Course.ToRecord(call, pick.Module)) ?? []],
        };
    }

    /// <summary>
    /// The row is read by position, so the order of the selected columns must stay age, eye, type.
    /// Null when the user has stored no profile.
    /// </summary>
    private static ChildProfile? Stored(ApiCall call) =>
        call
            .Db.Query(
                $"SELECT age, weaker_eye, type FROM child_profiles WHERE user_id = {call.User.Id}",
                row => new ChildProfile(row.Get<int>(0), row.Get<double>(1), row.Get<TrainingType>(2))
            )
            .FirstOrDefault();

    private static ChildProfile Store(ApiCall call, RecommendRequest request)
    {
        // The weaker eye decides: 0.5 and 0.8 give 0.5, which for a child of seven means
        // difficulty 2 and the middle grating. Acuity throws on a bad value, so nothing is stored
        // unless both eyes are readable.
        var weakerEye = Math.Min(Acuity(request.LeftEyeVision), Acuity(request.RightEyeVision));
        var profile = new ChildProfile(request.Age, weakerEye, (TrainingType)request.Type);
        if (profile.Age is < YoungestAge or > OldestAge || !Enum.IsDefined(profile.Type))
            throw new Refusal("请选择年龄和训练方式");
        // REPLACE removes the row that clashes on the user's id and inserts the new one, so the
        // first profile and later ones take the same path.
        call.Db.Execute(
            $"REPLACE INTO child_profiles VALUES ({call.User.Id}, {profile.Age}, {weakerEye}, {profile.Type})"
        );
        return profile;
    }

    /// <summary>
    /// Reads with the invariant culture, so that "0.8" means the same whatever the locale of the
    /// server. Zero, negative numbers, NaN and anything above the chart's last value are refused
    /// like text that is no number.
    /// </summary>
    private static double Acuity(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value)
        && value > 0
        && value <= AcuityChart.Values[^1]
            ? value
            : throw new Refusal("请选择两只眼睛的视力");
}
