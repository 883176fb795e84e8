namespace Lumora.Games.Runners.LaneRunner;

/// <summary>The state of one run: speed, life and score. Nothing of it is kept for the next.</summary>
public sealed class RunState : Component
{
    public const float StarterSpeed = 5;
    public const float StarterLife = 1;
    public const float SpeedAddEveryDistance = 300;
    public const float SpeedAdd = 0.5f;
    public const float SpeedMax = 20;

    private float _distanceCheck;

    public event Action? Shaken;

    public float Distance { get; private set; }
    public float Coin { get; set; }
    public float MultiplyValue { get; set; }
    public float Speed { get; set; } = StarterSpeed;
    public float Life { get; set; } = StarterLife;
    public bool IsPlaying { get; set; } = true;
    public bool Pause { get; set; }

    /// <summary>While set, obstacles do no harm.</summary>
    public bool Ageless { get; set; }

    /// <summary>While set, touching any item does nothing.</summary>
    public bool DelayDetect { get; set; }

    /// <summary>The speed steps taken; it counts on after the speed is capped.</summary>
    public int CountAddSpeed { get; private set; }

    public bool IsUnderWay => IsPlaying && !Pause && Life > 0;

    public void ActiveShakeCamera() => Shaken?.Invoke();

    /// <summary>Adds to the distance, and takes a speed step when one is due.</summary>
    public void Cover(float step)
    {
        Distance += step;
        _distanceCheck += step;
        if (_distanceCheck < SpeedAddEveryDistance)
            return;
        Speed = MathF.Min(Speed + SpeedAdd, SpeedMax);
        _distanceCheck = 0;
        CountAddSpeed++;
    }

    /// <summary>A sprint leaves the runner one step faster than the distance alone would, even beyond the cap.</summary>
    public void EndSprint() => Speed = StarterSpeed + (CountAddSpeed + 1) * SpeedAdd;
}
