namespace Client;

/// <summary>The circle of darkness that closes over the world and opens on a battle.</summary>
public sealed class BlackScreenSpread : PostEffectBase
{
    const float HardEdge = 200;

    public BlackScreenSpread() => shader = Shader.Find("Custom/BlackScreenSpread");

    public static BlackScreenSpread Instance => Scene.First<BlackScreenSpread>();

    /// <summary>1 shows the whole picture, 0 none of it.</summary>
    public float radius { get; set; } = 1;

    /// <summary>In fractions of the screen.</summary>
    public Vector2 center { get; set; } = new(0.5f);

    public bool useEdgeBlur { get; set; } = true;
    public float blur { get; set; } = 10;

    protected override bool ChangesPicture => radius < 1;

    protected override void Feed(Material material)
    {
        material.SetFloat("_Center_X", center.X);
        material.SetFloat("_Center_Y", center.Y);
        material.SetFloat("_Radius", radius);
        material.SetFloat("_Sharp", useEdgeBlur ? blur : HardEdge);
    }
}
