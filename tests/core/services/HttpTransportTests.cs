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
        new Random(length).NextBytes(sent);
        rig.Server.Replies["/file"] = new(sent, Fault: fault);

        var sending = HttpTransport.Current.Send(new(rig.Server.Url + "/file"));

        SpinWait.SpinUntil(() => sending.IsCompleted, TimeSpan.FromSeconds(30));
        var transfer = rig.Finish(sending);

        Assert.Equal(state, transfer.State);
        if (state == TransferState.Finished)
            Assert.Equal(sent, transfer.Body);
    }
}
