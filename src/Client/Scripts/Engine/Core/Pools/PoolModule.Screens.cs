namespace Client;

// Screens, their layers, and the standard notices and questions.
public sealed partial class PoolModule
{
    public Node GetUIParent(string key) => layers[LayerOf(key) - 1];

    public Node? GetPoolUI(string key, Node? trans = null) => GetPoolObj(key, PoolType.GameUI, trans);

    public T? ShowUI<T>(string key, Node? trans = null) where T : class => GetPoolObj<T>(key, PoolType.GameUI, trans);

    /// <summary>Shows the screen or widget whose key is the name of its class.</summary>
    public T? ShowUI<T>(Node? trans = null) where T : class => ShowUI<T>(typeof(T).Name, trans);

    /// <summary>What a button that leads to a screen does: the click sound, and the screen.</summary>
    public T? OpenByClick<T>() where T : class
    {
        AudioModule.PlayClick();
        return ShowUI<T>();
    }

    /// <summary>A notice that stays until the player closes it, which runs the action.</summary>
    public UI_ClickTips? ShowUIClickTips(string str, Action? action = null) =>
        Show<UI_ClickTips>(panel => panel.Init(str, action));

    /// <summary>A notice with room for a long text.</summary>
    public UI_ClickTipsMax? ShowUIMaxTips(string str) => Show<UI_ClickTipsMax>(panel => panel.Init(str));

    /// <summary>A question; the action runs if the player agrees.</summary>
    public UI_Confirm? ShowUIConfirm(string str, Action? action = null) =>
        Show<UI_Confirm>(panel => panel.Init(str, action));

    /// <summary>
    /// Offers a refresh for diamonds, which runs the action, or for a video, which uses the arguments.
    /// </summary>
    public UI_AdConfirm? ShowUIAdConfirm(AdType type, int numDiamond, Action? actionDiamond, string[]? args) =>
        Show<UI_AdConfirm>(panel => panel.Init(type, numDiamond, actionDiamond, args));

    T? Show<T>(Action<T> init) where T : class
    {
        var panel = ShowUI<T>();
        if (panel != null)
            init(panel);
        return panel;
    }

    static int LayerOf(string key) => key switch
    {
        "UI_Fight" or "UI_Game" or "UI_MakeMap" => 1,
        "UI_Confirm" or "UI_ClickTips" or "UI_ClickTipsMax" or "UI_SkillTips" or "UI_ItemTips" or "UI_AdConfirm" => 3,
        "Item_Tips" => 4,
        "UI_Connect" or "UI_AdClip" => 5,
        _ => 2,
    };
}
