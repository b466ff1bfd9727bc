namespace LocalServer;

/// <summary>
/// What a transaction has to tell the client. It remembers what the client has been told, and pushes every record
/// that differs before anything else is sent: so a monster or an item always arrives before the message that names it.
/// </summary>
sealed class Outbox(Player player)
{
    readonly List<(Type Kind, byte[] Frame)> pending = [];

    // A frame that was sent may still have been lost with its connection, so a resumed client hears of these again.
    readonly Dictionary<int, string> removedMonsters = [];
    PlayerSnapshot? told;
    PlayerSnapshot? delivered;
    bool isFollowing;

    public Session? Session { get; private set; }

    /// <summary>Changes the connection. Nothing is pushed to the new one before <see cref="PushEverything"/>.</summary>
    public void Connect(Session? session) => (Session, isFollowing) = (session, false);

    /// <summary>For a client that starts afresh, and holds nothing that would have to be taken back.</summary>
    public void Forget()
    {
        told = delivered = null;
        removedMonsters.Clear();
    }

    public bool Holds(Type kind) => pending.Exists(message => message.Kind == kind);

    public void Send(ProtoReply message)
    {
        if (isFollowing)
            PushChanges(PlayerSnapshot.Of(player));
        Queue(message);
    }

    /// <summary>Pushes every record, and the removal of every monster that the client may still hold.</summary>
    public void PushEverything()
    {
        isFollowing = true;
        Push(told ?? PlayerSnapshot.Blank, PlayerSnapshot.Of(player), everything: true);
    }

    public void PushChanges(PlayerSnapshot now)
    {
        if (isFollowing)
            Push(told ?? PlayerSnapshot.Blank, now, everything: false);
    }

    public void Deliver()
    {
        pending.ForEach(message => Session?.Send(message.Frame));
        pending.Clear();
        if (Session is { IsOpen: true })
            delivered = told;
        told = delivered;
    }

    public void Discard()
    {
        pending.Clear();
        told = delivered;
    }

    // The order matters: teams refer to monsters, and the guide looks its step up among the missions. The monster
    // screen redraws on a monster push alone, so the items that were spent and the team that was left come first.
    void Push(PlayerSnapshot before, PlayerSnapshot now, bool everything)
    {
        PushIfChanged(snapshot => WithoutPosition(snapshot.Texts.Role), text => new GetInfo_S2C { strInfoData = text });
        PushIfChanged(snapshot => snapshot.Texts.Items, text => new GetAllItem_S2C { itemString = text });
        PushMonsters(now.MonstersChangedSince(everything ? PlayerSnapshot.Blank : before).Select(entry => entry.Value));
        PushIfChanged(snapshot => snapshot.Team, text => new GetRoleFM_S2C { strListFM = text });
        PushRemovals(before, now, everything);
        PushIfChanged(snapshot => snapshot.Texts.Arena, text => new GetArenaData_S2C { strInfoData = text });
        PushIfChanged(snapshot => snapshot.Texts.Shop, text => new GetAllShopInfo_S2C { strInfoData = text });
        PushIfChanged(snapshot => snapshot.Texts.Missions, text => new GetAllMissionInfo_S2C { strInfoData = text });
        PushIfChanged(snapshot => snapshot.Texts.Other, text => new GetOtherInfo_S2C { otherData = text });
        if (told != null && now.FinishedNpcs != (everything ? "" : before.FinishedNpcs))
            Queue(new FinishNpc_S2C { strListFinishNpc = now.FinishedNpcs });
        told = now;

        void PushIfChanged(Func<PlayerSnapshot, string> part, Func<string, ProtoReply> push)
        {
            if (everything || part(now) != part(before))
                Queue(push(part(now)));
        }
    }

    void PushRemovals(PlayerSnapshot before, PlayerSnapshot now, bool everything)
    {
        var gone = now.MonstersGoneSince(before).ToList();
        gone.ForEach(entry => removedMonsters[entry.Key] = entry.Value);
        if (everything)
            gone = [.. removedMonsters.Where(entry => !now.Monsters.ContainsKey(entry.Key))];
        PushMonsters(gone.Select(entry => AsRemoved(entry.Value)));
    }

    void PushMonsters(IEnumerable<string> records)
    {
        foreach (var run in Frames.Split(records))
            Queue(new SendAnyMonsterData_S2C { listStrMonsterData = { run } });
    }

    void Queue(ProtoReply message)
    {
        message.code = (int)ErrorCodeDefine.Code_Success;
        pending.Add((message.GetType(), Frames.Of(message)));
    }

    // The client knows better where it stands: ours is the upload of some seconds ago.
    static string WithoutPosition(string role) =>
        string.Join('#', role.Split('#').Where(pair => !pair.StartsWith("pos:", StringComparison.Ordinal)));

    static string AsRemoved(string record)
    {
        var monster = Common.StringToRecord<MonsterInfo>(record);
        (monster.state, monster.num_state) = (MonsterState.Hide, 0);
        return monster.InfoToString();
    }
}
