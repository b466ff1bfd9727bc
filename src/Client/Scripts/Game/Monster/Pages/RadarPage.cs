namespace Client;

/// <summary>A monster's individual values, or its effort values, around a radar chart.</summary>
public sealed class RadarPage : Component
{
    const int HighestValue = 31;

    public bool ShowsEffort { get; set; }

    public void UpdateAttrPanel(MonsterInfo monster)
    {
        // Around the chart, speed comes fourth and special attack last.
        var (attr, effo) = (monster.attr, monster.effo);
        int[] values = ShowsEffort
            ? [effo.hp, effo.att, effo.def, effo.speed, effo.sdef, effo.satt]
            : [attr.hp, attr.att, attr.def, attr.speed, attr.sdef, attr.satt];
        StatRows.Under(Find("NodePanel")).Write("TextNum", values);
        Find<MyUIPolygon>("NodePanel/Polygon").Init(values, HighestValue);
        Find<MyUIPolygon>("NodePanel/Outline").Init(values, HighestValue);
        Find<Label>("TextCount").Text = Common.IntToString(values.Sum());
    }
}
