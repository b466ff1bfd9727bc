/*
 * Lists candidate monsters and gathers the chosen ids, up to num_finish of them. Init takes the
 * candidates, the number and a callback; ChooseItem then toggles one monster at a time. ClickOK
 * runs the callback, which gets no arguments and so has to read listCurChooseId itself. When the
 * player's monsters change, DropTheGone trims both lists and redraws.
 */
using System.Globalization;

namespace Client;

/// <summary>Lets the player mark a given number of monsters as star-up materials.</summary>
public sealed class UI_StarChooseMonster : Window
{
    const int CountFormat = 80017;

    PooledList<Item_ChooseMonster> listItemSc = null!;
    List<MonsterInfo> listMonsterInfo = [];
    int num_finish = 1;
    Action? actionSure;

    public static UI_StarChooseMonster Instance => Scene.First<UI_StarChooseMonster>();

    /// <summary>In the order chosen.</summary>
    public List<int> listCurChooseId { get; } = [];

    public void Init(List<MonsterInfo> listMonsterInfo, int num_finish, Action? actionSure)
    {
        (this.listMonsterInfo, this.num_finish, this.actionSure) = (listMonsterInfo, num_finish, actionSure);
        listCurChooseId.Clear();
        Draw();
    }

    public bool IsFull() => listCurChooseId.Count >= num_finish;

    public void ChooseItem(int index)
    {
        if (listMonsterInfo.ElementAtOrDefault(index) is not { id: var id })
            return;
        // Remove is true only if the id was chosen, so this one call both tests and unmarks, even
        // when the choice is full.
        if (listCurChooseId.Remove(id))
        {
            AudioModule.PlayClose();
        }
        else
        {
            AudioModule.PlayClick();
            // With num_finish 2 and two chosen, a third monster stays unmarked until one of the
            // two is given up.
            if (!IsFull())
                listCurChooseId.Add(id);
        }
        listItemSc[index].SetChoose(listCurChooseId.Contains(id));
        ShowCount();
    }

    public void ClickOK()
    {
        AudioModule.PlayClick();
        actionSure?.Invoke();
        Hide();
    }

    protected override void Created()
    {
        listItemSc = new(Find("ScrollView/Viewport/Content"));
        this.Listen(EventListenerType.UpdateAllMonsterInfo, DropTheGone);
    }

    void DropTheGone()
    {
        // Shortens the very list given to Init, so a caller should pass one made for this window.
        listMonsterInfo.RemoveAll(monster => MonsterModule.GetMyMonsterInfoById(monster.id) == null);
        // Checks against the list just trimmed, so it has to come second.
        listCurChooseId.RemoveAll(id => MonsterModule.GetMonsterInfoById(listMonsterInfo, id) == null);
        Draw();
    }

    void Draw()
    {
        listItemSc.Fill(listMonsterInfo, (cell, index, monster) =>
            cell.Init(index, monster, () => ChooseItem(index), listCurChooseId.Contains(monster.id)));
        Find("NodeEmpty").Active = listMonsterInfo.Count == 0;
        ShowCount();
    }

    void ShowCount() => Find<Label>("TextNum").Text = string.Format(
        CultureInfo.InvariantCulture,
        JsonModule.Instance.GetLanguageStrById(CountFormat),
        listCurChooseId.Count,
        num_finish);
}
