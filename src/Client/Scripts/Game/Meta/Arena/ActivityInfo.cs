using protocol;

namespace Client;

/// <summary>The turns of the running activities.</summary>
public sealed class ActivityInfo
{
    public List<ActivityTurnData> listActivityTurnData = [];

    public void Init(List<ActivityTurnData> list) => listActivityTurnData = list;
}
