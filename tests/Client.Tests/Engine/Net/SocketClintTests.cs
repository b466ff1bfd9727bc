/*
 * Drives the client's socket layer over a real loopback connection whose server end is a
 * ScriptedPeer, and checks what survives sending, receiving, closing and reconnecting. A test
 * usually calls Connect, writes frames through the peer, waits on the traffic counters until the
 * client's threads have taken them in, and then calls Pump to have them handled on its own thread.
 * The heartbeat listener added in the constructor notes each reply's code, so the list of codes
 * shows which messages arrived and in what order. The client is a singleton, which is why Connect
 * pauses it before it opens anything.
 */
namespace Client.Tests;

public sealed class SocketClintTests : IDisposable
{
    readonly LogWatch log = new();
    readonly ScriptedPeer peer = new();
    readonly SocketClint client = SocketClint.Instance;
    readonly List<int> handled = [];
    /// <summary>
    /// Counts Handle_Fail events, which a refused attempt raises only once the dispatcher runs its
    /// posted work.
    /// </summary>
    int failures;

    public SocketClintTests()
    {
        log.Allow(SocketClint.AttemptError);
        NetMsg.ListenerMsg<HeartBeat_S2C>(reply => handled.Add(reply.code));
        EventCenter.AddListener(EventListenerType.Handle_Fail, () => failures++);
    }

    public void Dispose()
    {
        SceneLocals.ReleaseAll();
        peer.Dispose();
        log.Dispose();
    }

    [Fact]
    public void OpensWithTheHandshakeAndSendsOnlyWhatWasAskedWhileRunning()
    {
        // Nothing is connected yet, so the send is refused and not kept for later: the first
        // heartbeat that the peer reads below carries 2, not 1.
        Assert.False(NetMsg.SendMsg(new HeartBeat_C2S { id_info = 1 }));
        Assert.Equivalent(new { token = 0, version = 14 }, Connect());

        Assert.True(NetMsg.SendMsg(new HeartBeat_C2S { id_info = 2 }));
        // Too large to be sent. The peer then reads 2 and 3 back to back, which shows that no byte
        // of this message reached the stream.
        Assert.False(NetMsg.SendMsg(new SaveMapLayerInfo_C2S { mapLayerData = new('1', 70_000) }));
        Assert.True(NetMsg.SendMsg(new HeartBeat_C2S { id_info = 3 }));

        log.Expect("SaveMapLayerInfo_C2S");
        Assert.Equal([2, 3], [peer.Read<HeartBeat_C2S>().id_info, peer.Read<HeartBeat_C2S>().id_info]);
        // Three messages were written: the opening handshake and the two accepted heartbeats.
        ScriptedPeer.WaitFor(traffic => traffic is { Flushed: true, Written: 3 });
    }

    [Fact]
    public void MergedAndSplitFramesAreHandledInOrderAFrameAfterTheSwap()
    {
        Connect();
        var split = Frame(3);
        // One write carries frame 1, a four-byte frame, frame 2 and the first six bytes of frame
        // 3. Received reaches 3 because the four bytes count as a message, though they add nothing
        // to the handled codes, while the cut frame does not count until its rest arrives.
        peer.Write([.. Frame(1), 0, 0, 0xE7, 0x03, .. Frame(2), .. split[..6]]);
        ScriptedPeer.WaitFor(traffic => traffic.Received == 3);
        client.Update();
        Assert.Empty(handled);

        peer.Write(split.AsSpan(6));
        ScriptedPeer.WaitFor(traffic => traffic.Received == 4);
        // This second update handles only what the first one swapped in, so frame 3 has to wait
        // for the pump although it has already been received.
        client.Update();
        Assert.Equal([1, 2], handled);
        Pump();
        Assert.Equal([1, 2, 3], handled);
    }

    [Fact]
    public void AHandlerThatThrowsLeavesTheRestForTheNextFrameAndOneThatPausesDoesNot()
    {
        NetMsg.ListenerMsg<Register_S2C>(_ => throw new FormatException());
        NetMsg.ListenerMsg<OffLine_S2C>(_ => client.Pause());
        Connect();
        peer.Push(new Register_S2C(), new OffLine_S2C(), new HeartBeat_S2C { code = 1 });

        // The first update of the pump only swaps the queue, and the second one throws at the
        // first message. The two messages behind it stay for the next update, where the pause
        // raised by the one does not hold back the other.
        Assert.Throws<FormatException>(Pump);
        client.Update();

        Assert.Equal([1], handled);
        Assert.False(client.IsRunning);
    }

    [Fact]
    public void ACloseInMidFrameStopsTheConnectionAndLeavesNothingForTheNext()
    {
        Connect();
        peer.Write([.. Frame(1), .. Frame(2)[..6]]);
        peer.HangUp();
        ScriptedPeer.WaitFor(traffic => traffic is { Running: false, Threads: 0 });
        log.Expect(SocketClint.ConnectionLostError);

        // Frame 1 was received but never handled, and frame 2 was cut short. Neither may leak into
        // this connection, either as a message or as leading bytes of its first frame.
        Connect();
        peer.Push(new HeartBeat_S2C { code = 3 });
        Pump();
        Assert.Equal([3], handled);
    }

