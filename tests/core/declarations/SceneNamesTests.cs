/*
 * Compares scene names written out as text with the constants and methods that supply them in
 * code. The lists are matched by position, so a new name goes to the same place in both. The text
 * is spelled out on purpose: built from the constants, it would change along with them and prove
 * nothing.
 */
namespace Lumora.Core.Tests.Declarations;

/// <summary>
/// Some names differ from their members: Login gives "LoginRegist", and for Amblyopia, Hub gives
/// "AmblyopiaBible" while Modules gives plain "Amblyopia".
/// </summary>
public sealed class SceneNamesTests
{
    /// <summary>Courses, records, stored keys and the server's catalogue name these scenes, so their names stay.</summary>
    [Fact]
    public void The_scenes_that_one_layer_opens_in_another_keep_their_names() =>
        Assert.Equal(
            [
                "HomePage",
                "LoginRegist",
                "CoursePark",
                "SpecialTeam",
                "VisualTest",
                "FatigueTest",
                "AstigmatismSelfTest",
                "StrabismusSelfTest",
                "StrabismusSelfTestVR",
                "VisionTest",
                "LightWaveVRAuto",
                "AmblyopiaBible",
                "Amblyopia",
            ],
            [
                SceneNames.HomePage,
                SceneNames.Login,
                SceneNames.CoursePark,
                SceneNames.SpecialTeam,
                SceneNames.VisualTest,
                SceneNames.FatigueTest,
                SceneNames.AstigmatismSelfTest,
                SceneNames.StrabismusSelfTest,
                SceneNames.StrabismusSelfTestVR,
                SceneNames.VisionTest,
                SceneNames.LightWaveVRAuto,
                SceneNames.Hub(Zone.Amblyopia),
                SceneNames.Modules(Zone.Amblyopia),
            ]
        );
}
