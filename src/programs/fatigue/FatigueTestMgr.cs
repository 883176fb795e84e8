namespace Lumora.Programs.Fatigue;

/// <summary>The month of fatigue results that was last fetched.</summary>
public sealed class FatigueTestMgr : AppSingleton<FatigueTestMgr>
{
    public IReadOnlyList<FatigueTestConfig.SaveVisionCasePlugin> MyopiaFatigueTestList { get; set; } = [];
}
