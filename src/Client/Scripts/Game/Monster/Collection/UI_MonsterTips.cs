namespace Client;

/// <summary>The popup that shows one monster, wherever it is met. It changes nothing.</summary>
public sealed class UI_MonsterTips : Window
{
    public static UI_MonsterTips Instance => Scene.First<UI_MonsterTips>();

    public MonsterInfo? monsterInfo => Sheet.monsterInfo;

    MonsterSheet Sheet => Find<MonsterSheet>("NodePanel");

    /// <summary>Opens the popup in answer to a press, with the click sound.</summary>
    public static void Open(MonsterInfo monster)
    {
        AudioModule.PlayClick();
        PoolModule.Instance.ShowUI<UI_MonsterTips>()?.Init(monster);
    }

    public void Init(MonsterInfo? monsterInfo) => Sheet.Init(monsterInfo);

    public override void ClickClose() => Hide();
}
