namespace Client;

/// <summary>Shows one of the alternative parts in each container of a humanoid model, mounted or on foot.</summary>
public sealed class RoleModelManager : Component
{
    const string Spine = "Bip001/Bip001 Pelvis/Bip001 Spine";
    const string RiderSpine = Spine + "/Bone_mount/Bip002/Bip001 Pelvis001/Bip001 Spine001";

    /// <summary>No part has this name, so asking for it empties the container.</summary>
    const string Nothing = "null";

    Node? nodeHeadParent;
    Node? nodeBodyParent;
    Node? nodeBackpackParent;
    Node? nodeHandRParent;
    Node? nodeHandLParent;
    Node? nodeShieldParent;
    Node? nodeHorseParent;

    public static void SetNodeActive(Node? parent, string nodeName)
    {
        for (var part = parent?.FirstChild; part != null; part = part.NextSibling)
            part.Active = part.Name == nodeName;
    }

    /// <summary>Every type of role wears the same parts.</summary>
    public void Init(RoleType roleType)
    {
        SetNodeActive(nodeHeadParent, "Head_01a");
        SetNodeActive(nodeBodyParent, "Body_01a");
        SetNodeActive(nodeBackpackParent, Nothing);
        SetNodeActive(nodeHandRParent, "w_axe_A");
        SetNodeActive(nodeHandLParent, Nothing);
        SetNodeActive(nodeShieldParent, Nothing);
        SetNodeActive(nodeHorseParent, "TT_Horse_A");
    }

    protected override void Created()
    {
        nodeHeadParent = OnSpine("HEAD_CONTAINER", "Neck", "Head");
        nodeBodyParent = Node.TryFind("NodeBody");
        nodeBackpackParent = OnSpine("Backpack_container");
        nodeHandRParent = OnSpine("R_hand_container", Arm("R"));
        nodeHandLParent = OnSpine("L_hand_container", Arm("L"));
        nodeShieldParent = OnSpine("L_shield_container", Arm("L"));
        nodeHorseParent = Node.TryFind("NodeHorse");
    }

    protected override void Started() => Init(RoleType.Nomal);

    static string[] Arm(string side) => [$"{side} Clavicle", $"{side} UpperArm", $"{side} Forearm", $"{side} Hand"];

    /// <summary>
    /// The container at the end of a chain of bones. A rider's bones, whose names end in 001, come first.
    /// </summary>
    Node? OnSpine(string container, params string[] bones)
    {
        return Along(RiderSpine, "001") ?? Along(Spine, "");

        Node? Along(string spine, string suffix) =>
            Node.TryFind(string.Join('/', [spine, .. bones.Select(bone => $"Bip001 {bone}{suffix}"), container]));
    }
}
