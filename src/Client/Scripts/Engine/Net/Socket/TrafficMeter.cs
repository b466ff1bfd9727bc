namespace Client;

/// <summary>A connection's <see cref="NetTraffic"/>, which any thread may read, change or wait on.</summary>
sealed class TrafficMeter
{
    readonly object gate = new();
    NetTraffic traffic;

    public NetTraffic Now
    {
        get
        {
            lock (gate)
                return traffic;
        }
    }

    public void Change(Func<NetTraffic, NetTraffic> change)
    {
        lock (gate)
        {
            traffic = change(traffic);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Blocks until the condition holds; false if nothing changes for as long as the patience lasts.</summary>
    public bool WaitUntil(Func<NetTraffic, bool> condition, TimeSpan patience)
    {
        lock (gate)
        {
            while (!condition(traffic))
            {
                if (!Monitor.Wait(gate, patience))
                    return false;
            }

            return true;
        }
    }
}
