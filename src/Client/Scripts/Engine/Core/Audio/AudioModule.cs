namespace Client;

/// <summary>The buttons' sounds.</summary>
public sealed class AudioModule : Component
{
    public static void PlayClick()
    {
    }

    public static void PlayClose()
    {
    }
}
