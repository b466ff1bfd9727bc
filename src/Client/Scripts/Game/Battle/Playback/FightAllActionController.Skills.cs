/*
 * Plays a skill entry as up to four steps: the announcement, the attack or the reason why it
 * fails, the impact, and the status left behind. ActionSkill reads the entry afresh for each step
 * and picks the case by curActionIndex. Land starts the effects and uses their length to time the
 * damage. HitEnemy then applies it, and NextAction leads on to the status.
 */
namespace Client;

// A skill: its line, the attack, the effects and the hit, and the status that it leaves.
public sealed partial class FightAllActionController
{
    void ActionSkill(OneMonsterRoundInfo entry)
    {
        if (Tables.GetSkillInfoJsonItemById(entry.idChoose) is not { } skill)
        {
            Drop("FightAllActionController异常,没找到该技能, id_choose = " + Common.IntToString(entry.idChoose));
            return;
        }

        var hit = Common.StringToRecord<HitInfo>(entry.strDoInfo);
        var (user, target) = (Fighter(entry.idMonster), Fighter(hit.idEnemy));
        var multiplier = target.info.monsterInfo.GetDefNatureNumById(skill.nature);
        switch (curActionIndex)
        {
            case 0:
                var name = Tables.GetLanguageStrById(skill.idL_name);
                IEUpdateDialog($"{SideOf(user.info)}{NameOf(user.info)}使出技能\n{name}");
                break;
            // After a miss or a multiplier of 0, index 2 matches no case but the default, so
            // neither damage nor status follows.
            case 1 when hit.hitType == HitType.Miss:
                IEUpdateDialog("但是没有命中");
                break;
            case 1 when multiplier == 0:
                IEUpdateDialog($"对{NameOf(target.info)}无效");
                break;
            // No timer ends this step: it waits for the FightAllAction_NextAction event. If that
            // never comes, the 15-second watchdog, armed when step 0 ended, skips the entry.
            case 1:
                // The fighter ends this step, at the moment of impact.
                isWaitting = true;
                user.PlayAnimation(
                    skill.attType == SkillInfo.Physical ? TriggerType.Att_Trigger : TriggerType.Satt_Trigger);
                break;
            case 2 when hit.hitType != HitType.Miss && multiplier != 0:
                Land(skill, user, target, hit.hitNum, HitText(hit.hitType, multiplier));
                break;
            case 3 when hit.abState != MonsterAbState.Nomal:
                var status = new MonsterAbStateData { id = (int)hit.abState, num = hit.abStateNum };
                target.info.monsterInfo.ChangeAbState(status, isAdd: true);
                BattleScreen.UpdateUI();
                IEUpdateDialog($"{NameOf(target.info)}{NameOf(hit.abState)}了");
                break;
            default:
                EndEntry();
                break;
        }
    }

    void Land(
        SkillInfoJsonItem skill, FightMonsterController user, FightMonsterController target, int damage, string line)
    {
        // The effects start first because their length is the delay before the damage.
        var effectSeconds = ShowEffects(skill, user, target);
        if (skill.attType == SkillInfo.Status)
        {
            IE_ABState(effectSeconds);
            return;
        }

        // A negative delay means no hit animation. Otherwise it runs beside the step below, which
        // does not wait for it.
        if (skill.delayEnemyHitAni >= 0)
            Run(target.HitAni(skill.delayEnemyHitAni));
        // With effects of 1.5 seconds the step takes 2.5, or 5.5 if the target faints.
        Step(HitEnemy(target, damage, effectSeconds, line), NextAction);
    }

    /// <summary>A skill that does no harm only waits for its effects.</summary>
    void IE_ABState(float waitTime) => Hold(waitTime);

    /// <summary>Returns the seconds until the last of them is gone.</summary>
    static float ShowEffects(SkillInfoJsonItem skill, FightMonsterController user, FightMonsterController target)
    {
        var seconds = 0f;
        foreach (var id in Common.StringToListInt(skill.listEffectId, '_'))
        {
            var effect = Required(Tables.GetEffectInfoJsonItemById(id), "the effect " + Common.IntToString(id));
            PoolModule.Instance.GetPoolEffect<EffectController>(effect.effectName, target.Node)
                ?.Init(effect, user, target);
            // The effects start together, so the longest counts: 0.8 and 1.5 give 1.5. The time
            // counts even if the pool returned no object.
            seconds = MathF.Max(seconds, effect.deleteTime);
        }
        return seconds;
    }

    /// <summary>
    /// A Bash at multiplier 2 gives both parts, joined by a comma. A plain hit at 1 gives the empty
    /// text, on which HitEnemy leaves the dialog unchanged.
    /// </summary>
    static string HitText(HitType type, float multiplier)
    {
        var aim = type == HitType.Bash ? "命中要害" : "";
        var effect = multiplier switch { < 1 => "效果很小", > 1 => "效果拔群", _ => "" };
        return aim != "" && effect != "" ? $"{aim}，{effect}" : aim + effect;
    }
}
