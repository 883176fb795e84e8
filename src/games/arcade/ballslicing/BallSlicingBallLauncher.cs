namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>A launcher below the field: throws a ball or a bomb from its pools along its own up direction.</summary>
public sealed class BallSlicingBallLauncher(
    float forceMin,
    float forceMax,
    float minXValue,
    float maxXValue,
    AudioClip? cannonThud
) : Component
{
    public static readonly Vector3 FieldGravity = new(0, -100, 0);
    public static readonly Vector3 UsualGravity = new(0, -9.8f, 0);

    private BallSlicingObjectPoolScript[] _ballPoolScripts = [];

    public float Force { get; private set; }
    public bool UseAudioClip { get; private set; }
    public IReadOnlyList<BallSlicingObjectPoolScript> BallPoolScripts => _ballPoolScripts;
    public BallSlicingObjectPoolScript? BombPoolScript { get; private set; }

    public void LoadAndFireRandomBall()
    {
        if (_ballPoolScripts.Length == 0)
            return;
        Fire(_ballPoolScripts[Rng.Range(0, _ballPoolScripts.Length)].GetPooledObject(), turned: false);
    }

    public void LoadAndFireBomb() => Fire(BombPoolScript?.GetPooledObject(), turned: true);

    protected override void OnStart()
    {
        _ballPoolScripts = [.. Scenes.Find("BallPools")?.AllInChildren<BallSlicingObjectPoolScript>() ?? []];
        BombPoolScript = Scenes.Find("OtherPools")?.AllInChildren<BallSlicingObjectPoolScript>().FirstOrDefault();
        UseAudioClip = cannonThud is not null;
        Physics3D.Gravity = FieldGravity;
    }

    protected override void OnDestroy() => Physics3D.Gravity = UsualGravity;

    private void Fire(Node? thrown, bool turned)
    {
        if (thrown is null)
            return;
        Force = Rng.Range(forceMin, forceMax);
        var x = Rng.Range(minXValue, maxXValue);
        thrown.Position = Node.Position;
        thrown.Rotation = turned ? Node.Rotation : Quaternion.Identity;
        thrown.Active = true;
        if (thrown.Get<Body3D>() is { } body)
        {
            body.Position = Node.Position;
            body.Velocity = Node.Rotation.Rotate(new Vector3(x * Force, Force, 0));
        }
        if (UseAudioClip)
            Audio.Play(cannonThud!, volume: BallSlicingArt.ThudVolume);
    }
}
