namespace Client;

/// <summary>A gate. Touching it unlocks it, and walking into it takes the avatar to where it leads.</summary>
public sealed class TransmitController : PooledObject, IContactListener
{
    Effect_SealController? effect;

    public TransmitInfo traInfo { get; private set; } = new();

    public void Init(TransmitInfo mlTraInfo)
    {
        traInfo = mlTraInfo;
        (Node.LocalScale, Node.LocalPosition) = (new(0.5f), traInfo.pos);
        InitEffect();
        Find<NameTag>("TextName").Text = traInfo.name;
    }

    public void ContactEntered(Node other)
    {
        ClientOtherModule.Instance.OpenTra_C2S(traInfo.id);

        // Whoever is set down on a gate, by the big map or on logging in, has not asked to go through it.
        if (GameModule.Instance.curGameState != GameState.Game || other.Name != RoleController.Key
            || GameController.Instance.roleCtrl is not { HasLeftItsPlace: true } avatar)
            return;
        avatar.MoveEnd();
        ClientInfoModule.Instance.SetRolePos_C2S(ClientInfoModule.ToPlace, traInfo.GetToData());
    }

    public override void Hide()
    {
        effect?.Hide();
        effect = null;
        base.Hide();
    }

    void InitEffect()
    {
        if (effect != null)
            return;
        effect = PoolModule.Instance.GetPoolEffect<Effect_SealController>("Teleport_1", Node);
        effect?.Init(Node.Position, -1);
    }
}
