/*
 * Answers the presses on the main screen's buttons, mostly by opening a window through the pool.
 * Talking sends its request at once, while the ad box and the way back to the start hand theirs to
 * a window as a callback, so the press alone sends nothing.
 */
namespace Client;

// The buttons.
public sealed partial class UI_Game
{
    const float TalkReach = 1;
    const int BackBornQuestion = 80106;

    static PoolModule Pool => PoolModule.Instance;

    /// <summary>Talks to the nearest character within reach.</summary>
    public void ClickOK()
    {
        AudioModule.PlayClick();
        if (Avatar is not { } avatar)
            return;

        // MinBy gives null when the map has no characters, which the next check catches.
        var nearest = GameMapController.Instance.listNpcCtrl.MinBy(DistanceTo);
        // The reach is exclusive: a character 0.99 away is spoken to, one exactly 1 away is not.
        if (nearest == null || DistanceTo(nearest) >= TalkReach)
            return;
        GameController.Instance.ChangeNpcTalking(true);
        ClientDialogModule.Instance.GetDialogInfo_C2S(nearest.npcInfo.id);

        float DistanceTo(NpcObjController npc) => Vector3.Distance(npc.Node.Position, avatar.Node.Position);
    }

    public void ClickArena() => Pool.OpenByClick<UI_Arena>();

    public void ClickRoleIcon() => Pool.OpenByClick<UI_User>();

    public void ClickGoldShop() => Pool.OpenByClick<UI_GoldShop>();

    public void ClickMonster() => Pool.OpenByClick<UI_Monster>();

    public void ClickBag() => Pool.OpenByClick<UI_Bag>();

    public void ClickDrawCard() => Pool.OpenByClick<UI_DrawCard>();

    public void ClickAdBox() => Pool.OpenByClick<UI_AdBox>()?.Init(
        RewardAdModule.Price, () => ClientOtherModule.Instance.OpenAdBox_C2S(RewardAdModule.PaidWithDiamonds, 0));

    public void ClickMission()
    {
        // On the other tab the press does nothing; UpdateMissionPageMenu also disables the button
        // there.
        if (IsOnMissionTab)
            Pool.ShowUI<UI_Mission>()?.UpdatePageMenu();
    }

    public void ClickMap() => Pool.OpenByClick<UI_Map>()?.Init(Map.id);

    public void ClickMakeMap()
    {
        AudioModule.PlayClick();
        if (GameModule.Instance.makeMapInfo.makeMapEndTime == "")
            TipsModule.Instance.AddTips("功能尚未开放");
        else
            Pool.ShowUI<UI_MMChooseMap>();
    }

    public void ClickBackBorn()
    {
        AudioModule.PlayClick();
        Pool.ShowUIConfirm(
            JsonModule.Instance.GetLanguageStrById(BackBornQuestion),
            () => ClientInfoModule.Instance.SetRolePos_C2S(ClientInfoModule.ToStart, ""));
    }
}
