using static System.FormattableString;

namespace Client;

/// <summary>A monster's bars of hit points and experience, and its six stats.</summary>
public sealed class MonsterVitals : Component
{
    public void Show(MonsterInfo monster)
    {
        Find<Slider>("SliderHp").ShowValue(monster.curHp, monster.maxHp);
        Find<Label>("TextHp").Text = monster.HpToShowString();
        Find<Slider>("SliderExp").ShowValue(monster.exp, monster.GetMaxExp());
        Find<Label>("TextExp").Text = Invariant($"{monster.exp}/{monster.GetMaxExp()}");
        StatRows.Under(Find("NodeAbility")).Write("TextNum", monster.Stats);
    }
}
