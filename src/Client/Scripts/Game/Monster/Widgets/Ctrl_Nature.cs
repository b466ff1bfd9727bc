namespace Client;

/// <summary>The badges of a monster's first two elements.</summary>
public sealed class Ctrl_Nature : Component
{
    public void Init(List<int> listNature)
    {
        Find<NatureBadge>("Item1").Show(listNature is [var first, ..] ? first : null);
        Find<NatureBadge>("Item2").Show(listNature is [_, var second, ..] ? second : null);
    }
}
