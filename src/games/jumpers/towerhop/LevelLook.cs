namespace Lumora.Games.Jumpers.TowerHop;

/// <summary>A look for a level: the light, the ring materials and the burst of a plain glass break.</summary>
public sealed record LevelLook(
    Color AmbientColorSet,
    Color LightColorSet,
    Material SolidRing,
    Material GlassRing,
    Material[] BottomRing,
    string BurstPool
);
