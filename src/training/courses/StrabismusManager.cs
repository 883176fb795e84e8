namespace Lumora.Training;

/// <summary>The user's strabismus plan and the eye in force, which the strabismus trainings read when they start.</summary>
public sealed class StrabismusManager
{
    /// <summary>None before the first reply, and after a logout.</summary>
    public StrabismusConfig.StrabismusTrainResult? Plan { get; private set; }

    /// <summary>0 is the left eye. The trainings take any other value, also a choice left open, for the right one.</summary>
    public int EyeSelect { get; private set; }

    public void InitStrabismusTrainConfig(StrabismusConfig.StrabismusTrainResult result) =>
        (Plan, EyeSelect) = (result, result.EyeSelect);

    public void SetEyeSelect(int eyeIndex) => EyeSelect = eyeIndex;

    /// <summary>Forgets the plan, so that the next child does not train by it.</summary>
    public void Clear() => (Plan, EyeSelect) = (null, StrabismusConfig.LeftEye);
}
