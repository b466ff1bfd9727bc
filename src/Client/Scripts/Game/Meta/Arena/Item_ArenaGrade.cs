namespace Client;

/// <summary>The badge of an arena grade.</summary>
public sealed class Item_ArenaGrade : PooledObject
{
    public void Init(int grade) => Find<Label>("TextGrade").Text = Common.IntToString(grade) + "阶竞技场";
}
