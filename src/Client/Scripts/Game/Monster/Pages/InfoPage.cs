/*
 * Draws one monster from top to bottom each time it is called, and keeps nothing but the pooled
 * status badges. MonsterVitals, on the same node, writes the bars and stat numbers; this page then
 * tints those rows by personality.
 */
namespace Client;

/// <summary>A monster's condition, stats, elements and personality.</summary>
public sealed class InfoPage : Component
{
    const string None = "无";

    PooledList<Item_AbState> listItemAbState = null!;

    public void UpdateInfoPanel(MonsterInfo monster)
    {
        var personality = JsonModule.Instance.GetCharacterInfoJsonItemById(monster.id_character);
        Node.Get<MonsterVitals>().Show(monster);
        Find<Label>("TextNature").Text = monster.NatureToShowString();
        Find<Label>("TextCharacteristic").Text = None;
        Find<Label>("TextCharacter").Text =
            personality == null ? None : JsonModule.Instance.GetLanguageStrById(personality.idL_name);

        var rows = StatRows.Under(Find("NodeAbility"));
        rows.Tint("TextName", personality);
        rows.Tint("TextNum", personality);

        listItemAbState.Fill(monster.listAbState, (badge, state) => badge.Init(state.id, state.num));
        // A badge hides both words, so a monster at 0 hit points that is still burning shows the
        // burn and not the fainted text.
        Find("TextHealthy").Active = listItemAbState.Count == 0 && !monster.IsDie();
        Find("TextFainted").Active = listItemAbState.Count == 0 && monster.IsDie();
    }

    protected override void Created() => listItemAbState = new(Find("ScrollViewAbState/Viewport/Content"));
}
