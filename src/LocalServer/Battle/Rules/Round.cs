/*
 * Changes the fighters of a battle in place, either by replacing fainted monsters or by a full
 * exchange of actions. Battle makes a new Round for each choice, calls ReplaceFainted or Fight,
 * and then reads the noted fighters, the actions and the ending to build its reply. Actions are
 * noted in the order in which they happen, and that order is what the client receives. Rolls and
 * status counters take effect as they are made, so moving a step changes the result.
 */
namespace LocalServer;

/// <summary>Plays one round on a battle's fighters, and notes each action for the client to play back.</summary>
sealed class Round(Battle battle)
{
    const int CriticalPercent = 6;
    const float CriticalFactor = 1.5f;

    /// <summary>A slower monster's chance to get away, which grows with every round.</summary>
    const int FleePercent = 50, FleePercentPerRound = 15;

    readonly BattleSide player = battle.Player, opponent = battle.Opponent;

    /// <summary>The field before the actions: the client subtracts the hits itself.</summary>
    public List<string> FightersBefore { get; } = [];

    public List<OneMonsterRoundInfo> Actions { get; } = [];

    /// <summary>Set when a catch or a flight has ended the battle.</summary>
    public FinishType? Ending { get; private set; }

    /// <summary>
    /// Once this holds, no further skill is used and no status hurts anyone.
    /// </summary>
    bool IsDecided => Ending != null || player.IsBeaten || opponent.IsBeaten;

    /// <summary>
    /// Only fainted monsters are replaced. If the opponent's alone has fainted, the player's choice
    /// is to wait and its argument is not read.
    /// </summary>
    public void ReplaceFainted(ChooseInfo choice)
    {
        NoteFighters();
        if (opponent.Monster.IsDie())
            Switch(opponent, opponent.User.GetHeadFMInfo()!);
        if (player.Monster.IsDie())
            Switch(player, player.Named(choice)!);
    }

    public void Fight(ChooseInfo choice)
    {
        // The opponent decides against the monster that it sees, not against one that is switched in.
        var reply = Tactics.ChooseSkill(opponent.Monster, player.Monster, battle.Record.fightType);

        // The playback can show neither a remedy nor a thaw, so both happen before the fighters are noted.
        if (choice.id_choose != (int)SpecialId.Catch && Battle.ItemOf(choice) is { } remedy)
            player.Named(choice)!.monsterInfo.ChangeCurHp((int)remedy.infoJson!.value);
        Statuses.Thaw(player.Monster);
        Statuses.Thaw(opponent.Monster);
        NoteFighters();

        // Anything but a skill goes before the opponent's reply. A switched-in monster therefore
        // takes the blow, and a successful catch or flight prevents it. A remedy has already
        // worked above, so Carry does nothing for it.
        var isPlayerFirst = !ChooseInfo.IsSkill(choice.id_choose) || Outspeeds(player.Monster, opponent.Monster);
        if (isPlayerFirst)
            Carry(choice);
        UseSkill(opponent.Monster, reply, player.Monster);
        if (!isPlayerFirst)
            Carry(choice);

        Suffer(player.Monster);
        Suffer(opponent.Monster);
    }

    /// <summary>
    /// Equal speeds are settled by an even roll.
    /// </summary>
    static bool Outspeeds(MonsterInfo one, MonsterInfo other) =>
        one.GetFightSpeed() == other.GetFightSpeed() ? Odds.Percent(50) : one.GetFightSpeed() > other.GetFightSpeed();

    void Carry(ChooseInfo choice)
    {
        if (ChooseInfo.IsSkill(choice.id_choose))
            UseSkill(player.Monster, new(choice.id_choose), opponent.Monster);
        else if (choice.id_choose == (int)SpecialId.SwitchMonster)
            Switch(player, player.Named(choice)!);
        else if (choice.id_choose == (int)SpecialId.Catch)
            Attempt(SpecialId.Catch, CatchPercent(Battle.ItemOf(choice)!), FinishType.catchMonster);
        else if (choice.id_choose == (int)SpecialId.RunAway)
            Attempt(SpecialId.RunAway, FlightPercent(), FinishType.runAway);
    }

