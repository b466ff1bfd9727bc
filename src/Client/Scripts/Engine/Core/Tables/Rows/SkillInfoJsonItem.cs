/*
 * Holds one row of listSkillInfoJson, from which GameMath.MathHitNum takes attPer, nature and
 * attType.
 */
namespace Client;

/// <summary>A skill.</summary>
public sealed class SkillInfoJsonItem
{
    public int id;
    public int idL_name;
    public string name = "";
    public int idL_des;
    public string des = "";
    public int targetType;
    public int attPer;
    public int pro;
    public int abState;
    public int abPro;
    public int pp;
    public int nature;
    /// <summary>
    /// Any value but SkillInfo.Physical or SkillInfo.Special makes MathHitNum return 0.
    /// </summary>
    public int attType;
    public float delayEnemyHitAni;
    public string listEffectId = "";
}
