namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>The gameplay field: its physics layers, drawing orders and the places that the scene is laid out by.</summary>
internal static class Field
{
    public const float HalfHeight = 5.4f;
    public const float GroundTop = -3.7f;
    public const float WallX = -6.0f;

    /// <summary>Everything left of this is the wall's side: an alien's shot that gets there hits the wall.</summary>
    public const float WallFront = -5.3f;

    /// <summary>The turret sees aliens nearer the wall than this.</summary>
    public const float VisionEdge = 3.2f;

    public const int HumanBulletLayer = 8;
    public const int EnemyLayer = 9;
    public const int EnemyBulletLayer = 10;
    public const int WallLayer = 11;
    public const int VisionLayer = 12;
    public const int CoinLayer = 13;
    public const int GrenadeLayer = 14;
    public const int GroundLayer = 15;

    public const int GroundOrder = 1;
    public const int WallOrder = 2;
    public const int EnemyOrder = 4;
    public const int ArmOrder = 5;
    public const int DefenderOrder = 6;
    public const int BulletOrder = 7;
    public const int CoinOrder = 8;
    public const int EffectOrder = 9;
    public const int BarOrder = 10;
    public const int CrosshairOrder = 12;

    private static readonly (int A, int B)[] Meeting =
    [
        (HumanBulletLayer, EnemyLayer),
        (GrenadeLayer, EnemyLayer),
        (VisionLayer, EnemyLayer),
        (EnemyBulletLayer, WallLayer),
        (CoinLayer, GroundLayer),
        (GrenadeLayer, GroundLayer),
    ];

    /// <summary>
    /// Only the pairs that the rules need meet: a bullet or the grenade ends on any trigger, so each is kept off the
    /// turret's vision, the coins and its own side.
    /// </summary>
    public static void SetUpLayers()
    {
        int[] layers =
        [
            HumanBulletLayer,
            EnemyLayer,
            EnemyBulletLayer,
            WallLayer,
            VisionLayer,
            CoinLayer,
            GrenadeLayer,
            GroundLayer,
        ];
        foreach (var a in layers)
        foreach (var b in layers)
            Physics2D.IgnoreLayers(a, b, !Meeting.Contains((a, b)) && !Meeting.Contains((b, a)));
    }

    /// <summary>A node on a layer, tagged for the contact handlers.</summary>
    public static Node Tagged(this Node node, ContactTag.Kind tag, int layer)
    {
        node.Layer = layer;
        node.Tag = tag.ToString();
        node.Add(new ContactTag(tag));
        return node;
    }
}
