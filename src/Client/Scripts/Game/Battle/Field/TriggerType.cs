namespace Client;

/// <summary>The animations that a fighter can be told to play.</summary>
public enum TriggerType
{
    Idle_Trigger,
    Att_Trigger,
    Satt_Trigger,
    Hit_Trigger,
    Die_Trigger,
}
