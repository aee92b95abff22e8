using Matchkeep.QM.PVP;

namespace Matchkeep.Tests;

public class AddressWatchTests
{
    [Fact]
    public void A_change_is_reported_once_and_a_failed_look_up_ends_the_watch()
    {
        Queue<string?> addresses = new(["10.0.0.1", "10.0.0.1", "10.0.0.2", "10.0.0.2", null, "10.0.0.3"]);
        var watch = new AddressWatch(() => Task.FromResult(addresses.Dequeue()));

        Assert.Single(Enumerable.Range(0, 600), _ => watch.HasChanged(0.1f));
        Assert.Equal(["10.0.0.3"], addresses);
    }
}
