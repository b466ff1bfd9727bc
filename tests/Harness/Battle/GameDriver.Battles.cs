using Client;

namespace Harness;

// Plays battles through their screens.
public sealed partial class GameDriver
{
    const string BattleMenu = "UI_Fight/NodeMenuPanel";

    public FightController Fight => FightController.Instance;

    /// <summary>The player's monster on the field, as the client has played it so far.</summary>
    public MonsterInfo OwnFighter => Fight.fightInfo.GetCurMyFMInfo()!.monsterInfo;

    public MonsterInfo EnemyFighter => Fight.fightInfo.GetCurEnemyFMInfo()!.monsterInfo;

    /// <summary>Walks into the nearest wild monster, and plays up to the first choice.</summary>
    public void StartWildBattle()
    {
        MeetWildMonster();
        WaitForTurn();
    }

    /// <summary>Meets, on the spot, a wild monster that lives somewhere on this map.</summary>
    public void StartWildBattle(int species, int level)
    {
        GameController.Instance.FightMonster(species, level, WildMonsterType.Nomal);
        WaitForTurn();
    }

    /// <summary>Asks for a match, and plays up to the first choice. The seed decides the player's side.</summary>
    public void StartArenaBattle()
    {
        if (!IsShown("UI_Arena"))
            Press("UI_Game//ButtonArena");
        Press("UI_Arena//ButtonFight");
        WaitForTurn();
    }

    /// <summary>Plays until the battle wants a choice or a replacement (true), or shows its result (false).</summary>
    public bool WaitForTurn()
    {
        WaitUntil(
            () => State == GameState.Fighting
                && Fight.curFightState is FightState.Choose or FightState.ChooseSwitchMonster or FightState.Finish,
            timeout: 90,
            "a turn in the battle");
        Frame();
        return Fight.curFightState != FightState.Finish;
    }

    /// <summary>Presses a skill button: that of the slot, or of the attack that hurts most.</summary>
    public void UseSkill(int? slot = null)
    {
        slot ??= OwnFighter.listSkillInfo.IndexOf(OwnFighter.GetAttSkillInfo(Fight.fightInfo.GetCurEnemyFMInfo()!));
        Press(FindAll($"{BattleMenu}//Item_FightSkill").ElementAt(Math.Max(slot.Value, 0)));
    }

    /// <summary>Sends in the first member that can fight, by choice or after a faint.</summary>
    public void SwitchMonster()
    {
        if (!IsShown("UI_FightSwitchMonster"))
            Press($"{BattleMenu}/ButtonSwitch");
        Press("UI_FightSwitchMonster//ButtonFight");
    }

    /// <summary>Throws the first seal card of the bag.</summary>
    public void ThrowSealCard()
    {
        Press($"{BattleMenu}/ButtonCatch");
        Press("UI_FightChooseSealCard//ButtonUse");
    }

    public void RunAway()
    {
        Press($"{BattleMenu}/ButtonRunAway");
        Confirm();
    }

    /// <summary>Makes this move every round, or else the best attack, up to the result. True for a win.</summary>
    public bool FightToTheEnd(Action? move = null)
    {
        while (WaitForTurn())
        {
            if (Fight.curFightState == FightState.ChooseSwitchMonster)
                SwitchMonster();
            else if (move != null)
                move();
            else
                UseSkill();
        }
        return IsShown("UI_Finish/Panel/NodeWin");
    }

    /// <summary>Throws seal cards while there are any, then attacks, up to the result. True for a catch.</summary>
    public bool CatchWildMonster()
    {
        var owned = Role.listMonsterInfo.Count;
        FightToTheEnd(() =>
        {
            if (Role.listItemInfo.Exists(stack => stack is { Type: ItemType.sealcard, num: > 0 }))
                ThrowSealCard();
            else
                UseSkill();
        });
        return Role.listMonsterInfo.Count > owned;
    }

    /// <summary>Declines the skills on offer, closes a caught monster's popup, and leaves the result screen.</summary>
    public void LeaveBattle()
    {
        for (Wait(0.6); IsShown("UI_ChangeSkill"); Wait(0.6))
        {
            Press("UI_ChangeSkill//ButtonClose");
            Confirm();
        }
        if (IsShown("UI_MonsterTips"))
            Press("UI_MonsterTips//ButtonClose");
        Press("UI_Finish/Panel/ButtonBack");
        Settle();
    }
}
