using Matchkeep.QM.PVP;
using Microsoft.Extensions.Time.Testing;
using static Matchkeep.PROTOCOL;

namespace Matchkeep.Tests;

public class EventDeliveryTests
{
    readonly FakeTimeProvider clock = new();
    readonly List<(string Name, string Text)> line = [];
    readonly EventDelivery sender;
    readonly EventDelivery receiver;

    public EventDeliveryTests()
    {
        sender = new("a", (name, text) => line.Add((name, text)));
        receiver = new("b", (name, text) => line.Add((name, text)));
        receiver.Inbox.AddPeer(new() { id = "a" });
        sender.StartResending(clock);
    }

    [Fact]
    public void Envelopes_have_the_form_that_the_relay_reads()
    {
        SendKill(7);
        sender.Send(PROTOCOL_TESTRETURN, Json.Object(), bReturn: true);
        sender.SendNoSeq(PROTOCOL_ZRV_SYNC_ENEMY_STATE, Json.Object());

        Assert.Equal(
            [
                """{"id":"a","seq":1,"type":12,"data":{"enemySeq":"7"}}""",
                """{"id":"a","seq":2,"type":4098,"data":{},"immediately":1,"return":1}""",
                """{"id":"a","type":14,"data":{},"immediately":1}""",
            ],
            line.Select(sent => sent.Text)
        );
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2, 0)]
    [InlineData(0, 0.5)]
    [InlineData(0.2, 0.3)]
    public void Every_message_arrives_once_and_in_order_over_a_line_that_reorders(double lost, double doubled)
    {
        var chance = new Random(7);
        for (var pass = 0; pass < 30; pass++)
        {
            for (var i = 0; pass < 20 && i < 10; i++)
                SendKill(pass * 10 + i);
            while (line.Count > 0)
            {
                var index = chance.Next(line.Count);
                var sent = line[index];
                if (chance.NextDouble() >= doubled)
                    line.RemoveAt(index);
                if (chance.NextDouble() >= lost)
                    Deliver(sent);
            }
            clock.Advance(EventDelivery.ResendInterval);
        }

        Assert.Equal(Enumerable.Range(0, 200), Released().Select(packet => packet.Data["enemySeq"].AsInt));
    }

    [Fact]
    public void An_unacknowledged_event_is_resent_ten_times_and_later_reported()
    {
        var stuck = false;
        sender.Stuck += () => stuck = true;
        SendKill(1);
        SendKill(2);
        sender.Acknowledge(1);
        line.Clear();

        clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(Enumerable.Repeat(2, 10), line.Select(sent => Envelope.Parse(sent.Text).Seq));
        Assert.False(stuck);

        clock.Advance(TimeSpan.FromSeconds(10));
        Assert.True(stuck);
    }

    [Fact]
    public void Resending_rests_while_paused_and_ends_with_the_connection()
    {
        SendKill(1);
        sender.PauseResending(true);
        clock.Advance(TimeSpan.FromMinutes(1));
        sender.PauseResending(false);
        clock.Advance(EventDelivery.ResendInterval);
        sender.Dispose();
        clock.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal(2, line.Count);
    }

    [Fact]
    public void An_immediate_event_jumps_the_queue_once_and_a_strangers_is_only_acknowledged()
    {
        var immediate = new Envelope("a", 2, PROTOCOL_TESTRETURN, Json.Object(), Immediately: true);
        var plain = immediate with { Seq = 1, Immediately = false };
        Envelope[] arrivals = [immediate, plain with { Id = "c" }, plain with { Id = "b" }, immediate, plain];

        Array.ForEach(arrivals, receiver.Receive);

        Assert.Equal([immediate, plain], Released());
        Assert.Equal(arrivals.Length, line.Count(sent => sent.Name == PvpEvent.EventAck));
    }

    void SendKill(int enemy) => sender.Send(PROTOCOL_ZRV_KILLENEMY, Json.Object(("enemySeq", $"{enemy}")));

    void Deliver((string Name, string Text) sent)
    {
        if (sent.Name == PvpEvent.Event)
            receiver.Receive(Envelope.Parse(sent.Text));
        else
            sender.Acknowledge(Json.Parse(sent.Text)["seq"].AsInt);
    }

    IEnumerable<Envelope> Released()
    {
        while (receiver.Inbox.Take() is { } packet)
            yield return packet;
    }
}
