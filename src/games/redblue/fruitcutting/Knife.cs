namespace Lumora.Games.RedBlue.FruitCutting;

/// <summary>
/// The knife over the fruits' path. A swing chops it down through the path and lifts it back; its blade cuts only
/// during the swing, since the swing switches its collider on and the swing's end switches it off.
/// </summary>
public sealed class Knife : Component
{
    /// <summary>How far the chop brings the knife down, and how long it takes down, at the bottom and back up.</summary>
    public const float Drop = 1.9f;

    public const float DownSeconds = 0.1f;
    public const float HoldSeconds = 0.06f;
    public const float UpSeconds = 0.2f;
    private const float RaisedAngle = 12;

    private readonly Collider _blade;
    private Vector3 _rest;
    private float _time;

    public Knife(Collider blade)
    {
        _blade = blade;
        _blade.Enabled = false;
    }

    public bool IsSwinging { get; private set; }

    /// <summary>The swing from its start, even when one is under way.</summary>
    public void OpenAnimator()
    {
        IsSwinging = true;
        _blade.Enabled = true;
        _time = 0;
    }

    /// <summary>The end of the swing: the blade is harmless again.</summary>
    public void CloseAnimator()
    {
        IsSwinging = false;
        _blade.Enabled = false;
        Node.Position = _rest;
        Node.Angles = new(0, 0, RaisedAngle);
    }

    protected override void OnStart()
    {
        _rest = Node.Position;
        Node.Angles = new(0, 0, RaisedAngle);
    }

    protected override void OnUpdate()
    {
        if (!IsSwinging)
            return;
        _time += Time.DeltaTime;
        float down;
        if (_time < DownSeconds)
            down = _time / DownSeconds;
        else if (_time < DownSeconds + HoldSeconds)
            down = 1;
        else if (_time < DownSeconds + HoldSeconds + UpSeconds)
            down = 1 - (_time - DownSeconds - HoldSeconds) / UpSeconds;
        else
        {
            CloseAnimator();
            return;
        }
        Node.Position = _rest - new Vector3(0, Drop * down, 0);
        Node.Angles = new(0, 0, RaisedAngle * (1 - down));
    }
}
