namespace Client;

// Shared assets by name. A missing one is logged and gives null.
public sealed partial class PoolModule
{
    public Sprite? GetPoolSprite(string key) =>
        Sprite.Find(key) ?? Common.Missing<Sprite>("获取Sprite失败，spriteName = " + key);

    public Shader? GetPoolShader(string key) =>
        Shader.Find(key) ?? Common.Missing<Shader>("获取Shader失败，shaderName = " + key);

    public AudioClip? GetPoolAudio(string key) =>
        AudioClip.Find(key) ?? Common.Missing<AudioClip>("获取Audio失败，audioName = " + key);
}
