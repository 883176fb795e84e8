namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>
/// The frog: it turns on the spot until the fire button sends its tongue straight out; the tongue grows to its full
/// length, or until its tip touches something, and comes back, and only then may the button be pressed again.
/// </summary>
public sealed class FrogPlayer(PushButton clickButton, UiRect tongue, float tongueShort, float tongueLong) : Component
{
    public float RotateSpeed { get; set; }
    public float TongueSpeed { get; set; }
    public bool IsPlaying { get; set; }
    public bool IsBack { get; set; }
    public bool IsFire { get; private set; }
    public float TongueShort => tongueShort;
    public float TongueLong => tongueLong;
    public PushButton ClickButton => clickButton;
    public UiRect Tongue => tongue;

    /// <summary>The way the tongue goes out, in the pond's space.</summary>
    public Vector2 Facing => Vector2.FromAngle(Node.Angle + 90);

    /// <summary>The tip's first contact of a shot ends the way out.</summary>
    public void StartBack() => IsBack = true;

    public void ButtonClick()
    {
        if (!IsPlaying || IsFire)
            return;
        IsFire = true;
        clickButton.Interactable = false;
        Audio.Play(FrogTongueArt.ShotClip);
    }

    protected override void OnStart()
    {
        IsPlaying = true;
        IsBack = IsFire = false;
        tongue.Height = tongueShort;
        clickButton.Clicked += ButtonClick;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var step = TongueSpeed * Time.DeltaTime;
        if (!IsFire)
        {
            Node.Angle += RotateSpeed * Time.DeltaTime;
            return;
        }
        if (!IsBack)
        {
            tongue.Height += step;
            if (tongue.Height >= tongueLong)
            {
                tongue.Height = tongueLong;
                IsBack = true;
            }
        }
        if (!IsBack)
            return;
        tongue.Height -= step;
        if (tongue.Height > tongueShort)
            return;
        tongue.Height = tongueShort;
        IsBack = IsFire = false;
        clickButton.Interactable = true;
    }
}
