using System.Globalization;
using protocol;

namespace LocalServer;

/// <summary>
/// A battle between a role and a side that the server plays. Its whole state is the record that the client reads, so
/// it can be kept and resumed as that text.
/// </summary>
public sealed class Battle
{
    /// <summary>Two monsters can be immune to each other, so after this round the player has lost.</summary>
    public const int LastRound = 99;

    const int ChoiceSeconds = 30;

    // Generous, since the client shows no more than the choice's own seconds and nobody else is waiting.
    const int IntroSeconds = 30;
    const int ActionSeconds = 15;

    Battle(ClientFightInfo record)
    {
        Record = record;
        Player = new(record, record.listFightUserInfo.First(user => user.id_info > 0));
        Opponent = new(record, record.listFightUserInfo.First(user => user != Player.User));
    }

    public ClientFightInfo Record { get; }

    public BattleSide Player { get; }

    public BattleSide Opponent { get; }

    /// <summary>Null while the battle goes on.</summary>
    public FinishType? Outcome { get; private set; }

    /// <summary>Both participants come from <see cref="BattleSide.Muster"/> and have someone standing.</summary>
    public static Battle Begin(int id, FightType type, FightUserInfo player, FightUserInfo opponent)
    {
        List<FightUserInfo> users = [.. new[] { player, opponent }.OrderBy(user => user.listFightingFMInfo[0].team)];
        return new(new()
        {
            id_fight = id,
            fightType = type,
            serverFightState = FightState.Choose,
            curRound = 1,
            listFightUserInfo = users,
            listCurFMInfo = users.ConvertAll(user => user.GetHeadFMInfo()!),
        });
    }

    /// <summary>The battle that a text from <see cref="ClientFightInfo.InfoToString"/> describes.</summary>
    public static Battle Resume(string text) => new(Common.StringToRecord<ClientFightInfo>(text));

    /// <summary>The battle text for a client that is about to show it, with a fresh deadline.</summary>
    public string Describe(DateTime now)
    {
        SetDeadline(now, IntroSeconds);
        return Record.InfoToString();
    }

    /// <summary>Whether the player may make this choice now. Whether it owns the card or item is not asked.</summary>
    public bool Allows(ChooseInfo choice)
    {
        if (choice.id_monster != Player.Monster.id || Outcome != null)
            return false;
        if (Record.serverFightState == FightState.ChooseSwitchMonster
            && choice.id_choose != (int)(Player.Monster.IsDie() ? SpecialId.SwitchMonster : SpecialId.Wait))
            return false;

        return (SpecialId)choice.id_choose switch
        {
            SpecialId.Wait => Record.serverFightState == FightState.ChooseSwitchMonster,
            SpecialId.SwitchMonster => Player.Named(choice)?.IsWaitToFight() == true,
            SpecialId.RunAway => Record.fightType is FightType.WildMonster or FightType.Arena,
            SpecialId.Catch => Record.fightType == FightType.WildMonster && ItemOf(choice)?.Type == ItemType.sealcard,
            _ when ChooseInfo.IsSkill(choice.id_choose) =>
                Tactics.UsableSkills(Player.Monster).Exists(skill => skill.id == choice.id_choose),
            _ => Player.Named(choice) is { } target && ItemOf(choice) is { } item
                && ItemModule.FightMonsterCanUseItem(target.monsterInfo, item),
        };
    }

    /// <summary>The seal card or the remedy that a choice uses up, or null.</summary>
    public static ItemInfo? ItemOf(ChooseInfo choice)
    {
        if (choice.id_choose == (int)SpecialId.Catch)
            return int.TryParse(choice.chooseInfo, CultureInfo.InvariantCulture, out var card) ? new(card, 1) : null;
        return ChooseInfo.IsSkill(choice.id_choose) || Enum.IsDefined((SpecialId)choice.id_choose)
            ? null
            : new(choice.id_choose, 1);
    }

    /// <summary>Answers a choice that <see cref="Allows"/> with the round that follows from it.</summary>
    public RoundInfo_S2C Play(ChooseInfo choice, DateTime now)
    {
        var round = new Round(this);
        if (Record.serverFightState == FightState.ChooseSwitchMonster)
        {
            round.ReplaceFainted(choice);
        }
        else
        {
            round.Fight(choice);
            Outcome = round.Ending ?? Judge();
            if (Outcome == null)
                Record.curRound++;
        }

        Record.serverFightState = Outcome != null ? FightState.Finish
            : Player.Monster.IsDie() || Opponent.Monster.IsDie() ? FightState.ChooseSwitchMonster
            : FightState.Choose;
        SetDeadline(now, (round.Actions.Count + 1) * ActionSeconds);

        var message = new RoundInfo_S2C
        {
            id_fight = Record.id_fight,
            curRound = Record.curRound,
            nextFightState = (int)Record.serverFightState,
            endChooseTime = Record.endChooseTime,
        };
        message.listFMData.AddRange(round.FightersBefore);
        message.listStrRoundData.AddRange(round.Actions.Select(action => action.InfoToString()));
        return message;
    }

    /// <summary>By monster id. The one on the field gets it all, the others still standing half.</summary>
    public IEnumerable<(int Id, int Exp)> ExperienceEarned()
    {
        var worth = Opponent.Fighters.Sum(fighter => WorthOf(fighter.monsterInfo.level));
        var exp = Record.fightType == FightType.WildMonster ? worth : worth * 3 / 2;
        return Player.Fighters
            .Where(fighter => !fighter.monsterInfo.IsDie())
            .Select(fighter => (fighter.monsterInfo.id, fighter == Player.Fighter ? exp : exp / 2));
    }

    /// <summary>A level costs a cube, so this grows as fast: a win over an equal brings most of one.</summary>
    static int WorthOf(int level) => Math.Max(8, level * 3 / 4) * (level + 1) * (level + 1);

    FinishType? Judge() =>
        Opponent.IsBeaten
            ? FinishType.win_one
            : Player.IsBeaten || Record.curRound >= LastRound ? FinishType.Lose : null;

    void SetDeadline(DateTime now, int playbackSeconds) => Record.endChooseTime =
        now.AddSeconds(playbackSeconds + ChoiceSeconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
