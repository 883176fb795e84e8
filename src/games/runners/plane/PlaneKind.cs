namespace Lumora.Games.Runners.Plane;

/// <summary>One of the planes in the shop.</summary>
/// <param name="BulletCount">The volleys that it starts a flight with.</param>
/// <param name="NoseZ">Where its propeller turns; null for a jet.</param>
internal sealed record PlaneKind(string Name, int Price, int BulletCount, Mesh Body, float? NoseZ)
{
    private const float PropellerSeconds = 0.4f;

    public static IReadOnlyList<PlaneKind> All { get; } =
    [
        new("小红雀", 0, 40, PlaneModels.Trainer, 1.12f),
        new("大黄蜂", 40, 70, PlaneModels.Biplane, 1.12f),
        new("绿飞燕", 120, 110, PlaneModels.Jet, null),
        new("星际号", 300, 160, PlaneModels.Starship, null),
    ];

    public Node CreateModel()
    {
        var model = new Node(Name);
        model.Add(new MeshRenderer(Body));
        if (NoseZ is { } z)
        {
            var propeller = model.AddChild("Propeller").At(0, 0, z).Add(new MeshRenderer(PlaneModels.Propeller));
            propeller.TweenTurn(new(0, 0, 360), PropellerSeconds).Eased(Ease.Linear).Looped();
        }
        return model;
    }
}
