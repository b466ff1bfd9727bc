namespace Client;

// Shared assets by name. A missing one is logged and gives null.
public sealed partial class PoolModule
{
    public Sprite? GetPoolSprite(string key) => Sprite.Find(key) ?? Missing<Sprite>("获取Sprite失败，spriteName = " + key);

    public Shader? GetPoolShader(string key) => Shader.Find(key) ?? Missing<Shader>("获取Shader失败，shaderName = " + key);

    public AudioClip? GetPoolAudio(string key) =>
        AudioClip.Find(key) ?? Missing<AudioClip>("获取Audio失败，audioName = " + key);

    static T? Missing<T>(string report) where T : class
    {
        Log.Error(report);
        return null;
    }
}
