namespace Client;

/// <summary>
/// A tab bar. Each button shows its child "Image1" while chosen and "Image2" otherwise, and may have a "RedPoint".
/// </summary>
public sealed class PageMenu : Component
{
    readonly List<CellBadge> listRedPoint = [];

    public List<Button> listButtonMenu { get; set; } = [];
    public List<Node> listPanel { get; set; } = [];

    /// <summary>Runs after each <see cref="SwitchPage"/>.</summary>
    public Action? actionChoose { get; set; }

    public int curPageIndex { get; private set; }

    public void SwitchPage(int index)
    {
        curPageIndex = index;
        ShowChoice();
        actionChoose?.Invoke();
    }

    public void ChooseButton(Node button)
    {
        AudioModule.PlayClick();
        SwitchPage(Common.StringToInt(button.Name));
    }

    /// <summary>
    /// Binds the badges, in the order of the buttons that have one, to these paths. "" binds nothing.
    /// </summary>
    public void SetRedPointCallBack(IEnumerable<string> paths)
    {
        foreach (var (path, badge) in paths.Zip(listRedPoint).Where(pair => pair.First != ""))
            badge.Follow(path);
    }

    protected override void Created()
    {
        foreach (var (index, button) in listButtonMenu.Index())
        {
            button.Node.Name = Common.IntToString(index);
            button.OnClick += () => ChooseButton(button.Node);
            if (button.Node.TryFind("RedPoint") is not { } badge)
                continue;
            badge.Active = false;
            listRedPoint.Add(new(badge));
        }
    }

    protected override void Started() => ShowChoice();

    void ShowChoice()
    {
        foreach (var (index, button) in listButtonMenu.Index())
        {
            button.Node.Find("Image1").Active = index == curPageIndex;
            button.Node.Find("Image2").Active = index != curPageIndex;
        }
        foreach (var (index, panel) in listPanel.Index())
            panel.Active = index == curPageIndex;
    }
}
