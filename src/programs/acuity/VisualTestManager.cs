namespace Lumora.Programs.Acuity;

/// <summary>The month of acuity results that was last fetched.</summary>
public sealed class VisualTestManager
{
    public IReadOnlyList<VisualTestConfig.EyeResult> VisualTestDataList { get; set; } = [];
}
