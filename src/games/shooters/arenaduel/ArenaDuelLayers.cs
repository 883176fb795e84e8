namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>The duel's physics layers and drawing orders.</summary>
internal static class ArenaDuelLayers
{
    public const int Fighter = 8;
    public const int Bullet = 9;
    public const int Zone = 10;
    public const int Hazard = 11;

    /// <summary>What the opponent's incoming-bullet ray sees: fighters and walls, not bullets or zones.</summary>
    public static int IncomingRay => Layers.Mask(0, Fighter);

    public const int FloorOrder = -900;
    public const int ZoneOrder = -800;
    public const int WallOrder = 2;
    public const int HazardOrder = 3;
    public const int FighterOrder = 5;
    public const int BarOrder = 7;
    public const int BulletOrder = 8;
    public const int EffectOrder = 9;
}
