namespace Client;

/// <summary>The main screen: role, money, missions, mini map, joystick and the buttons to everything else.</summary>
public sealed partial class UI_Game : PooledObject, IHitFilter
{
    Node tranMapRole = null!;

    public static UI_Game Instance => Scene.First<UI_Game>();

    static MapInfo Map => GameMapController.Instance.mapInfo;

    Image imgRoleIcon => Find<Image>("NodeRole/NodeIcon/Image");
    Label textRoleName => Find<Label>("NodeRole/Text");
    Item_TopMoney scTopMoney => Find<Item_TopMoney>("NodeTop/Item_TopMoney");
    RawImage rawImageMap => Find<RawImage>("MiniMap/Image/RawImage");
    Label textMap => Find<Label>("MiniMap/Image/TextMap");
    CellBadge redPointMonster => field ??= new(Find("NodeBottomButton/ButtonMonster/RedPoint"));
    CellBadge redPointBag => field ??= new(Find("NodeBottomButton/ButtonBag/RedPoint"));
    Node buttonMakeMap => Find("NodeBottomButton/ButtonMakeMap");

    public void Init()
    {
        OnUpdateRoleInfo();
        scTopMoney.Init(isShowBG: false);
        rawImageMap.Picture = Common.LoadTexture("RenderTextureMiniMap");
        textMap.Text = Map.mapName;
        UpdateMissionPageMenu();
    }

    public void OnUpdateRoleInfo()
    {
        var role = GameModule.Instance.roleInfo;
        imgRoleIcon.ShowPortrait(role.id_icon);
        textRoleName.Text = role.userName;
    }

    /// <summary>The mini map follows the avatar, so its marker only has to turn.</summary>
    public void UpdateMiniMapRole(Vector3 roleAngle) => tranMapRole.LocalEuler = new(0, 0, -roleAngle.Y);

    /// <summary>Steps out of sight while a dialog lies over its lower half.</summary>
    public void SetFaded(bool isFaded) => Node.Get<Tint>().Color = isFaded ? Color.Clear : Color.White;

    /// <summary>
    /// Not while the world darkens for a battle: a window opened then would lie over that battle.
    /// </summary>
    public bool Accepts(Vector2 canvasPoint) => !LoadingController.Instance.IsLoadingFight;

    public override void Hide()
    {
        if (Avatar is { isMove: true })
            MoveEnd();
        base.Hide();
    }

    protected override void Created()
    {
        tranMapRole = Find("MiniMap/Image/ImageRole");
        listItemMission = new(tranContentMission);
        scMissionPageMenu.actionChoose = UpdateMissionPageMenu;

        this.Listen(EventListenerType.UpdateRoleInfo, OnUpdateRoleInfo);
        this.Listen(EventListenerType.UpdateMissionInfo, OnUpdateMissionInfo);
        this.Listen(EventListenerType.Loading_Start, Hide);
        this.Listen(EventListenerType.ToFight, Hide);
    }

    protected override void Enabled()
    {
        scMissionPageMenu.SetRedPointCallBack([RedPointConst.main_mission, ""]);
        redPointMonster.Follow(RedPointConst.main_monster);
        redPointBag.Follow(RedPointConst.main_bag);
        buttonMakeMap.Active = Common.isTest;
    }
}
