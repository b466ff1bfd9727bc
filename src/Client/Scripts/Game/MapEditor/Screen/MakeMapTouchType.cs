namespace Client;

/// <summary>What a touch on the edited map is doing.</summary>
public enum MakeMapTouchType
{
    Null = 0,
    Wait = 1,

    /// <summary>Painting a stroke.</summary>
    DownCtrl = 3,

    /// <summary>Dragging the chosen slope.</summary>
    MoveMakeMapClip = 4,

    /// <summary>More than one finger is down.</summary>
    CameraNearFar = 5,
}
