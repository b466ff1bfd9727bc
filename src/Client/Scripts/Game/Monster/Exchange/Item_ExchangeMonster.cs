/*
 * Builds a sample monster from a species id, draws it in a pooled cell and hands the same object
 * to the price window on a tap. Init has to run before Click, because the window takes the species
 * and its prices from the sample.
 */
namespace Client;

/// <summary>A species on offer for patches. A tap opens its prices.</summary>
public sealed class Item_ExchangeMonster : PooledObject
{
    /// <summary>What the cheapest price buys.</summary>
    const int SampleStar = 4;

    readonly MonsterInfo monsterInfo = new();

    Item_Monster scMonster => Find<Item_Monster>("NodeItem/Item_Monster");

    public void Init(int id_monster)
    {
        monsterInfo.Init(-1, id_monster, -1, level: 1, SampleStar, MonsterRandomAttrType.Wild);
        scMonster.Init(monsterInfo, showFMIcon: false, showAbIcon: false, canClick: false);
        // Level and star belong to the sample alone, so the cell hides them.
        scMonster.Node.Find("TextLevel").Active = scMonster.Node.Find("Item_MonsterStar").Active = false;
        Find<Label>("TextName").Text = monsterInfo.SpeciesName;
        Find<Ctrl_Nature>("Ctrl_Nature").Init(monsterInfo.listNature);
    }

    public void Click()
    {
        AudioModule.PlayClick();
        PoolModule.Instance.ShowUI<UI_EMChoosePatch>()?.Init(monsterInfo);
    }
}
