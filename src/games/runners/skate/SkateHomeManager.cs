using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>
/// The home's backdrop: the chosen skater on an endless strip of road with the world's ground on both sides. It also
/// mends the stored level, and gives back the frame rate it lowered when the home goes.
/// </summary>
internal sealed class SkateHomeManager(
    SkateServicesManager services,
    RunnerViewManager<ViewType> views,
    Node roadsTrans,
    MeshRenderer skater,
    MeshRenderer skateboard
) : Component
{
    public const int FrameRate = 30;
    public const float StripSpeed = 25;
    public const float LeaveAt = -30;
    public const int HighestLevel = 1045;
    public const int LoweredLevel = 1000;

    private int _previousFrameRate;

    /// <summary>A missing level becomes 1 and one past the highest falls back to 1000.</summary>
    public static void RepairSavedLevel()
    {
        Log.Info($"{Prefs.GetInt(SkateKeys.SavedLevel, 1)}");
        if (!Prefs.Has(SkateKeys.SavedLevel))
            Prefs.SetInt(SkateKeys.SavedLevel, 1);
        else if (Prefs.GetInt(SkateKeys.SavedLevel) >= HighestLevel)
            Prefs.SetInt(SkateKeys.SavedLevel, LoweredLevel);
    }

    protected override void OnCreate() => RepairSavedLevel();

    protected override void OnStart()
    {
        _previousFrameRate = Time.FrameRate;
        Time.FrameRate = FrameRate;
        views.OnShowView(ViewType.Home);
        var character = services.CharacterContainer.Selected;
        (skater.Mesh, skateboard.Mesh) = (character.FirstMesh, character.SecondMesh);
        var configuration = SkateModels.Grounds.First(entry =>
            entry.EnvironmentType == SkateChoice.Current.EnvironmentType
        );
        var half = SkateModels.Road.Bounds.Extents.X;
        foreach (var road in roadsTrans.Children)
        {
            Ground(road, Rng.Pick(configuration.LeftGroundTemplates), -half);
            Ground(road, Rng.Pick(configuration.RightGroundTemplates), half);
        }
    }

    /// <summary>The home's lower rate must not outlive it.</summary>
    protected override void OnDestroy()
    {
        if (_previousFrameRate > 0)
            Time.FrameRate = _previousFrameRate;
    }

    protected override void OnUpdate()
    {
        roadsTrans.Position -= new Vector3(0, 0, StripSpeed * Time.DeltaTime);
        var first = roadsTrans.Children[0];
        if (first.Position.Z > LeaveAt)
            return;
        var last = roadsTrans.Children[^1];
        first.LocalPosition = last.LocalPosition + new Vector3(0, 0, SkateModels.RoadLength);
        first.SiblingIndex = roadsTrans.Children.Count - 1;
    }

    private static void Ground(Node road, GroundTemplate template, float x) =>
        road.AddChild(template.GroundName).At(x, 0, 0).Add(new MeshRenderer(template.Mesh) { CastsShadow = false });
}
