/*
 * Checks HttpTransport on its own, below the clients: how a transfer ends and what it carries.
 * Each test starts a Send, waits for it without running frames, and then collects the result
 * through Finish.
 */
using static Lumora.Harness.UnrulyServer;

namespace Lumora.Core.Tests.Services;

public class HttpTransportTests
{
    [Theory]
    [InlineData(0, Fault.None, TransferState.Finished)]
    [InlineData(1_000, Fault.None, TransferState.Finished)]
    // Past the large object heap's threshold, read into memory of the declared length.
    [InlineData(300_001, Fault.None, TransferState.Finished)]
    [InlineData(300_001, Fault.CutShort, TransferState.Broken)]
    internal void A_body_of_a_declared_length_arrives_whole_or_not_at_all(int length, Fault fault, TransferState state)
    {
        using var rig = new ServiceRig();
        var sent = new byte[length];
        // Seeded with the length, so each run sends the same bytes.
        new Random(length).NextBytes(sent);
        rig.Server.Replies["/file"] = new(sent, Fault: fault);

        var sending = HttpTransport.Current.Send(new(rig.Server.Url + "/file"));

        // Blocks the test thread without stepping the app, so the transfer has to complete in the
        // background. If 30 seconds pass, the result of the wait is ignored and Finish takes over.
        SpinWait.SpinUntil(() => sending.IsCompleted, TimeSpan.FromSeconds(30));
        var transfer = rig.Finish(sending);

        Assert.Equal(state, transfer.State);
        if (state == TransferState.Finished)
            Assert.Equal(sent, transfer.Body);
    }

    /// <summary>The client's own message for a server that hangs up says only that sending failed; the cause is kept.</summary>
    [Fact]
    public void A_server_that_hangs_up_leaves_a_broken_transfer_that_names_its_cause()
    {
        using var rig = new ServiceRig();
        rig.Server.Replies["/file"] = new([], Fault: Fault.HangsUp);

        var sending = HttpTransport.Current.Send(new(rig.Server.Url + "/file"));

        SpinWait.SpinUntil(() => sending.IsCompleted, TimeSpan.FromSeconds(30));
        var transfer = rig.Finish(sending);

        Assert.Equal(TransferState.Broken, transfer.State);
        // The bracketed part must not be empty: it holds the underlying cause.
        Assert.Matches(@"^An error occurred while sending the request\. \(.+\)$", transfer.Error);
    }
}
