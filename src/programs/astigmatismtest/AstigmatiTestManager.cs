namespace Lumora.Programs.AstigmatismTest;

/// <summary>The month of self-test answers that was last fetched.</summary>
public sealed class AstigmatiTestManager : AppSingleton<AstigmatiTestManager>
{
    public IReadOnlyList<AstigmatiTestConfig.AstiTestUserResult> UserResults { get; set; } = [];
}
