/*
 * Measures the process before and during a 64 MB native allocation, and checks that the figures
 * agree with one another and show the block.
 */
using System.Runtime.InteropServices;
using Lumora.Desktop;

namespace Lumora.Engine.Tests;

public sealed class MemoryUseTests
{
    [Fact]
    public void The_breakdown_adds_up_to_what_the_system_counts_and_sees_native_memory_taken()
    {
        // The figures come from the system's process files.
        if (!OperatingSystem.IsLinux())
            return;
        const int taken = 64 << 20;

        var before = MemoryUse.Measure();
        var block = Marshal.AllocHGlobal(taken);
        var during = MemoryUse.Measure();
        // Freed before the assertions, so a failing one does not leave the block behind.
        Marshal.FreeHGlobal(block);

        Assert.InRange(before.ResidentMb, 1, 100_000);
        Assert.InRange(before.AnonymousMb + before.FilesMb, before.ResidentMb - 1, before.ResidentMb + 1);
        // Proportional size divides shared pages among their users, so it cannot exceed the
        // resident size beyond rounding.
        Assert.InRange(before.ProportionalMb, 1, before.ResidentMb + 1);
        // Generations 0 to 2, the large object heap and the pinned object heap.
        Assert.Equal(5, before.GenerationsMb.Length);
        Assert.Contains(before.LargestFiles.Keys, file => file.Contains("coreclr", StringComparison.Ordinal));
        Assert.True(before.Assemblies > 0 && before.AssemblyFilesMb > 0);
        // Other tests take and free native memory meanwhile, so only roughly.
        Assert.InRange(during.NativeInUseMb - before.NativeInUseMb, 40, 90);
    }
}
