namespace Lumora.Programs.AstigmatismTest;

/// <summary>The month of self-test answers that was last fetched.</summary>
public sealed class AstigmatismTestManager
{
    public IReadOnlyList<AstigmatismTestConfig.AstigmatismTestUserResult> UserResults { get; set; } = [];
}
