/*
 * Draws the whole effect table in sheets of up to sixteen pictures. For each effect, Show builds a
 * stand with its own ground, camera and two fighters, schedules the effect, and puts the camera's
 * render target in a labelled cell of the sheet. Play then lets the time run to ShotTime, turns
 * the cameras on and draws the frame that is pictured.
 */
namespace Playtest;

/// <summary>Every effect of the effect table, caught halfway, between two fighters on the battle ground.</summary>
sealed class EffectsChapter : Chapter
{
    /// <summary>
    /// Four rows of the four-column grid, which makes 1920 by 1080 with cells of 480 by 270. Change
    /// them together.
    /// </summary>
    const int PerSheet = 16;
    const float StandSpacing = 200;
    const float ShotTime = 1;

    protected override void Play()
    {
        foreach (var (index, effects) in JsonModule.Instance.listEffectInfoJson.Chunk(PerSheet).Index())
        {
            using var screen = new ScreenDriver(Host);
            var sheet = screen.Place("""<Grid anchor="fill" cell="480,270" columns="4" />""");
            // ToList builds every stand now, before the wait, and keeps the later loop over the
            // cameras from building them again.
            var cameras = effects.Select((effect, place) => Show(effect, place, sheet)).ToList();
            screen.Wait(ShotTime);
            // They were off until now, since sixteen pictures a frame are slow to draw.
            cameras.ForEach(camera => camera.Node.Active = true);
            screen.Frame();
            Shot($"effects-{index + 1}");
        }
    }

    static Camera Show(EffectInfoJsonItem effect, int place, Node sheet)
    {
        var stand = Template.Parse($"""
            <Node pos="{place * StandSpacing},0,0">
              <Use template="prefabs/gameobj/map_fight" />
              <Camera target="Effect{place}" size="480,270" pos="3.1,2.4,-3.1" rot="15,-45,0" fieldOfView="56"
                      background="#d8eef5" sky="#5fb2ee" fog="20~38" active="false" />
            </Node>
            """).Instantiate();
        var camera = stand.Find<Camera>("Camera");
        Template.Parse($"""
            <RawImage size="480,270">
              <Label anchor="fill-bottom" size="0,40" style="small" text="{effect.effectName}" />
            </RawImage>
            """).Instantiate(sheet).Get<RawImage>().Picture = camera.RenderTarget;

        var (user, target) = (Fighter(27, Team.Team_1, stand), Fighter(26, Team.Team_2, stand));
        // A missile hardly leaves its user until the very end of its flight.
        var progress = effect.effectType == (int)EffectType.Move1 ? 0.92f : 0.45f;
        // Starts the effect so that its delay and the chosen share of its run are over exactly at
        // ShotTime. With a delay of 0.1 and a run of 1, the start is at 0.45 and the picture at 1
        // catches it 0.45 into the run.
        target.After(ShotTime - effect.delayTime - progress * effect.doingTime, () => PoolModule.Instance
            .GetPoolEffect<EffectController>(effect.effectName, target.Node)!.Init(effect, user, target));
        return camera;
    }

    static FightMonsterController Fighter(int species, Team team, Node stand)
    {
        var fighter = PoolModule.Instance
            .GetPoolObj<FightMonsterController>("FightMonsterObj", PoolType.GameObj, stand)!;
        fighter.Init(new() { team = team, monsterInfo = new() { id_monster = species, curHp = 1 } }, isBorn: false);
        return fighter;
    }
}