    /// <summary>
    /// The cases give the number of whole frames, whether six bytes of another follow, and whether
    /// the peer resets instead of closing. With 5, true, false the client gets five frames and a
    /// fragment, and must handle exactly 1 to 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, true, false)]
    [InlineData(300, true, false)]
    [InlineData(3, false, true)]
    [InlineData(300, true, true)]
    public void WhatAServerSaidBeforeItHungUpIsStillHandledInOrderOnTheMainThread(int count, bool half, bool abort)
    {
        var threads = new HashSet<int>();
        // Listeners add up: this one collects thread ids while the constructor's still notes the
        // codes.
        NetMsg.ListenerMsg<HeartBeat_S2C>(_ => threads.Add(Environment.CurrentManagedThreadId));
        Connect();
        peer.WriteAndHangUp([.. Enumerable.Range(1, count).SelectMany(Frame), .. half ? Frame(0)[..6] : []], abort);
        ScriptedPeer.WaitFor(traffic => traffic is { Running: false, Threads: 0 });
        log.Expect(SocketClint.ConnectionLostError);
        log.Allow(NetUtilcs.SplitHeaderError);
        Assert.False(NetMsg.SendMsg(new HeartBeat_C2S()));

        Pump();
        Pump();
        Assert.Equal(Enumerable.Range(1, count), handled);
        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal((count, false, 1), (client.Traffic.Handled, client.IsRunning, client.Traffic.Queued));
    }

    /// <summary>
    /// The number is how many updates run before the reconnect. With 0 the old messages are still
    /// where the receiver put them, with 1 they have been swapped in but not handled, and the new
    /// connection must drop them from either place.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANewerAttemptDropsWhatTheOldConnectionLeftUnhandled(int pumps)
    {
        Connect();
        peer.WriteAndHangUp([.. Frame(1), .. Frame(2)]);
        ScriptedPeer.WaitFor(traffic => traffic is { Running: false, Threads: 0 });
        log.Expect(SocketClint.ConnectionLostError);
        for (var i = 0; i < pumps; i++)
            client.Update();

        Connect();
        peer.Push(new HeartBeat_S2C { code = 3 }, new HeartBeat_S2C { code = 4 });
        Pump();
        Pump();
        Assert.Equal([3, 4], handled);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ARefusedAttemptIsReportedOnceUnlessANewerOneHasBegun(bool superseded, int reports)
    {
        var gone = new ScriptedPeer();
        // Disposing the peer closes its listener, so its port is known but refuses connections.
        gone.Dispose();
        client.Connect(ScriptedPeer.Host, gone.Port);
        ScriptedPeer.WaitFor(traffic => !traffic.Connecting);
        log.Expect(SocketClint.ConnectFailedError);
        if (superseded)
            Connect();

        // The failure is only posted so far. Running the dispatcher delivers it, unless a newer
        // connection has begun in the meantime, which must then stay up.
        Assert.Equal(0, failures);
        Dispatcher.RunPosted();
        Assert.Equal((reports, superseded), (failures, client.IsRunning));
    }

    [Fact]
    public void ReconnectingAgainAndAgainLeavesOneConnectionAndNoThreads()
    {
        var earlier = new List<TrafficMeter>();
        for (var round = 0; round < 60; round++)
        {
            client.Pause();
            client.Connect(ScriptedPeer.Host, peer.Port);
            earlier.Add(client.Meter);
            // Odd rounds leave their connection waiting in the listener, so a later Accept has to
            // skip it by comparing ports.
            if (round % 2 == 0)
                peer.Accept();
        }

        Connect();
        // Each attempt's own meter is checked, because the client's current traffic tells only of
        // the latest connection.
        Assert.All(earlier, meter => Assert.True(meter.WaitUntil(now => now.Threads == 0, TimeSpan.FromSeconds(20))));
        Dispatcher.RunPosted();
        peer.Push(new HeartBeat_S2C { code = 1 });
        Pump();
        Assert.Equal((0, 1, 1), (failures, handled.Count, client.Traffic.Queued));
    }

    [Fact]
    public void AFloodWaitsInTheSocketUntilTheMainThreadCatchesUp()
    {
        const int Count = 3000;
        Connect();
        // The write returns before the first pump, so what the client does not queue has to fit in
        // the socket buffers. The range below holds the client to at most 1024 messages received
        // but not yet handled.
        peer.Write([.. Enumerable.Range(0, Count).SelectMany(Frame)]);
        while (handled.Count < Count)
        {
            ScriptedPeer.WaitFor(traffic => traffic.Received > traffic.Handled);
            Assert.InRange(client.Traffic.Received - handled.Count, 1, 1024);
            Pump();
        }

        Assert.Equal(Enumerable.Range(0, Count), handled);
        log.Allow(NetUtilcs.SplitHeaderError);
    }

    [Fact]
    public void AServerThatNeverReadsLosesTheConnection()
    {
        Connect();
        var request = new SaveMapLayerInfo_C2S { mapLayerData = new('1', 10_000) };
        // The sequence is lazy, so sending can stop at the first refusal; 10,000 requests are only
        // the upper limit.
        Assert.Contains(false, Enumerable.Range(0, 10_000).Select(_ => NetMsg.SendMsg(request)));
        ScriptedPeer.WaitFor(traffic => traffic is { Running: false, Threads: 0 });
        log.Expect(SocketClint.ConnectionLostError);
    }

    static byte[] Frame(int code) => NetUtilcs.PackNetMsg(new HeartBeat_S2C { code = code })!;

    /// <summary>
    /// Replaces whatever connection the client has and returns its opening handshake, already read
    /// from the stream, so that the next read gives the first message sent after it.
    /// </summary>
    Handshake Connect()
    {
        client.Pause();
        client.Connect(ScriptedPeer.Host, peer.Port);
        return peer.Accept();
    }

    /// <summary>
    /// Two updates are needed to handle what has arrived: one swaps the queue in, the next runs the
    /// handlers.
    /// </summary>
    void Pump()
    {
        client.Update();
        client.Update();
    }
}
