/*
 * Defines the fixed set of trainings and answers two questions: which module a course belongs to,
 * and under which module a given zone shows it. The first answer comes from the name that the
 * listing gives, or else from its category; the second starts from the first and may replace it
 * with the zone's main module, or be null. Catalogue asks the second for each course in each zone
 * and groups the courses by the result, which works because ModuleInfo is a record and compares by
 * value.
 */
namespace Lumora.Content;

/// <summary>The modules, and which zone lists which.</summary>
public static class Modules
{
    /// <summary>
    /// Listings and shelves are matched against the name, not the key. A listing whose module name
    /// differs by one character gets a module of its own from Named.
    /// </summary>
    private static readonly ModuleInfo FineVision = new(
        "fine",
        ModuleNames.FineVision,
        "找一找、连一连、拼一拼，在游戏里练习看清细小的东西。",
        "仔细看清每一个小图案"
    );
    private static readonly ModuleInfo HandEye = new(
        "handeye",
        ModuleNames.HandEye,
        "眼睛盯住目标，小手及时跟上，练习看得准、反应快。",
        "眼睛看准了，小手再行动"
    );
    private static readonly ModuleInfo Stimulation = new(
        "stimulation",
        ModuleNames.Stimulation,
        "在转动的条纹和变化的色彩前面，专心看好目标。",
        "看住目标，不用追着条纹看"
    );
    private static readonly ModuleInfo Afterimage = new(
        "afterimage",
        ModuleNames.Afterimage,
        "先盯住图案的中心，再观察它留在眼前的影子。",
        "盯住中心，眼睛不要乱动"
    );
    private static readonly ModuleInfo Disinhibition = new(
        "disinhibition",
        ModuleNames.Disinhibition,
        "每只眼睛各看到一部分画面，两只眼睛都要参加才能过关。",
        "两种颜色都要看见"
    )
    {
        WithGlasses = true,
    };
    private static readonly ModuleInfo Simultaneous = new(
        "simultaneous",
        ModuleNames.Simultaneous,
        "戴上滤光眼镜，练习用两只眼睛同时看见不同的图案。",
        "两只眼睛都睁开，一起看"
    )
    {
        WithGlasses = true,
    };
    private static readonly ModuleInfo Fusion = new(
        "fusion",
        ModuleNames.Fusion,
        "把两只眼睛看到的画面合成一个，练习集合与散开。",
        "慢慢把两个画面看成一个"
    )
    {
        WithGlasses = true,
    };
    private static readonly ModuleInfo Stereoscopic = new(
        "stereo",
        ModuleNames.Stereoscopic,
        "在立体的世界里分辨远近和高低，练习判断距离。",
        "看一看，谁在前，谁在后"
    );
    private static readonly ModuleInfo PictureBook = new(
        "book",
        ModuleNames.PictureBook,
        "一边听故事，一边看图画，安安静静地练眼睛。",
        "跟着故事，看清每一幅图"
    );
    private static readonly ModuleInfo Theme = new(
        "theme",
        ModuleNames.Theme,
        "各种主题的趣味游戏，每天换一个，训练不枯燥。",
        "选一个喜欢的游戏，专心玩"
    );
    private static readonly ModuleInfo StrabismusSpecial = new(
        "strabismus",
        ModuleNames.StrabismusSpecial,
        "沿着指定的方向转动眼睛。练哪只眼、朝哪个方向，请先问医生。",
        "头不动，只转动眼睛"
    );
    private static readonly ModuleInfo EyeMovement = new(
        "movement",
        ModuleNames.EyeMovement,
        "眼睛跟着目标移动和跳跃，练习追随与扫视。",
        "头不动，眼睛跟着目标走"
    );
    private static readonly ModuleInfo Astigmatism = new(
        "astigmatism",
        ModuleNames.Astigmatism,
        "观察不同方向的线条和图案，练习把它们看清楚。",
        "看清每个方向的线条"
    );
    private static readonly ModuleInfo Myopia = new(
        "myopia",
        ModuleNames.Myopia,
        "跟着目标看远、看近、看四周，让眼睛活动起来。",
        "跟着目标看远，再看近"
    );
    /// <summary>
    /// A course that belongs here and gives no time of its own lasts these 180 seconds, not the
    /// usual 300.
    /// </summary>
    private static readonly ModuleInfo Relaxation = new(
        "relaxation",
        ModuleNames.Relaxation,
        "听听音乐，眨眨眼睛，让用累了的眼睛休息一会儿。",
        "慢慢呼吸，轻轻眨眼"
    )
    {
        Seconds = 180,
    };

