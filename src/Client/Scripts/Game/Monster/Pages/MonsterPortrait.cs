namespace Client;

/// <summary>The preview camera's picture under a monster's name and level. The model turns to and fro in it.</summary>
public sealed class MonsterPortrait : Component
{
    const double SwingDegrees = 32;
    const double SwingSeconds = 9;

    public void Show(MonsterInfo monster, string? level = null)
    {
        Find<Label>("NodeName/TextName").Text = monster.SpeciesName;
        Find<Label>("NodeName/TextLevel").Text = level ?? monster.LevelToShowString();
    }

    protected override void Enabled() =>
        Find<RawImage>("RawImage").Picture ??= Common.LoadTexture(Camera3DObjectController.PictureName);

    // The angle follows from the clock, so that portraits open at the same time agree on it.
    protected override void Update() => Scene.TryFirst<Camera3DObjectController>()?.modelGO?.LocalEuler =
        new(0, (float)(SwingDegrees * Math.Sin(Math.Tau * Clock.Time / SwingSeconds)), 0);
}
