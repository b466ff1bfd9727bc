namespace Client;

/// <summary>The six stats, in the order of every six-value list.</summary>
public enum TypeAttribute
{
    hp,
    att,
    def,
    satt,
    sdef,
    speed,
}
