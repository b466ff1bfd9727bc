namespace Client;

/// <summary>Tells a creature's material the height of the ground on which its shadow lies.</summary>
public sealed class MonsterModelController : Component
{
    public Node? goChildModel;

    Material? material;

    public void UpdateShadowY() => material?.SetFloat(Skin.GroundY, Node.Position.Y);

    protected override void Created()
    {
        material = goChildModel?.TryGetAbove<Skin>()?.Material;
        UpdateShadowY();
    }

    // A pooled model is created at height 0 and then carried to any terrace, by owners that never report it.
    protected override void LateUpdate() => UpdateShadowY();
}
