namespace Client;

/// <summary>A species' six base stats.</summary>
public sealed class RaceInfo
{
    public float hp;
    public float att;
    public float def;
    public float satt;
    public float sdef;
    public float speed;
}
