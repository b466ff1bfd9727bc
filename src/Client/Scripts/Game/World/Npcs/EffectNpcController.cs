/*
 * Plays a pooled effect at this node for a limited time. Init fetches the effect and starts two
 * timers, one to play it and one to hide it; Hide cancels both, so neither carries over into a
 * later use.
 */
namespace Client;

/// <summary>Holds the effect that shows over a character who has seen the avatar.</summary>
public sealed class EffectNpcController : PooledObject
{
    static readonly Vector3 Overhead = new(0, 2, 0);

    EffectController? effctrl;
    EffectInfoJsonItem effectInfo = new();

    public void Init(EffectInfoJsonItem effectInfo)
    {
        this.effectInfo = effectInfo;
        effctrl?.Hide();
        effctrl = PoolModule.Instance.GetPoolEffect<EffectController>(effectInfo.effectName, Node);
        if (effctrl == null)
        {
            Log.Error("Error, 显示特效失败");
            Log.Error($"特效池里没有该特效，effectName = {effectInfo.effectName}");
            Hide();
            return;
        }

        // Both delays count from Init, so with a delayTime of 1 and a deleteTime of 3 the effect
        // has 2 left to play.
        After(effectInfo.delayTime, Play);
        After(effectInfo.deleteTime, Hide);
    }

    public override void Hide()
    {
        CancelTimers();
        effctrl?.Hide();
        effctrl = null;
        base.Hide();
    }

    void Play()
    {
        if (effectInfo.effectType == (int)EffectType.MyTop)
            Node.LocalPosition = Overhead;
        effctrl?.ps.Play();
    }
}
