namespace Client;

/// <summary>What a dialog's button, or the end of a dialog, asks of the server.</summary>
public enum ButtonType
{
    /// <summary>Only closes the dialog.</summary>
    Nomal = 0,
    Func_Restore = 1,
    Func_Transmit = 2,
    Block_Arena = 3,
    Block_Npc = 4,
}
