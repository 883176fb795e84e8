/*
 * Yields the looping pictures in three groups: the two entry pictures, then each zone with its hub
 * tiles, then the numbered course slots of the astigmatism and myopia screens. Tiles are drawn by
 * PaintTile, which hands gratings and eye charts to painters of their own. Course slots take their
 * cover from the catalogue, so those recipes also record which picture they used. The painters
 * draw round the origin and get a phase that tells how far the loop has come.
 */
namespace Lumora.Content;

/// <summary>The animated pictures of the home page, the five hubs, and the astigmatism and myopia screens.</summary>
internal sealed class ZonePictures : IContentSource
{
    /// <summary>
    /// Slots count from 1. A zone with fewer courses still gets all twelve pictures, and courses
    /// beyond the twelfth get none here.
    /// </summary>
    private const int MainCourseSlots = 12;
    private const int FatigueTestSlot = 6;

    // The myopia screen shows its pictures smaller than the others. GIFs near the size at which they are drawn spare
    // the window from making their smaller copies again with every frame of the animation.
    private const int MyopiaCourseSide = 256;
    private const int FatigueTestSide = 192;

    public IEnumerable<Recipe> Recipes(Catalogue catalogue)
    {
        yield return Loops.Bobbing(ContentPaths.PersonalEntry, "bear");
        yield return Loops.Bobbing(ContentPaths.LoginEntry, "waving-hand");
        foreach (var zone in Enum.GetValues<Zone>())
        {
            yield return Loops.Bobbing(ContentPaths.ZonePicture(zone), zone.Animal());
            foreach (var tile in Enum.GetValues<HubTile>())
            {
                // The amblyopia hub gets every tile; the other zones go without Expand and
                // Gratings.
                if (zone == Zone.Amblyopia || tile is not (HubTile.Expand or HubTile.Gratings))
                    yield return Loops.Bobbing(
                        ContentPaths.Tile(zone, tile),
                        (pen, phase) => PaintTile(pen, zone, tile, phase)
                    );
            }
        }
        for (var slot = 1; slot <= MainCourseSlots; slot++)
        {
            yield return MainCourse(ContentPaths.AstigmatismCourse(slot), catalogue, Zone.Astigmatism, slot);
            // The test takes the place of whatever course is listed sixth, without shifting the
            // others: slot 7 still shows the seventh course.
            yield return slot == FatigueTestSlot
                ? Loops.Bobbing(ContentPaths.MyopiaCourse(slot), "balance-scale", FatigueTestSide)
                : MainCourse(ContentPaths.MyopiaCourse(slot), catalogue, Zone.Myopia, slot, MyopiaCourseSide);
        }
    }

    private static Recipe MainCourse(string path, Catalogue catalogue, Zone zone, int slot, int side = Loops.Side)
    {
        // Slot 1 is element 0. A slot past the end of the list falls back to the zone's animal.
        var picture = catalogue.MainCourses(zone).ElementAtOrDefault(slot - 1)?.Listing.Cover ?? zone.Animal();
        // The cover can change while the path stays the same, so it is recorded as an input to
        // have the file made anew.
        return Loops.Bobbing(path, picture, side) with { Inputs = picture };
    }

    private static void PaintTile(Pen pen, Zone zone, HubTile tile, float phase)
    {
        switch (tile)
        {
            case HubTile.Course:
                pen.Picture(zone.Animal(), 0, -30, 250);
                pen.Picture("video-game", 0, 90, 170, degrees: -8 * Loops.Wave(phase));
                break;
            case HubTile.Gratings:
                PaintGrating(pen, phase);
                break;
            case HubTile.Test:
                PaintEyeChart(pen, phase);
                break;
            default:
                pen.Picture(
                    tile switch
                    {
                        HubTile.Expand => "rocket",
                        HubTile.Marketplace => "wrapped-gift",
                        _ => "spiral-calendar",
                    },
                    0,
                    10,
                    280
                );
                pen.Star(118, -118, 34 + 7 * Loops.Wave(phase), Theme.Gold, rounding: 6);
                break;
        }
    }

    private static void PaintGrating(Pen pen, float phase)
    {
        const float Period = 64;
        pen.Circle(0, 0, 135, Color.White);
        using (pen.ClipCircle(0, 0, 135))
        using (pen.At(0, 0, degrees: 30))
        {
            // Over one loop the stripes move by exactly one period, so stripe n ends where stripe
            // n + 1 began and no jump shows. Seven stripes cover the circle of radius 135 at any
            // phase: their left edges run from -256 to 128 at phase 0 and from -192 to 192 at the
            // end.
            for (var stripe = -4; stripe <= 2; stripe++)
                pen.Box((stripe + phase) * Period, -140, Period / 2, 280, Theme.Ink);
        }
        // Drawn after the clip is lifted, so that the rim is whole and covers the cut ends of the
        // stripes.
        pen.Circle(0, 0, 135, Brush.Stroke(Theme.Orange, 18));
    }

    private static void PaintEyeChart(Pen pen, float phase)
    {
        pen.Box(-115, -145, 210, 280, Brush.Solid(Color.White).Outlined(Theme.Blue, 14), 24);
        (float X, float Y, float Side, float Degrees)[] letters =
        [
            (-10, -72, 85, 0),
            (-52, 24, 52, 90),
            (32, 24, 52, 180),
            (-66, 94, 30, 270),
            (-10, 94, 30, 0),
            (46, 94, 30, 90),
        ];
        foreach (var (x, y, side, degrees) in letters)
        {
            // The letter's path spans 10 units, from -5 to 5, so side / 10 scales it to its side:
            // 85 gives 8.5. At 0 degrees its prongs point right.
            using (pen.At(x, y, side / 10, degrees))
                pen.Path("M-5-5H5V-3H-3V-1H5V1H-3V3H5V5H-5Z", Theme.Ink);
        }
        pen.Picture("magnifying-glass-tilted-left", 95, 75 + 14 * Loops.Wave(phase), 140);
    }
}
