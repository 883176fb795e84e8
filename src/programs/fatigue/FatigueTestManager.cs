namespace Lumora.Programs.Fatigue;

/// <summary>The month of fatigue results that was last fetched.</summary>
public sealed class FatigueTestManager
{
    public IReadOnlyList<FatigueTestConfig.SaveVisionCaseRequest> MyopiaFatigueTestList { get; set; } = [];
}
