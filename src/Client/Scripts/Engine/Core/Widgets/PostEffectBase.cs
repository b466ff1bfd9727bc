namespace Client;

/// <summary>Draws the picture of the camera on its node through a shader.</summary>
public abstract class PostEffectBase : Component
{
    Material? _material;

    /// <summary>Without one, the picture is left as it is.</summary>
    public Shader? shader { get; set; }

    /// <summary>False spares the extra pass over every pixel.</summary>
    protected abstract bool ChangesPicture { get; }

    protected abstract void Feed(Material material);

    protected override void LateUpdate()
    {
        var material = shader != null && ChangesPicture ? _material ??= new(shader) : null;
        if (material != null)
            Feed(material);
        Node.Get<Camera>().PostEffect = material;
    }
}
