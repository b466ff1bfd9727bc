/*
 * Shared steps and readings for the monster screen tests, imported with using static so that its
 * extension members read like part of GameDriver. Open starts a game on the window, and the other
 * members look up nodes anew at each call, so they reflect the current state of the screen.
 */
namespace Client.Tests;

/// <summary>Plays the monster screen.</summary>
static class MonsterScreen
{
    public const int Rabbit = 21, Lamb = 4, Finch = 7, Stag = 1;
    public const int StarTab = 1, RaceTab = 2, AttrTab = 3, DecomposeTab = 4;

    public static GameDriver Open(Action<Save>? prepare = null)
    {
        var game = GameDriver.InWorld(prepare);
        game.Press("UI_Game//ButtonMonster");
        return game;
    }

    extension(GameDriver game)
    {
        public MonsterInfo Selected => game.Find<Item_PanelMonster>("UI_Monster//Item_PanelMonster").monsterInfo!;

        // Empty cells hold no monster and are dropped here, whereas Select counts them too, so an
        // index there may point at an empty cell.
        public List<MonsterInfo> Listed => game.FindAll("Item_UIMonster")
            .Select(cell => cell.Get<Item_UIMonster>().itemSc.monsterInfo)
            .OfType<MonsterInfo>()
            .ToList();

        public void Select(int index) => game.Press(game.ScrollTo(game.FindAll("Item_UIMonster").ElementAt(index)));

        public void OpenTab(int tab, string window = "UI_Monster")
        {
            // The short wait lets the page finish its change; without it, numbers may still be
            // those of the previous content.
            game.Press($"{window}//PageMenu/{tab}");
            game.Wait(0.12);
        }

        public void PressAndSettle(string path)
        {
            game.Press(path);
            game.Settle();
        }

        /// <summary>One label of each of the six stat rows below a path.</summary>
        public List<Label> StatLabels(string path, string label = "TextNum") =>
            [.. Enumerable.Range(1, 6).Select(row => game.Find<Label>($"{path}/Item{row}/{label}"))];

        // Reads the displayed text and not the monster's data, from top to bottom.
        public int[] StatsIn(string path, string label = "TextNum") =>
            [.. game.StatLabels(path, label).Select(shown => Common.StringToInt(shown.Text))];
    }
}
