/*
 * Pictures all species together, once for each pose. Show gives a species its own stand with a
 * camera and a model, and a card in the grid that displays what the camera sees. Play builds these
 * once, then turns the models and sets their clip for each pose before the shot.
 */
namespace Playtest;

/// <summary>Every species with its icon and name, framed as in the preview; then running away.</summary>
sealed class SpeciesChapter : Chapter
{
    /// <summary>
    /// Five times the cameras' far distance of 20, so no camera reaches its neighbour's stand.
    /// </summary>
    const float StandSpacing = 100;

    static readonly (string Picture, float Yaw, string Clip, float Time)[] Poses =
        [("species", -22, "Idle", 0.25f), ("species-back", 155, "Run", 0.05f)];

    protected override void Play()
    {
        using var screen = new ScreenDriver(Host);
        var sheet = screen.Place("""
            <Image anchor="fill" color="deep">
              <Grid name="Sheet" margin="16" cell="229,344" spacing="8" columns="8" />
            </Image>
            """).Find("Sheet");
        // ToArray runs Show once for each species. Left lazy, the loop below would build new
        // stands and cards for every pose.
        var models = JsonModule.Instance.listMonsterInfoJson.Select((species, index) => Show(species, index, sheet))
            .ToArray();
        screen.Frame();

        foreach (var (picture, yaw, clip, time) in Poses)
        {
            foreach (var model in models)
            {
                model.LocalEuler = new(0, yaw, 0);
                model.Get<Animator>().Play(clip, time);
            }
            Shot(picture);
        }
    }

    static Node Show(MonsterInfoJsonItem species, int index, Node sheet)
    {
        var view = Common.StringToListFloat(species.camera3dPos, '_');
        var stand = Template.Parse($"""
            <Node pos="{index * StandSpacing},0,0">
              <Camera target="Species{index}" size="456,456" fieldOfView="32" ownLight="true" far="20" rot="14,180,0" />
            </Node>
            """).Instantiate();
        var camera = stand.Find<Camera>("Camera");
        // The first number is the height and the third the distance back along the line of sight,
        // so 1 and 5 mean one up and five back. The camera is tilted by 14 degrees, so stepping
        // back changes its height as well. The template must have set the rotation before this.
        camera.Node.LocalPosition = view[0] * Vector3.UnitY - view[2] * camera.Node.Forward;

        var card = Template.Parse($"""
            <Image size="229,344" color="#b5dbe3" radius="18">
              <RawImage anchor="top" size="228,228" pos="0,-6" />
              <Image style="card" anchor="fill-bottom" size="0,108">
                <Icon sprite="{species.iconName}" anchor="left" pos="8,0" size="92,92" />
                <Label style="small" bold="true" text="{species.name}" margin="100,0,4,0" />
              </Image>
            </Image>
            """).Instantiate(sheet);
        // The camera draws 456 by 456 and the card shows it at 228 by 228, two drawn pixels for
        // each one shown in either direction.
        card.Find<RawImage>("RawImage").Picture = camera.RenderTarget;
        return PoolModule.Instance.GetPoolMonsterModel(species.id, stand)!;
    }
}