    /// <summary>
    /// Has to stand below the fields: static initialisers run in textual order, and above them the
    /// list would be filled with nulls. For searches it by name, so a module left out here would
    /// not be found, and Named would make up another in its place.
    /// </summary>
    public static IReadOnlyList<ModuleInfo> All { get; } =
    [
        FineVision,
        HandEye,
        Stimulation,
        Afterimage,
        Disinhibition,
        Simultaneous,
        Fusion,
        Stereoscopic,
        PictureBook,
        Theme,
        StrabismusSpecial,
        EyeMovement,
        Astigmatism,
        Myopia,
        Relaxation,
    ];

    /// <summary>A zone's own modules in display order.</summary>
    public static IReadOnlyList<ModuleInfo> Of(Zone zone) =>
        zone switch
        {
            Zone.Amblyopia =>
            [
                FineVision,
                HandEye,
                Stimulation,
                Afterimage,
                Disinhibition,
                Simultaneous,
                Fusion,
                Stereoscopic,
                PictureBook,
                Theme,
            ],
            Zone.Strabismus => [StrabismusSpecial, EyeMovement, Disinhibition, Simultaneous, Fusion, Stereoscopic],
            Zone.Visual => [Simultaneous, Fusion, Stereoscopic, Disinhibition, EyeMovement, HandEye, FineVision],
            // These two screens take their modules by position: main courses third here, and first and second below.
            Zone.Astigmatism => [FineVision, Relaxation, Astigmatism],
            _ => [Myopia, Relaxation],
        };

    /// <summary>The module whose courses make up the screen of a zone that shows no module list; otherwise null.</summary>
    internal static ModuleInfo? MainOf(Zone zone) =>
        zone switch
        {
            Zone.Astigmatism => Astigmatism,
            Zone.Myopia => Myopia,
            _ => null,
        };

    /// <summary>The module that a course belongs to.</summary>
    public static ModuleInfo For(CourseListing listing) =>
        listing.Module is not { Length: > 0 } name
            ? ByCategory(listing)
            : All.FirstOrDefault(module => module.Name == name) ?? Named(name);

    /// <summary>The module under which a zone lists the course; null when it does not.</summary>
    internal static ModuleInfo? For(CourseListing listing, Zone zone)
    {
        var module = For(listing);
        var chosen = listing.Zones is { Count: > 0 };
        // Zones named by the listing are the whole answer. Otherwise the zone must have the module
        // among its own; a module that only the course names is in no zone's list, so the module
        // of its category is looked for instead.
        var listed = chosen
            ? listing.Zones!.Contains(zone)
            : Of(zone).Contains(All.Contains(module) ? module : ByCategory(listing));
        if (!listed)
            return null;
        // A screen without a module list could never reach a further module.
        var reachable = module == Relaxation || (!chosen && Of(zone).Contains(module));
        // On the astigmatism screen, a fine vision course that names no zones stays under
        // FineVision, while one that names this zone goes to Astigmatism. In the Visual zone
        // MainOf is null, so a module named only by a course is kept, and the catalogue adds it
        // after the zone's own.
        return reachable ? module : MainOf(zone) ?? module;
    }

    /// <summary>
    /// Categories without an arm of their own fall to the last one, so there is always a result:
    /// HandEye without glasses, Simultaneous with them. Stimulation, EyeMovement and Relaxation are
    /// never chosen here; a course reaches them only by name or from a shelf.
    /// </summary>
    private static ModuleInfo ByCategory(CourseListing listing) =>
        listing.Category switch
        {
            CourseCategory.Afterimage => Afterimage,
            CourseCategory.Disinhibition => Disinhibition,
            CourseCategory.FineVision => FineVision,
            CourseCategory.FusedVision => Fusion,
            CourseCategory.Stereoscopic => Stereoscopic,
            CourseCategory.Strabismus => StrabismusSpecial,
            CourseCategory.Simultaneously => Simultaneous,
            CourseCategory.PictureBook => PictureBook,
            CourseCategory.Theme or CourseCategory.CoursePark => Theme,
            CourseCategory.Astigmatism => Astigmatism,
            CourseCategory.Myopia => Myopia,
            _ => listing.Glasses == Glasses.None ? HandEye : Simultaneous,
        };

    /// <summary>
    /// Copies Theme, so the advice, the time and the glasses setting are Theme's. The key is a hash
    /// of the name: courses that give the same name get equal records and end up in one module,
    /// while a changed name brings a new key and with it new content paths.
    /// </summary>
    private static ModuleInfo Named(string name) =>
        Theme with
        {
            Key = Fingerprint.Of(name),
            Name = name,
            Description = $"{name}：选一门课程，和 Piko 一起练习吧。",
        };
}
