/*
 * Counts logouts, so a test can prove exactly one happened.
 */
namespace Lumora.Core.Tests.Shell;

internal sealed class CountingLogout : ILogout
{
    public int Count { get; private set; }

    public void LogOut() => Count++;
}
