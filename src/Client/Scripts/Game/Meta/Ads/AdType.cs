namespace Client;

/// <summary>What a watched video pays for.</summary>
public enum AdType
{
    Null,
    Video_Attr,
    Video_Char,
    Video_AdBox,
}
