/*
 * Checks how FishingCam fits a designed 16 x 9 area into a camera with a narrower 4:3 rectangle,
 * by widening the view until the area's full width shows. FourByThree builds the camera, attaches
 * the fitting and applies it once; the tests then read the camera or set a property. Setting a
 * property refits the camera at once, with no frame stepped in between.
 */
namespace Lumora.Games.Arcade.FishingHook;

public sealed class FishingCamTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each gets its own
    /// runtime, disposed of when the case ends.
    /// </summary>
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    /// <summary>A camera whose rectangle is 4:3, with a 16 x 9 main area half 4.5 high.</summary>
    private static (Camera Camera, FishingCam Fitting) FourByThree(
        bool orthographic,
        FishingCam.VerticalSnapMode snap = FishingCam.VerticalSnapMode.Middle
    )
    {
        // Three quarters of the width of a 16:9 screen leaves 12:9, which is 4:3.
        var camera = Camera.Flat();
        (camera.Orthographic, camera.Viewport) = (orthographic, new(0, 0, 0.75f, 1));
        var fitting = new FishingCam(camera) { VerticalSnap = snap };
        camera.Node.Add(fitting);
        fitting.Design(16, 9, 4.5f);
        fitting.ChangeViewForCamera();
        return (camera, fitting);
    }

    /// <summary>
    /// The view is 12 high and the area 9, which leaves 3 to spare. Snapped to the top, the area
    /// ends at 1; in the middle at (6 + 4.5) / 12 = 0.875; at the bottom at 9 / 12 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(FishingCam.VerticalSnapMode.Top, 1f)]
    [InlineData(FishingCam.VerticalSnapMode.Middle, 0.875f)]
    [InlineData(FishingCam.VerticalSnapMode.Bottom, 0.75f)]
    public void A_wide_area_on_a_narrower_screen_keeps_its_width_and_snaps_to_the_chosen_edge(
        FishingCam.VerticalSnapMode snap,
        float areaTop
    )
    {
        var (camera, _) = FourByThree(orthographic: true, snap);
        // Half the width is 8, and 8 / (4 / 3) = 6.
        Assert.Equal(6, camera.HalfHeight, 3);
        // The area's corner is measured from the camera's own position, so the snap has to shift
        // the picture; moving the node would give 0.875 each time.
        var top = camera.WorldToViewport(camera.Node.Position + new Vector3(8, 4.5f, 10));
        Assert.Equal(areaTop, top.Y, 3);
        Assert.Equal(1, top.X, 3);
    }

    [Fact]
    public void A_perspective_camera_widens_its_angle_to_keep_the_width()
    {
        var (camera, fitting) = FourByThree(orthographic: false);
        // Twice the angle whose tangent is the half angle's, times the 16:9 area's aspect over the screen's 4:3.
        var half = fitting.VerticalFieldOfView / 2 * Maths.ToRadians;
        var expected = 2 * MathF.Atan(MathF.Tan(half) * (16f / 9) / (4f / 3)) * Maths.ToDegrees;
        Assert.Equal(expected, camera.FieldOfView, 3);
    }

    [Fact]
    public void A_main_area_side_below_1_is_stored_as_1()
    {
        var (_, fitting) = FourByThree(orthographic: true);
        fitting.MainAreaWidth = 0.2f;
        fitting.MainAreaHeight = -3;
        Assert.Equal((1f, 1f), (fitting.MainAreaWidth, fitting.MainAreaHeight));
    }

    [Fact]
    public void A_vertical_angle_whose_horizontal_partner_would_pass_179_is_cut_to_fit()
    {
        var (_, fitting) = FourByThree(orthographic: false);
        fitting.VerticalFieldOfView = 179;
        // The horizontal angle is the wider one on a 16:9 area, so it meets the limit first and
        // the vertical one is worked back from it: 2 x atan(tan(89.5) x 9 / 16).
        Assert.Equal(179, fitting.HorizontalFieldOfView, 3);
        // The vertical angle whose horizontal partner on the 16:9 area is 179 degrees.
        Assert.Equal(178.222f, fitting.VerticalFieldOfView, 3);
    }

    [Fact]
    public void A_vertical_angle_below_1_degree_is_taken_as_1()
    {
        var (camera, fitting) = FourByThree(orthographic: false);
        fitting.VerticalFieldOfView = 0.5f;
        Assert.Equal(1, fitting.VerticalFieldOfView, 3);
        Assert.Equal(FishingCam.AngleConversionByRatio(1, 16f / 9), fitting.HorizontalFieldOfView, 3);
        // The camera's own angle is larger than the area's 1 degree, at about 1.33, because the
        // narrower screen has to widen it.
        Assert.True(camera.FieldOfView > 1);
    }

    [Fact]
    public void A_size_set_from_outside_is_taken_as_the_new_height()
    {
        var (camera, fitting) = FourByThree(orthographic: true);
        fitting.VerticalSize = 3;
        // Sizes are half extents: 3 high means 5.33 wide on 16:9, and 5.33 / (4 / 3) = 4 for the
        // camera.
        Assert.Equal(4, camera.HalfHeight, 3);
        Assert.Equal(3, fitting.VerticalSize, 3);
        Assert.Equal(3 * 16f / 9, fitting.HorizontalSize, 3);
    }
}
