namespace Client;

/// <summary>The main screen, over the world: role, money, missions, mini map, joystick and the buttons to everything else.</summary>
public sealed partial class UI_Game : PooledObject
{
    Node tranMapRole = null!;

    public static UI_Game Instance => Scene.First<UI_Game>();

    static MapInfo Map => GameMapController.Instance.mapInfo;

    public void Init()
    {
        OnUpdateRoleInfo();
        Find<Item_TopMoney>("NodeTop/Item_TopMoney").Init(isShowBG: false);
        Find<RawImage>("MiniMap/Image/RawImage").Picture = Common.LoadTexture("RenderTextureMiniMap");
        Find<Label>("MiniMap/Image/TextMap").Text = Map.mapName;
        UpdateMissionPageMenu();
    }

    public void OnUpdateRoleInfo()
    {
        var role = GameModule.Instance.roleInfo;
        if (JsonModule.Instance.GetMonsterInfoJsonItemById(role.id_icon) is { } species)
            Find<Image>("NodeRole/NodeIcon/Image").ShowSprite(species.iconName);
        Find<Label>("NodeRole/Text").Text = role.userName;
    }

    /// <summary>The mini map follows the avatar, so its marker only has to turn.</summary>
    public void UpdateMiniMapRole(Vector3 roleAngle) => tranMapRole.LocalEuler = new(0, 0, -roleAngle.Y);

    public override void Hide()
    {
        if (Avatar is { isMove: true })
            MoveEnd();
        base.Hide();
    }

    protected override void Created()
    {
        tranMapRole = Find("MiniMap/Image/ImageRole");
        listItemMission = new(MissionList.Content);
        MissionTabs.actionChoose = UpdateMissionPageMenu;

        this.Listen(EventListenerType.UpdateRoleInfo, OnUpdateRoleInfo);
        this.Listen(EventListenerType.UpdateMissionInfo, UpdateMissionSV);
        this.Listen(EventListenerType.Loading_Start, Hide);
        this.Listen(EventListenerType.ToFight, Hide);
    }

    protected override void Enabled()
    {
        MissionTabs.SetRedPointCallBack([RedPointConst.main_mission, ""]);
        RedPointSystem.Instance.BindBadge(RedPointConst.main_monster, Find("NodeBottomButton/ButtonMonster/RedPoint"));
        RedPointSystem.Instance.BindBadge(RedPointConst.main_bag, Find("NodeBottomButton/ButtonBag/RedPoint"));
        Find("NodeBottomButton/ButtonMakeMap").Active = Common.isTest;
    }
}
