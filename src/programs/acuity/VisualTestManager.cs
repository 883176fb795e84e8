namespace Lumora.Programs.Acuity;

/// <summary>The month of acuity results that was last fetched.</summary>
public sealed class VisualTestManager : AppSingleton<VisualTestManager>
{
    public IReadOnlyList<VisualTestConfig.EyeResult> VisualTestDataList { get; set; } = [];
}
