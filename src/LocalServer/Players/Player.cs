namespace LocalServer;

/// <summary>
/// One account's role, held in the client's own records. Change them only inside <see cref="Transact"/>, which saves
/// what differs afterwards and pushes it to the client.
/// </summary>
public sealed class Player
{
    readonly Func<DateTimeOffset> clock;
    PlayerSnapshot saved;
    (DateTimeOffset Due, Action Ring)? alarm;

    internal Player(int id, Store store, Func<DateTimeOffset> clock)
    {
        (Store, this.clock) = (store, clock);
        Role = new() { id = id, userState = UserState.CreateRole };
        Role.StrPosToPosInfo(Define.strPosBorn);
        Arena = new() { id = id, id_info = id };
        Shop = new() { id = id, id_info = id };
        Other = new() { id = id, id_info = id };
        (Bag, Monsters, Missions, Outbox) = (new(this), new(this), new(this), new(this));
        saved = store.LoadPlayer(id) ?? PlayerSnapshot.Of(this);
        saved.Restore(this);
    }

    public int Id => Role.id;

    public bool HasRole => Role.userState != UserState.CreateRole;

    public DateTimeOffset Now => clock();

    public RoleInfo Role { get; }

    public ArenaInfo Arena { get; }

    public ShopInfo Shop { get; }

    public OtherInfo Other { get; }

    public Inventory Bag { get; }

    public MonsterCollection Monsters { get; }

    public MissionBook Missions { get; }

    public Encounter? Battle { get; set; }

    /// <summary>The character who has just beaten the player and would, left alone, challenge again at once.</summary>
    internal Character? BeatenBy { get; set; }

    /// <summary>
    /// The role has been moved, and the client has yet to show that it knows, by asking for that map.
    /// </summary>
    internal bool IsTravelling { get; set; }

    internal Outbox Outbox { get; }

    internal Store Store { get; }

    /// <summary>Sends a success once the transaction is committed, after the changes made so far.</summary>
    public void Send(ProtoReply message) => Outbox.Send(message);

    /// <summary>Runs the action later, in a transaction of its own. It replaces the alarm set before.</summary>
    public void SetAlarm(double seconds, Action ring) => alarm = (Now.AddSeconds(seconds), ring);

    public void ClearAlarm() => alarm = null;

    /// <summary>
    /// All or nothing: either the work is on disk before the client hears of it, or it never happened.
    /// </summary>
    public void Transact(Action work)
    {
        var before = (Battle, BeatenBy, IsTravelling, alarm);
        try
        {
            using var transaction = Store.Begin();
            Calendar.TurnPage(this);
            work();
            var after = PlayerSnapshot.Of(this);
            Outbox.PushChanges(after);
            Store.SavePlayer(Id, saved, after);
            transaction.Commit();
            saved = after;
        }
        catch
        {
            (Battle, BeatenBy, IsTravelling, alarm) = before;
            saved.Restore(this);
            Outbox.Discard();
            throw;
        }

        Outbox.Deliver();
    }

    internal void RingAlarmIfDue()
    {
        if (alarm is not var (due, ring) || due > Now)
            return;
        alarm = null;
        Transact(ring);
    }
}
