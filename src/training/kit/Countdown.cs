namespace Lumora.Training;

/// <summary>
/// A game's clock in whole seconds. It adds up the frame time, and at each full second takes one off and shows what is
/// left, dropping the excess, so that a second may last a frame longer but never less. It runs only while started, and
/// stands still while its pausing dialog is open.
/// </summary>
public sealed class Countdown : Component
{
    private readonly StatBox _display;
    private float _sinceLastSecond;

    /// <summary>Add it to a node of the scene; it waits for <see cref="Start"/>.</summary>
    public Countdown(StatBox display, int seconds)
    {
        _display = display;
        Seconds = seconds;
    }

    /// <summary>Raised at each second taken off, the last one too, before <see cref="Ended"/>.</summary>
    public event Action? Ticked;

    /// <summary>Raised once at 0, when the clock stops by itself.</summary>
    public event Action? Ended;

    /// <summary>What is left, as shown. Setting it shows the new value at once, without ending or starting anything.</summary>
    public int Seconds
    {
        get;
        set => _display.Show(field = value);
    }

    public bool IsCounting { get; private set; }

    /// <summary>A dialog, such as the settings, that stops the clock while it is open.</summary>
    public Dialog? PausedBy { get; init; }

    /// <summary>Runs on from where it stood, keeping the part of a second that had gone by.</summary>
    public void Start() => IsCounting = true;

    /// <summary>Starts a new round's clock at <paramref name="seconds"/>, with none of the last round's part of a second.</summary>
    public void Start(int seconds)
    {
        (Seconds, _sinceLastSecond) = (seconds, 0);
        Start();
    }

    public void Stop() => IsCounting = false;

    protected override void OnUpdate()
    {
        if (!IsCounting || PausedBy?.IsOpen == true || (_sinceLastSecond += Time.DeltaTime) < 1)
            return;
        _sinceLastSecond = 0;
        Seconds = Math.Max(Seconds - 1, 0);
        Ticked?.Invoke();
        if (Seconds > 0)
            return;
        Stop();
        Ended?.Invoke();
    }
}
