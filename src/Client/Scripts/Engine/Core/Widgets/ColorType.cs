namespace Client;

/// <summary>The named colours of <see cref="CommonClient.GetColor"/>.</summary>
public enum ColorType
{
    /// <summary>White.</summary>
    While = 0,
    Green = 1,
    Blue = 2,
    Pink = 3,
    Orange = 4,
    Red = 5,
    Diamond = 6,
    Black = 7,
    Grey = 8,
}
