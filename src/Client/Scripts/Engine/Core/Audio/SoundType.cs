namespace Client;

/// <summary>The buttons' sounds.</summary>
public enum SoundType
{
    Button_Click = 0,
    Button_Close = 1,
}
