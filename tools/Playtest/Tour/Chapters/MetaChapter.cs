/*
 * Visits the side screens in one game, on a save that Prepare has filled. Each Show method starts
 * from the main screen and closes what it opened, so that the next can start there too. Only
 * ShowVideos leaves its clip open, and so it has to stay last.
 */
using Client;

namespace Playtest;

/// <summary>The bag, the cards, the shop, the missions, the profile and the rewarded videos.</summary>
sealed class MetaChapter : Chapter
{
    protected override void Play()
    {
        using var game = GameDriver.InWorld(Prepare, Host);
        ShowTabs(game, "ButtonBag", "UI_Bag", "all", "items", "materials", "treasures");
        ShowEmptyCell(game);
        ShowTabs(game, "ButtonDrawCard", "UI_DrawCard", "normal", "special", "secret");
        ShowTabs(game, "ButtonGoldShop", "UI_GoldShop", "gold", "diamonds");
        ShowMissions(game);
        ShowTabs(game, "NodeRole", "UI_User", "team", "arena");
        ShowProfileDialogs(game);
        ShowVideos(game);
    }

    static void Prepare(Save save)
    {
        save.Give(ItemId.gold, 12800).Give(ItemId.diamond, 260).Give(ItemId.role_exp, 500);
        int[] items = [20041, 20042, 20043, 20090, 20092, 20101, 20102, 20111, 20112, 20121, 20123, 20131];
        // The remainder gives varied but repeatable counts from 1 to 17: item 20042 comes 17
        // times, item 20043 once.
        foreach (var item in items)
            save.Give(item, item % 17 + 1);
        save.Team(save.Starter, save.AddMonster(4, 8), save.AddMonster(9, 7), save.AddMonster(18, 12));
        save.Progress(MissionType.Monster_Resume).Progress(MissionType.CatchMonster).Points(60, 420);
    }

    /// <summary>
    /// Tabs are pressed by position and the page names only name the pictures, so the names must
    /// follow the order of the menu. For the bag, "materials" is third and goes with PageMenu/2.
    /// </summary>
    void ShowTabs(GameDriver game, string button, string screen, params string[] pages)
    {
        game.Press($"UI_Game//{button}");
        foreach (var (tab, page) in pages.Index())
        {
            game.Press($"{screen}//PageMenu/{tab}");
            Shot($"{screen}-{page}");
        }
        game.Press($"{screen}//ButtonClose");
    }

    void ShowEmptyCell(GameDriver game)
    {
        game.Press("UI_Game//ButtonBag");
        // Counting starts at zero, so this is the ninth cell. It has to be one that the prepared
        // save leaves empty, so giving more items in Prepare can spoil this picture.
        game.Press(game.FindAll("UI_Bag//Item_UIBag").ElementAt(8));
        Shot("UI_Bag-empty");
        game.Press("UI_Bag//ButtonClose");
    }

    void ShowMissions(GameDriver game)
    {
        game.Press("UI_Game//ButtonMission");
        Shot("UI_Mission");
        // Each claim opens the reward window, which must be confirmed before the next claim can be
        // pressed.
        foreach (var claim in (string[])["ButtonReward", "Item_50", "Item_DailyWeek/Item"])
        {
            game.Press($"UI_Mission//{claim}");
            game.Press(game.WaitFor("UI_Reward//ButtonSure"));
        }
        game.ScrollTo(game.FindAll("UI_Mission//Item_DailyMission").Last());
        game.Wait(0.5);
        Shot("UI_Mission-claimed");
        game.Press("UI_Mission//ButtonClose");
    }

    void ShowProfileDialogs(GameDriver game)
    {
        // The profile stays open under both dialogs, so each dialog is closed before the other's
        // button is pressed.
        game.Press("UI_Game/NodeRole");
        (string, string)[] dialogs = [("NodeIcon", "UI_SwitchRoleIcon"), ("ButtonExchangeCode", "UI_ExchangeCode")];
        foreach (var (button, screen) in dialogs)
        {
            game.Press($"UI_User//{button}");
            Shot(screen);
            game.Press($"{screen}//ButtonClose");
        }
        game.Press("UI_User//ButtonClose");
    }

    void ShowVideos(GameDriver game)
    {
        // Opened from code, with nothing passed for the last two arguments, since the question is
        // only pictured and closed.
        PoolModule.Instance.ShowUIAdConfirm(AdType.Video_Attr, RewardAdModule.Price, null, null);
        game.Frame();
        Shot("UI_AdConfirm");
        game.Press("UI_AdConfirm//ButtonClose");

        game.Press("UI_Game//ButtonAdBox");
        Shot("UI_AdBox");
        game.Press("UI_AdBox//ButtonAd");
        // The first picture catches the clip while it runs. The second waits for the reward
        // button, so the length of the clip need not be known here.
        game.Wait(1.5);
        Shot("UI_AdClip");
        game.WaitFor("UI_AdClip//ButtonReward");
        Shot("UI_AdClip-end");
    }
}
