/*
 * Runs the player's side of the game: each frame of play adds to the score, moves the ship by the
 * stick and holds it inside the corridor. Contacts arrive separately through OnTrigger, which
 * changes the health and passes it to MonitorPlayerHealth to clamp, show and test for the end. A
 * hit also starts BlinkAfterHit, whose Reborn flag makes OnTrigger ignore further hits until the
 * blinking stops.
 */
namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The ship: steered by the joystick, three lives, a blink after each hit, and a score that grows every frame.</summary>
public sealed class SpacePilotPlayerManager(
    SpacePilotState state,
    Node[] healthIcons,
    VirtualJoystick joystick,
    Label scoreTextDynamic,
    MeshRenderer look,
    AudioClip eatSfx,
    AudioClip hitSfx
) : Component
{
    public const float Speed = 3;
    public const float Height = 0.5f;
    public const float Across = 2.9f;
    public const float Along = 5;
    private const int MostLives = 3;
    private const float BlinkStep = 0.1f;
    private const int Blinks = 10;
    private const float Faint = 0.25f;
    private const float Shown = 0.85f;
    private const float KnobAtRest = 0.00001f;

    private SpacePilotState State => state;

    protected override void OnCreate()
    {
        if (SpacePilotColours.Draw(Scenes.Active.Name) is { } colour)
            look.Material.Color = colour;
        (State.PlayerHealth, State.PlayerScore, State.Reborn) = (MostLives, 0, false);
        foreach (var icon in healthIcons)
            icon.Active = true;
        Node.Position = Node.Position.WithY(Height);
        // The collider must already be on this node when OnCreate runs.
        Node.Get<Collider>()!.TriggerEntered += OnTrigger;
    }

    protected override void OnUpdate()
    {
        var state = State;
        if (!state.IsRunning || state.IsPaused)
            return;
        // Points per frame are the level times the whole part of log2(level + 1): level 1 gives 1,
        // level 2 still gives 2 * 1 = 2, and level 3 gives 3 * 2 = 6.
        state.PlayerScore += state.CurrentLevel * (int)MathF.Floor(MathF.Log2(state.CurrentLevel + 1));
        scoreTextDynamic.Text = ShortNumber.Of(state.PlayerScore);
        TouchControl();
        var at = Node.Position;
        // Clamped after the move, so that no step carries the ship past the limits; the height is
        // set afresh too.
        Node.Position = new(Math.Clamp(at.X, -Across, Across), Height, Math.Clamp(at.Z, -Along, Along));
    }

    /// <summary>At one speed, however far the knob is pushed, and opposite to it in the ship's own frame, which is turned.</summary>
    private void TouchControl()
    {
        if (!(joystick.IsHeld || Input.PointerHeld))
            return;
        var knob = joystick.Knob.Rect.Position;
        // A knob at rest has no direction, and normalising a zero vector would give NaN for the
        // position.
        if (knob.Length() <= KnobAtRest)
            return;
        // The ship is turned by 180 degrees, so the minus cancels the turn: knob (1, 0) becomes -1
        // along the ship's own x, which is +1 across the corridor.
        var way = -Vector2.Normalize(knob);
        Node.MoveAlongSelf(new Vector3(way.X, 0, way.Y) * Speed * Time.DeltaTime);
    }

    private void OnTrigger(Contact contact)
    {
        var name = contact.Other.Node.Name;
        var state = State;
        // Tested before Reborn, so a life-up can be taken while the ship blinks.
        if (name.Contains("LifeUpHelper", StringComparison.Ordinal))
        {
            Audio.Play(eatSfx);
            state.PlayerHealth++;
            MonitorPlayerHealth();
            contact.OtherRoot.Destroy();
            return;
        }
        // Names decide here: a life-up's guard box sits on a node called "Collider" and must not
        // cost a life.
        if (state.Reborn || name.Contains("Collider", StringComparison.Ordinal) || state.GameOver)
            return;
        Audio.Play(hitSfx);
        state.PlayerHealth--;
        MonitorPlayerHealth();
        Run(BlinkAfterHit());
    }

    private void MonitorPlayerHealth()
    {
        var state = State;
        // A life-up at full health makes 4, which goes back to 3.
        state.PlayerHealth = Math.Clamp(state.PlayerHealth, 0, MostLives);
        for (var i = 0; i < healthIcons.Length; i++)
            healthIcons[i].Active = i < state.PlayerHealth;
        if (state.PlayerHealth < 1)
            state.GameOver = true;
    }

    /// <summary>
    /// Ten rounds of two 0.1 s waits leave the ship unhurtable for about 2 s, and it ends at alpha
    /// 0.85.
    /// </summary>
    private IEnumerable<Wait> BlinkAfterHit()
    {
        State.Reborn = true;
        look.Material.Color = look.Material.Color.WithAlpha(Faint);
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkStep);
            look.Material.Color = look.Material.Color.WithAlpha(Faint);
            yield return Wait.Seconds(BlinkStep);
            look.Material.Color = look.Material.Color.WithAlpha(Shown);
        }
        State.Reborn = false;
    }
}
