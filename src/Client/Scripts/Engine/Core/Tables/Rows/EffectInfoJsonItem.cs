namespace Client;

/// <summary>A visual effect, its placement and its timing.</summary>
public sealed class EffectInfoJsonItem
{
    public int id;
    public string effectName = "";
    public int effectType;
    public float delayTime;
    public float doingTime;
    public float deleteTime;
}
