namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The scene every change of a runner's scenes passes: it opens the named target, or the game's home when none is named.
/// One copy fills a bar in 48 steps before it starts the load; the other starts at once and cycles its dots meanwhile.
/// </summary>
public sealed class LoadingScene(string homeScene, ProgressBar? bar, Label label) : Component
{
    public const float StepSeconds = 0.01f;
    public const float FillStep = 0.02f;
    public const float FillBeforeLoad = 0.95f;
    public const float DotSeconds = 0.1f;
    private static readonly string[] Dots = ["LOADING.", "LOADING..", "LOADING..."];

    /// <summary>Put before the percentage of the fill.</summary>
    public string PercentPrefix { get; init; } = "";

    /// <param name="alternate">A second picture that takes turns with the first, a swap every 0.4 s.</param>
    public static void Build(
        Scene scene,
        string homeScene,
        Sprite backdrop,
        string title,
        bool fillsFirst,
        string percentPrefix = "",
        Sprite? alternate = null
    )
    {
        Camera.Flat(background: Theme.Sky);
        var picture = LoadingTarget.Current.Picture ?? backdrop;
        var bar = fillsFirst ? Ui.ProgressBar(0, 640, Theme.Orange) : null;
        var label = Ui.Label(fillsFirst ? $"{percentPrefix}0%" : Dots[0], Theme.LargeText);
        var first = Ui.Backdrop(picture).Stretched().Named("ImageBg1");
        var second = alternate is null ? null : Ui.Backdrop(alternate).Stretched().Named("ImageBg2").Hidden();
        Ui.Canvas(
            first,
            second,
            Ui.Panel(Ui.Title(title, 96), bar is null ? label : Ui.Column(12, bar, label))
                .Anchored(Anchor.Center, 0, -120)
        );
        var loading = scene.Add(new LoadingScene(homeScene, bar, label) { PercentPrefix = percentPrefix });
        if (second is not null)
            loading.Node.Add(new PictureSwap(first.Node, second.Node));
    }

    /// <summary>The percentage of a fill, rounded to two places half to even, in its shortest form.</summary>
    public static string Percent(float amount) =>
        $"{Math.Round((decimal)amount * 100, 2, MidpointRounding.ToEven):0.##}%";

    protected override void OnStart() => Run(bar is null ? CyclingDots() : Filling(bar));

    private IEnumerable<Wait> Filling(ProgressBar fill)
    {
        var amount = 0f;
        yield return Wait.Seconds(StepSeconds);
        while (true)
        {
            amount += FillStep;
            fill.Value = amount;
            label.Text = PercentPrefix + Percent(amount);
            if (amount >= FillBeforeLoad)
                break;
            yield return Wait.Seconds(StepSeconds);
        }
        var load = Open();
        while (!load.IsDone)
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> CyclingDots()
    {
        // A frame laid out and drawn first, so that the screen is seen whole however quickly the target opens.
        yield return Wait.Frame;
        var load = Open();
        for (var k = 0; !load.IsDone; k = (k + 1) % Dots.Length)
        {
            label.Text = Dots[k];
            yield return Wait.Seconds(DotSeconds);
        }
    }

    private SceneLoad Open()
    {
        var target = LoadingTarget.Current.Scene;
        return Scenes.Load(string.IsNullOrEmpty(target) || !Scenes.Exists(target) ? homeScene : target);
    }

    /// <summary>Two pictures taking turns.</summary>
    private sealed class PictureSwap(Node first, Node second) : Component
    {
        private const float SwapSeconds = 0.4f;
        private float _timer;

        protected override void OnUpdate()
        {
            _timer += Time.DeltaTime;
            if (_timer <= SwapSeconds)
                return;
            _timer = 0;
            (first.Active, second.Active) = (!first.Active, first.Active);
        }
    }
}
