namespace Client;

/// <summary>
/// The preview camera. It stands in a far corner of the scene and films one species' model for the windows that show
/// <see cref="PictureName"/>.
/// </summary>
public sealed class Camera3DObjectController : Component
{
    public const string PictureName = "RenderTexture3DObject";

    const float DegreesPerPointerUnit = 10;

    Vector3 lookAtPos = new(10000, 0.6f, 0);
    bool isFirstInit = true;

    public static Camera3DObjectController Instance => Scene.First<Camera3DObjectController>();

    /// <summary>The node that the model stands under. The scene sets it.</summary>
    public Node cenObj { get; set; } = null!;

    public Node? modelGO { get; private set; }

    public int curId_monster { get; private set; } = -1;

    /// <summary>Shows a species, from the side to which the player has turned the camera.</summary>
    public void Init(int id_monster)
    {
        if (id_monster == curId_monster)
            return;
        curId_monster = id_monster;
        if (JsonModule.Instance.GetMonsterInfoJsonItemById(id_monster) is not { } species)
        {
            Log.Error($"3D角色报错, id_monster = {id_monster}");
            return;
        }

        if (modelGO != null)
            PoolModule.Instance.putPoolObj(modelGO, PoolType.Model);
        modelGO = PoolModule.Instance.GetPoolMonsterModel(species.id, cenObj);
        modelGO?.LocalEuler = Vector3.Zero;
        if (Common.StringToListFloat(species.camera3dPos, '_') is [var lookAtHeight, var rise, var dis, ..])
            Aim(lookAtHeight, rise, dis);
    }

    protected override void Update()
    {
        if (Input.SecondaryHeld)
            Node.RotateAround(cenObj.Position, Vector3.UnitY, DegreesPerPointerUnit * Input.PointerAxisX);
    }

    void Aim(float lookAtHeight, float rise, float dis)
    {
        lookAtPos.Y = lookAtHeight;
        var side = isFirstInit ? Vector3.UnitZ : ((Node.Position - lookAtPos) with { Y = lookAtHeight }).Normalized();
        isFirstInit = false;
        Node.Position = lookAtPos + (side + rise * Vector3.UnitY).Normalized() * dis;
        Node.LookAt(lookAtPos);
    }
}
