namespace Client;

/// <summary>How a skill landed; <see cref="Bash"/> is a critical hit.</summary>
public enum HitType
{
    Nomal,
    Bash,
    Miss,
}
