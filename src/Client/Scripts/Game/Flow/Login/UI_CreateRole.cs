/*
 * Offers three starter species, previews the chosen one and asks the server to create the role.
 * Init fills listJson, whose index ties a species to its button and to curChooseIndex;
 * ClickChooseButton moves the choice and redraws the preview. ClickSure checks the name and asks
 * for confirmation, and only then does CreateRole send the request. The window stays open until
 * CreateRole_OK arrives.
 */
namespace Client;

/// <summary>Where a new player names the role and picks one of three starters.</summary>
public sealed class UI_CreateRole : Window
{
    const int nameMaxLength = 14;
    const int CreateQuestion = 80103;
    const int StarterLevel = 5;
    const int StarterStar = 4;

    InputField inputName = null!;
    MonsterInfoJsonItem?[] listJson = [];

    public static UI_CreateRole Instance => Scene.First<UI_CreateRole>();

    public int curChooseIndex { get; private set; }

    static JsonModule Tables => JsonModule.Instance;

    public void Init(int id1, int id2, int id3)
    {
        Find<RawImage>("NodeMonster/RawImage").Picture = Common.LoadTexture(Camera3DObjectController.PictureName);
        // An id without a table entry stays in the array as null, so positions keep matching the
        // buttons. If the second of 21, 27, 30 were missing, BottonMonster2 would be hidden and
        // the third species would still belong to BottonMonster3.
        listJson = Array.ConvertAll([id1, id2, id3], Tables.GetMonsterInfoJsonItemById);
        if (listJson.Contains(null))
            Log.Error("创建角色json为空， 请检查");
        foreach (var (index, species) in listJson.Index())
        {
            var button = StarterButton(index);
            button.Active = species != null;
            if (species == null)
                continue;
            button.Find<Label>("TextName").Text = Tables.GetLanguageStrById(species.idL_name);
            button.Find<Image>("Icon").Sprite = PoolModule.Instance.GetPoolSprite(species.iconName);
        }

        ClickChooseButton(0);
    }

    public void ClickChooseButton(int index)
    {
        // A missing species cannot be chosen: the previous index, marks and preview stay as they
        // are.
        if (listJson[index] is not { } species)
            return;
        curChooseIndex = index;
        for (var other = 0; other < listJson.Length; other++)
            StarterButton(other).Find("Image/Image").Active = other == index;

        // This monster exists only to produce the nature text; CreateRole sends just the name and
        // the species id.
        var preview = new MonsterInfo();
        var owner = GameModule.Instance.roleInfo.id;
        preview.Init(-1, species.id, owner, StarterLevel, StarterStar, MonsterRandomAttrType.CreateRole);
        Find<Label>("NodeMonster/NodeName/TextName").Text = Tables.GetLanguageStrById(species.idL_name);
        Find<Label>("NodeMonster/NodeName/TextNature").Text = preview.NatureToShowString();
        Camera3DObjectController.Instance.Init(species.id);
    }

    public void CheckInput() => inputName.Text = Common.CheckInput(inputName.Text, nameMaxLength);

    public void ClickSure()
    {
        if (inputName.Text == "")
            TipsModule.Instance.AddTips("请输入玩家名称");
        else
            PoolModule.Instance.ShowUIConfirm(Tables.GetLanguageStrById(CreateQuestion), CreateRole);
    }

    protected override void Created()
    {
        inputName = Find<InputField>("NodeChoose/UserName");
        this.Listen(EventListenerType.CreateRole_OK, Hide);
    }

    /// <summary>
    /// Node names count from 1, so index 0 is BottonMonster1.
    /// </summary>
    Node StarterButton(int index) => Find($"NodeChoose/BottonMonster{index + 1}");

    void CreateRole()
    {
        if (listJson[curChooseIndex] is { } species)
            ClientInfoModule.Instance.CreateRole_C2S(inputName.Text, species.id);
    }
}
