/*
 * Boots the client from the root object. Created looks up the scene nodes, then Started begins the
 * Enter sequence, whose first four steps call back AddComponent, InitJson, InitModule and InitData
 * in that order. AddComponent has to come first, since the later steps use the instances it adds.
 */
namespace Client;

/// <summary>The root object's component. It starts the game, and does the work of the start-up steps.</summary>
public sealed class ParentModule : Component
{
    public static ParentModule Instance => Scene.First<ParentModule>();

    public Node nodeMapCamera { get; private set; } = null!;

    public Node nodeCtrl { get; private set; } = null!;

    /// <summary>Adds the modules and controllers. Each is created at once, so the order matters.</summary>
    public void AddComponent()
    {
        Node.Add<ClientModule>();
        Node.Add<MonsterGroupModule>();
        Node.Add<PoolModule>();
        Node.Add<GameModule>();
        Node.Add<TipsModule>();
        Node.Add<SkillModule>();
        Node.Add<RewardAdModule>();
        Node.Add<AudioModule>();
        Node.Add<GuideModule>();

        nodeCtrl.Add<LoginController>();
        nodeCtrl.Add<GameController>();
        nodeCtrl.Add<FightController>();
        nodeCtrl.Add<FightAllActionController>();
        nodeCtrl.Add<MakeMapController>();
        nodeCtrl.Add<GameMapController>();
        nodeCtrl.Add<BigMapController>();
        // Reads mainCamera from the GameController, so that controller must have been added above.
        GameController.Instance.mainCamera.Add<MainCameraController>();
        nodeMapCamera.Add<MapCameraController>();
    }

    public void InitJson() => JsonModule.Init();

    /// <summary>
    /// Runs one step after InitJson, so the tables are initialised before these modules are.
    /// </summary>
    public void InitModule()
    {
        PoolModule.Instance.Init();
        ClientModule.Instance.Init();
        RewardAdModule.Instance.Init();
        RedPointSystem.Instance.InitRedPointTreeNode();
    }

    public void InitData() => PoolModule.Instance.LoadPrefab();

    protected override void Created() =>
        (nodeMapCamera, nodeCtrl) = (Scene.Find("MapCamera"), Scene.Find("Controller"));

    /// <summary>
    /// LoadingController is not among the components added by AddComponent; it must already be in
    /// the scene, as it is what runs that step.
    /// </summary>
    protected override void Started() => LoadingController.Instance.StartLoading(LoadingType.Enter);
}
