using static System.FormattableString;

namespace Client;

/// <summary>An attacking element and the multiplier that a monster takes from it.</summary>
public sealed class Item_NatureTips : PooledObject
{
    static readonly Color Weak = Color.Parse("#ff3232");
    static readonly Color Resistant = Color.Parse("#3232ff");
    static readonly Color Immune = Color.Parse("#969696");

    public void Init(int index, float num)
    {
        Find<NatureBadge>("Image").Show(index);
        var textNum = Find<Label>("TextNum");
        (textNum.Text, textNum.Color) = num switch
        {
            > 1 => (Invariant($"{num:G7}"), Weak),
            1 => ("", textNum.Color),

            // No unit fraction is near these: 0.75 would read "1/1".
            > 0.5f => (Invariant($"{num:G7}"), Resistant),
            > 0 => (Invariant($"1/{(int)(1 / num)}"), Resistant),
            _ => ("X", Immune),
        };
    }
}
