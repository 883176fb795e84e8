namespace Lumora.Content;

/// <summary>A course, whichever modules list it.</summary>
public sealed class CourseInfo
{
    private const string VrMark = "VR";

    // Apps cache files by address, so the address changes with what the file shows.
    private readonly string _fileName;

    internal CourseInfo(CourseListing listing, Shelf? shelf)
    {
        Listing = listing;
        Shelf = shelf;
        Id = $"{listing.SceneName}-{Fingerprint.Of($"{listing.Title}|{listing.Glasses}")}";
        // The course screens filter on the name.
        Name = listing.IsVr && !listing.Title.Contains(VrMark) ? listing.Title + VrMark : listing.Title;
        Seconds = listing.Seconds ?? Modules.For(listing).Seconds;
        _fileName = Fingerprint.Of($"{Id}|{Name}|{listing.Cover}|{listing.HowTo}|{listing.IsVr}|{Seconds}");
    }

    public CourseListing Listing { get; }

    /// <summary>What it trains beyond its own module, if anything.</summary>
    public Shelf? Shelf { get; }

    /// <summary>1 easy, 2 middling, 3 a challenge; in the fusion module 1 convergence, 2 divergence, 3 both.</summary>
    public int Difficulty => Shelf?.Difficulty ?? Listing.Difficulty;

    /// <summary>Shared by the courses of one game in its other glasses and looks.</summary>
    public string Game => Listing.Game is { Length: > 0 } game ? game : Listing.SceneName;

    /// <summary>The same in every run, as long as scene, title and glasses stay.</summary>
    public string Id { get; }
    public string Name { get; }
    public int Seconds { get; }
    public bool InPark => Listing.InPark || IsParkOnly;

    /// <summary>Its trainings are booked under a module, but only the course park lists it.</summary>
    public bool IsParkOnly => Listing.Category == CourseCategory.CoursePark;

    /// <summary>A plain game: it needs no equipment, and is no exercise that a doctor should choose.</summary>
    public bool SuitsEveryChild =>
        Listing is { IsVr: false, Glasses: Glasses.None }
        && Modules.For(Listing).Name is ModuleNames.FineVision or ModuleNames.HandEye or ModuleNames.Theme;

    public string CoverPath => $"/Texture/Cover/{_fileName}.png";
    public string TutorialPicturePath => $"/Texture/Tutorial/{_fileName}.png";
    public string TutorialVideoPath => $"{ContentPaths.VideoFolder}Tutorial/{_fileName}.mp4";
}
