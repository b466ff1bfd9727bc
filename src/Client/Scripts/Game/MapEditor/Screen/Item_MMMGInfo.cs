namespace Client;

/// <summary>One group of wild monsters. A group has no direction to turn, and no page lists these rows.</summary>
public sealed class Item_MMMGInfo : PlacementRow
{
    MonsterGroupInfo group = new();

    public void Init(MonsterGroupInfo group)
    {
        this.group = group;
        Describe($"图层id:{group.id_maplayer},怪点id:{group.id}", group.pos);
    }

    public override void ClickChoose()
    {
        base.ClickChoose();
        Editor.ChooseGroup(group, group.pos);
    }

    public override void ClickChange()
    {
        base.ClickChange();
        SetChoose(!Editor.ChangeMapInfoByMGInfo() && Editor.curChooseMGInfo == group);
        Init(group);
    }

    public override void ClickDelete()
    {
        base.ClickDelete();
        Editor.DeleteGroup(group);
        Hide();
    }
}
