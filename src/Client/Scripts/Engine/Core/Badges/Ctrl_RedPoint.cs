namespace Client;

/// <summary>A badge that its screen shows and hides by hand.</summary>
public sealed class Ctrl_RedPoint : Component
{
    public void UpdateRedPoint(bool isShow) => Node.Active = isShow;
}
