namespace Client;

/// <summary>Puts shared sprites into images.</summary>
public static class ImageExtensions
{
    /// <summary>Shows the sprite of that name. Without a name, or without such a sprite, the image is hidden.</summary>
    public static void ShowSprite(this Image image, string? name)
    {
        image.Sprite = name == null ? null : PoolModule.Instance.GetPoolSprite(name);
        image.Node.Active = image.Sprite != null;
    }

    /// <summary>Shows a species' icon. For an unknown species the image stays as it is.</summary>
    public static void ShowPortrait(this Image image, int id_icon)
    {
        if (JsonModule.Instance.GetMonsterInfoJsonItemById(id_icon) is { } species)
            image.ShowSprite(species.iconName);
    }
}
