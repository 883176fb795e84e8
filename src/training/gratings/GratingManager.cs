namespace Lumora.Training;

/// <summary>A scene's grating overlay: it chooses the grating, fetches its pictures and places it. See <see cref="Grating"/>.</summary>
public sealed class GratingManager : Component
{
    private const string GroupMark = "光栅组合";
    private const int FrontOrder = 50;
    private const int BackOrder = -50;
    private const float FrontAlpha = 0.48f;
    private const float VectorWidth = 1536;

    private readonly LoadAssetBundleUrl _loadAssetBundleUrl = new();
    private readonly GratingView _view;
    private IReadOnlyList<GratingConfig.Pattern> _members = [];
    private int _memberIndex;

    internal GratingManager(GratingView view)
    {
        _view = view;
        TypeRun = new(this);
    }

    public MovingGrating TypeRun { get; }
    public AnimatedGratingPlayer AnimatedGrating { get; } = new();
    public Canvas Canvas => _view.Canvas;

    /// <summary>Set where the screen calls <see cref="InitGrating"/> itself.</summary>
    public bool IsSuperimposed { get; init; }

    /// <summary>The grating on screen; null before the first choice.</summary>
    public GratingConfig.Pattern? Shown { get; private set; }

    /// <summary>The seconds left for the group member on screen.</summary>
    public float TypeRunOrderTime { get; private set; }

    /// <summary>The table of gratings, which lasts the app; what the manager makes reaches it here.</summary>
    internal GratingCatalogue Catalogue { get; } = TrainingServices.Instance.Gratings;

    /// <summary>Draws the grating or group that <see cref="ChosenGrating.Title"/> names; a random one without a name.</summary>
    public void InitGrating()
    {
        var name = ChosenGrating.Current.Title ?? "";
        Log.Warning("光栅配置:" + name);
        _members = [];
        if (name.Contains(GroupMark, StringComparison.Ordinal))
        {
            SetTypeRunOrderInit(name);
            return;
        }
        if (!Catalogue.IsTableRead)
            Catalogue.ReadBuiltInTable();
        SetTypeRunInit(name);
    }

    /// <summary>Half clear over the scene's content, or solid behind it.</summary>
    public void Place(bool isFront)
    {
        Canvas.SortingOrder = isFront ? FrontOrder : BackOrder;
        _view.Place(isFront);
        foreach (var image in Node.AllInChildren<Image>())
            image.Color = Color.White.WithAlpha(isFront ? FrontAlpha : 1);
    }

    /// <summary>The hook for gratings that are vector animations.</summary>
    public void SetGratingJson(string json)
    {
        var scale = Canvas.Node.Rect.Width / VectorWidth;
        AnimatedGrating.Scaled(scale, -scale, 0).Play("新的动画光栅");
    }

    public Task LoadPicture(Image image, string abName) =>
        _loadAssetBundleUrl.LoadBundleImage(abName, HttpsConfig.ResourceUrl + ContentPaths.Bundle(abName), image);

    protected override void OnAttached()
    {
        Node.Add(_loadAssetBundleUrl);
        Node.AddChild("TypeRun").Stretched().Add(TypeRun);
        Node.AddChild("Quenmar").Add(AnimatedGrating);
    }

    protected override void OnStart()
    {
        if (!IsSuperimposed)
            InitGrating();
    }

    protected override void OnUpdate()
    {
        if (_members.Count == 0)
            return;
        TypeRunOrderTime -= Time.DeltaTime;
        if (TypeRunOrderTime <= 0)
            ShowMember((_memberIndex + 1) % _members.Count);
    }

    private void SetTypeRunInit(string name) =>
        Show((name == "" ? Catalogue.RandomGrating() : Catalogue.FindByTitle(name)).ToPattern());

    private void SetTypeRunOrderInit(string name)
    {
        _members = Catalogue.FindSequence(name);
        if (_members.Count > 0)
            ShowMember(Rng.Range(0, _members.Count));
        else
            Show(Catalogue.DefaultGrating().ToPattern());
    }

    private void ShowMember(int index)
    {
        (_memberIndex, TypeRunOrderTime) = (index, _members[index].Timer);
        Show(_members[index]);
    }

    private void Show(GratingConfig.Pattern raster)
    {
        Shown = raster;
        TypeRun.InitSet(raster);
    }
}
