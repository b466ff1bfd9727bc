/*
 * Draws what the team cells share: subclasses call Show from their own Init, and it keeps the
 * monster for their click handlers.
 */
namespace Client;

/// <summary>A member of the player's team as a choice window shows it, or an empty slot.</summary>
public abstract class TeamMemberCell : PooledObject
{
    public MonsterInfo? monsterInfo { get; private set; }

    protected void Show(MonsterInfo? monster)
    {
        monsterInfo = monster;
        // An empty slot hides the whole node, so texts left from an earlier monster stay out of
        // sight and need no clearing.
        Find("Node").Active = monster != null;
        if (monster == null)
            return;

        Find<Image>("Node/ImageIcon").ShowSprite(monster.infoJson?.iconName);
        Find<Label>("Node/TextLevel").Text = monster.LevelToShowString();
        Find<Label>("Node/TextName").Text = monster.SpeciesName;
        Find<Slider>("Node/SliderHp").ShowHealth(monster.curHp, monster.maxHp);
        Find<Label>("Node/TextHp").Text = monster.HpToShowString();
        Find<Slider>("Node/SliderExp").ShowValue(monster.exp, monster.GetMaxExp());
        Find<Ctrl_Nature>("Node/NodeNature").Init(monster.listNature);
    }
}
