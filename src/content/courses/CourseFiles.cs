/*
 * Makes three files for a course of the catalogue: a cover picture, a tutorial poster and a
 * tutorial video. Poster and video are both built from Tutorial, so a change to a step reaches
 * both. The cover is painted separately from the listing, and the glasses found there choose its
 * ground and whether it gets a badge.
 */
namespace Lumora.Content;

/// <summary>Each course's cover, and its tutorial as a picture and as a video.</summary>
internal sealed class CourseFiles : IContentSource
{
    private const int CoverWidth = 540;
    private const int CoverHeight = 360;

    private static readonly Color[] Grounds = [Theme.Green, Theme.Blue, Theme.Pink, Theme.Violet, Theme.Orange];

    public IEnumerable<Recipe> Recipes(Catalogue catalogue) =>
        catalogue.Courses.SelectMany<CourseInfo, Recipe>(course =>
            [
                Recipe.Png(course.CoverPath, CoverWidth, CoverHeight, pen => PaintCover(pen, course)),
                Poster.Png(course.TutorialPicturePath, course.Name, () => Tutorial(course)),
                SlideShow.Mp4(course.TutorialVideoPath, course.Name, () => Tutorial(course)),
            ]
        );

    private static void PaintCover(Pen pen, CourseInfo course)
    {
        var glasses = course.Listing.Glasses;
        var ground = glasses == Glasses.None ? GroundFor(course) : Theme.Ink;
        pen.Fill(Brush.Vertical(ground.Lighter(0.4f), ground));
        // The halo keeps a picture clear on a ground of its own colour.
        pen.Circle(CoverWidth / 2f, CoverHeight / 2f, 150, Color.White.WithAlpha(0.45f));
        pen.Picture(course.Listing.Cover, CoverWidth / 2f, CoverHeight / 2f, 250);
        if (glasses != Glasses.None)
            PaintGlassesBadge(pen, glasses);
    }

    /// <summary>
    /// Adds up the character codes of the id, so a course keeps its colour from run to run. An id
    /// "ab" gives 97 + 98 = 195, and 195 % 5 = 0 picks green. Adding or reordering grounds
    /// recolours existing covers.
    /// </summary>
    private static Color GroundFor(CourseInfo course) => Grounds[course.Id.Sum(letter => letter) % Grounds.Length];

    // A course record cannot say which glasses it needs, so its cover does.
    private static void PaintGlassesBadge(Pen pen, Glasses glasses)
    {
        pen.Box(18, 18, 204, 72, Brush.Solid(Color.White).Shadowed(), 36);
        using (pen.At(72, 54))
            CommonSteps.PaintGlasses(pen, glasses, 72);
        pen.Text(CommonSteps.Label(glasses), 160, 54, 44, Theme.Ink);
    }

    private static Step[] Tutorial(CourseInfo course)
    {
        var listing = course.Listing;
        // VR is tested first, so a VR course shows the headset step even if its listing also names
        // glasses.
        var ready =
            listing.IsVr ? CommonSteps.WearHeadset
            : listing.Glasses == Glasses.None ? CommonSteps.SitUpright
            : CommonSteps.Wear(listing.Glasses);
        // Whole minutes are told in minutes and anything else in seconds: 120 becomes "2分钟", but
        // 90 stays "90秒".
        var length = course.Seconds % 60 == 0 ? $"{course.Seconds / 60}分钟" : $"{course.Seconds}秒";
        // An empty HowTo falls back to the advice of the course's module, so the middle step still
        // has words.
        return
        [
            ready,
            new(listing.HowTo.Length > 0 ? listing.HowTo : Modules.For(listing).Advice, listing.Cover) { Seconds = 4 },
            new($"每次练{length}，然后看看远处", "alarm-clock"),
        ];
    }
}
