/*
 * Leads the player through the pages of a character's talk. InitNpcTalk parses them and shows the
 * first, and ClickNext moves on until NextDialog runs past the end and calls Finish; a button
 * leaves through Choose instead. Both of these report to the server unless the type is Nomal, then
 * call Hide, which lets go of the character.
 */
namespace Client;

/// <summary>
/// A character's dialog, page by page. A button or the end of the last page tells the server what was chosen.
/// </summary>
public sealed class UI_Dialog : Window
{
    Node tranButton = null!;
    PooledList<Item_Button> listItemButton = null!;
    NpcObjController? npcCtrl;
    List<DialogInfo> listDialogInfo = [];
    int curDialogInfoIndex = -1;

    public static UI_Dialog Instance => Scene.First<UI_Dialog>();

    /// <summary>The character who is speaking, or who spoke last.</summary>
    public NpcInfo npcInfo { get; private set; } = new();

    public void InitNpcTalk(List<string> listStrDialog, NpcObjController npcCtrl)
    {
        (this.npcCtrl, npcInfo) = (npcCtrl, npcCtrl.npcInfo);
        listDialogInfo = listStrDialog.ConvertAll(Common.StringToRecord<DialogInfo>);
        ShowPortrait();
        // NextDialog increments before it reads, so starting from -1 makes page 0 the first one
        // shown.
        curDialogInfoIndex = -1;
        NextDialog();
    }

    public void ClickNext()
    {
        AudioModule.PlayClick();
        NextDialog();
    }

    /// <summary>Ends the talk, however the window comes to close.</summary>
    public override void Hide()
    {
        GameController.Instance.ChangeNpcTalking(false);
        // The character must be told to turn back before the reference is dropped; a repeated Hide
        // finds null and skips him.
        npcCtrl?.LookAtRole(false);
        npcCtrl = null;
        base.Hide();
    }

    protected override void Created()
    {
        tranButton = Find("NodeButton");
        listItemButton = new(tranButton);
    }

    protected override void Enabled() => Scene.TryFirst<UI_Game>()?.SetFaded(true);

    protected override void Disabled() => Scene.TryFirst<UI_Game>()?.SetFaded(false);

    void ShowPortrait()
    {
        var species = JsonModule.Instance.listMonsterInfoJson.FirstOrDefault(row => row.id == npcInfo.id_monster);
        var icon = Find<Image>("Portrait/Icon");
        icon.Sprite = species == null ? null : PoolModule.Instance.GetPoolSprite(species.iconName);
        icon.Node.Active = icon.Sprite != null;
    }

    void NextDialog()
    {
        if (++curDialogInfoIndex >= listDialogInfo.Count)
        {
            // A dialog without pages has no last one, so its action falls back to 0, which is
            // Nomal, and the window closes without a message.
            Finish((ButtonType)(listDialogInfo.LastOrDefault()?.buttonType ?? 0));
            return;
        }

        var page = listDialogInfo[curDialogInfoIndex];
        Find<Label>("TextName").Text = page.name;
        // The text carries a line break as a backslash followed by an n, which becomes a real one
        // here.
        Find<Label>("TextContent").Text = (page.showDes != "" ? page.showDes : page.des).Replace("\\n", "\n");
        UpdateListButton(page);
    }

    void UpdateListButton(DialogInfo info)
    {
        tranButton.Active = info.listButtonInfo.Count > 0;
        ClearListButton();
        foreach (var button in info.listButtonInfo)
            listItemButton.Add().Init(1, button.name, () => Choose(button), 200, 80);
    }

    void ClearListButton() => listItemButton.Clear();

    void Choose(ButtonInfo button)
    {
        // A button is reported by its own id with action 0, whereas Finish sends id 0 with the
        // action.
        if (button.type != (int)ButtonType.Nomal)
            ClientButtonModule.Instance.ChooseButtonByNpc_C2S(npcInfo.id, button.id, 0);
        Hide();
    }

    void Finish(ButtonType action)
    {
        if (action == ButtonType.Block_Npc)
            GameController.AwaitBattle();
        if (action != ButtonType.Nomal)
            ClientButtonModule.Instance.ChooseButtonByNpc_C2S(npcInfo.id, 0, (int)action);
        Hide();
    }
}