    int CatchPercent(ItemInfo card) => Common.CatchSuccessNum(card.infoJson, player.Monster, opponent.Monster);

    /// <summary>Leaving the arena is giving up, which always works.</summary>
    int FlightPercent() =>
        battle.Record.fightType == FightType.Arena || player.Monster.GetFightSpeed() >= opponent.Monster.GetFightSpeed()
            ? 100
            : FleePercent + FleePercentPerRound * battle.Record.curRound;

    /// <summary>
    /// The percentage may pass 100, which then always succeeds: a slower monster flees at 65 in
    /// round 1, 80 in round 2, 95 in round 3 and 110 in round 4.
    /// </summary>
    void Attempt(SpecialId action, int percent, FinishType ending)
    {
        var succeeded = Odds.Percent(percent);
        Note(player.Monster, (int)action, succeeded ? "1" : "0");
        if (succeeded)
            Ending = ending;
    }

    void Switch(BattleSide side, FightMonsterInfo incoming)
    {
        // Noted before the change, while the side's monster is still the one that leaves.
        Note(side.Monster, (int)SpecialId.SwitchMonster, Common.IntToString(incoming.monsterInfo.id));
        side.SendIn(incoming);
    }

    void UseSkill(MonsterInfo user, SkillInfo skill, MonsterInfo target)
    {
        // LetsAct comes last because it counts statuses down and can hurt the user; a monster that
        // could not act anyway must not spend a turn of sleep. Its ticks are noted ahead of the
        // skill.
        if (!IsDecided && !user.IsDie() && !target.IsDie() && Statuses.LetsAct(user, Ticker(user)))
            Note(user, skill.id, Strike(user, skill.infoJson!, target).InfoToString());
    }

    static HitInfo Strike(MonsterInfo user, SkillInfoJsonItem skill, MonsterInfo target)
    {
        var hit = new HitInfo { idEnemy = target.id };
        // Immunity is tested before accuracy and ends the strike with no damage and no status.
        if (target.GetDefNatureNumById(skill.nature) == 0)
            return hit;
        // A negative accuracy skips the roll, so the skill cannot miss.
        if (skill.pro >= 0 && !Odds.Percent(skill.pro))
        {
            hit.hitType = HitType.Miss;
            return hit;
        }

        if (skill.attType != SkillInfo.Status)
        {
            hit.hitType = Odds.Percent(CriticalPercent) ? HitType.Bash : HitType.Nomal;
            var damage = GameMath.MathHitNum(user, target, skill) * (hit.hitType == HitType.Bash ? CriticalFactor : 1);
            // The cast drops the fraction, so 15 with a critical hit gives 22, and anything below
            // 1 still does 1.
            hit.hitNum = Math.Max((int)damage, 1);
            target.ChangeCurHp(-hit.hitNum);
        }
        // Status skills skip the damage and arrive here directly. Inflict returns null if the
        // target already has the status or cannot take it, and the hit then reports none.
        if (!target.IsDie() && Odds.Percent(skill.abPro)
            && Statuses.Inflict(target, (MonsterAbState)skill.abState) is { } status)
            (hit.abState, hit.abStateNum) = ((MonsterAbState)status.id, status.num);
        return hit;
    }

    /// <summary>
    /// The player's monster suffers first. If that beats the player's side, the opponent's monster
    /// is spared its own harm.
    /// </summary>
    void Suffer(MonsterInfo monster)
    {
        if (!IsDecided && !monster.IsDie())
            Statuses.EndRound(monster, Ticker(monster));
    }

    Statuses.Tick Ticker(MonsterInfo monster) =>
        (status, num) => Note(monster, (int)SpecialId.AbState, Common.ListToString([(int)status, num], ','));

    /// <summary>
    /// Stored as text at once, so later hits do not alter what was noted.
    /// </summary>
    void NoteFighters() =>
        FightersBefore.AddRange(battle.Record.listCurFMInfo.Select(fighter => fighter.InfoToString()));

    void Note(MonsterInfo actor, int code, string outcome) =>
        Actions.Add(new() { idMonster = actor.id, idChoose = code, strDoInfo = outcome });
}
