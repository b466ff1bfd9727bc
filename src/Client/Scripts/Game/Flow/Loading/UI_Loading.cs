namespace Client;

/// <summary>The loading window with its percentage bar. It is part of the start scene, not pooled.</summary>
public sealed class UI_Loading : Component
{
    Slider slider = null!;
    Label text = null!;
    Tween? tween;

    public static UI_Loading Instance => Scene.First<UI_Loading>();

    public float curNum { get; private set; }

    public void Init()
    {
        Node.Active = true;
        tween?.Stop();
        Node.SetParent(Node.Parent!);
        SetNum(0);
    }

    /// <summary>Moves the bar on from where it is.</summary>
    public void DoLoad(float toNum, float t)
    {
        tween?.Stop();
        tween = Tween.Value(curNum, toNum, t, SetNum);
    }

    public void SetNum(float num)
    {
        slider.Value = curNum = num;
        text.Text = $"{(int)num}%";
    }

    public void Hide()
    {
        tween?.Stop();
        Node.Active = false;
    }

    protected override void Created()
    {
        (slider, text) = (Find<Slider>("Slider"), Find<Label>("Slider/Text"));
        this.Listen(EventListenerType.Loading_Finish, Hide);
    }
}
